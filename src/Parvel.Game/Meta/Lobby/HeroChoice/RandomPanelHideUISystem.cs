/*
 * Routes five global commands, each a player action on the hero choice, into one shared Fold,
 * which clicks the panel only while it is shown.
 */
namespace Systems;

/// <summary>What folds the random panel away.</summary>
public interface IRandomPanelHideUISystem
    : IReactGlobalCommand<ClickHeroesSlotCommand>,
        IReactGlobalCommand<ClickHeroCardCommand>,
        IReactGlobalCommand<TakeHeroCommand>,
        IReactGlobalCommand<HeroPuppetRotatedCommand>,
        IReactGlobalCommand<ClickIntercepted>;

/// <summary>Folds the random panel away whenever the player does anything else on the hero choice.</summary>
public sealed class RandomPanelHideUISystem : BaseSystem, INeedView, IClientSide, IRandomPanelHideUISystem
{
    /// <summary>
    /// Looked up once in InitSystem; while it is null, the reactions do nothing.
    /// </summary>
    private CH_RandomPanel? randomPanelUI;

    public override void InitSystem() => randomPanelUI = Owner.FindView<CH_RandomPanel>();

    public void CommandGlobalReact(ClickHeroesSlotCommand command) => Fold();

    public void CommandGlobalReact(ClickHeroCardCommand command) => Fold();

    public void CommandGlobalReact(TakeHeroCommand command) => Fold();

    public void CommandGlobalReact(HeroPuppetRotatedCommand command) => Fold();

    public void CommandGlobalReact(ClickIntercepted command) => Fold();

    private void Fold()
    {
        // A null panel compares as not true, so neither a missing nor a hidden panel gets the
        // click, which could otherwise act on one already folded.
        if (randomPanelUI?.IsShow == true)
            randomPanelUI.OnClick();
    }
}
