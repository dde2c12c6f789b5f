/*
 * Turns a click on a hero card into a ClickHeroCardCommand and switches the panel's optional state
 * groups.
 */
namespace Components;

/// <summary>The row of hero cards, with the stars of the tier that is being chosen for.</summary>
public sealed class CH_CardsPanel : Behaviour
{
    private const int FirstStarredTier = ClassTierIdentifierMap.ClassTier_0;

    public required HeroSlotData[] HeroesSlotData;
    public StateGroup? contentStateGroup;
    public StateGroup? starsStateGroup;

    public void SetChoiceState(int index) => contentStateGroup?.ApplyStateToTarget(index);

    public void SetStarByTierId(int tierId)
    {
        // The first starred tier maps to state 0, the next to 1; lower tiers leave the stars as
        // they were.
        if (tierId >= FirstStarredTier)
            starsStateGroup?.ApplyStateToTarget(tierId - FirstStarredTier);
    }

    private ClipPlayer? anim;

    public void AnimationReplay() => anim?.Play();

    protected override void OnWake()
    {
        anim = Get<ClipPlayer>();
        // The lambda reads card.ID at the click, so an ID assigned after waking still counts.
        foreach (var card in HeroesSlotData)
            card.button.Clicked.Add(() => ClientWorldManager.World.Command(new ClickHeroCardCommand(card.ID)));
    }
}
