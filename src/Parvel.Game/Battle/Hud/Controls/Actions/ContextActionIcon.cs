namespace Components;

/// <summary>
/// Shows on a slot what its action gives, where one icon per action cannot: gear on the ground shows the gear of its own
/// tier, and the class point shows the hero's own class once he has one, and each of the classes in turn while he has
/// none yet.
/// </summary>
public sealed class ContextActionIcon : Behaviour
{
    public required ContextActionButton Slot;

    /// <summary>The action that puts on gear, and the gear's icons by tier, from the lowest.</summary>
    public int GearAction;
    public Sprite?[] GearIcons = [];

    /// <summary>The action that takes a class, the classes that can be taken, and their icons in the same order.</summary>
    public int ClassAction;
    public int[] Classes = [];
    public Sprite?[] ClassIcons = [];
    public float SecondsPerClass = 1.2f;

    private float shownFor;

    protected override void OnLateUpdate()
    {
        if (!Slot.IsActive)
            return;

        if (
            Slot.AbilityId == ClassAction
            && Array.IndexOf(Classes, ClassOfHero()) is var own and >= 0
            && own < ClassIcons.Length
        )
        {
            shownFor = 0;
            Show(ClassIcons[own]);
        }
        else if (Slot.AbilityId == ClassAction && ClassIcons.Length > 0)
        {
            shownFor += Time.Delta;
            Show(ClassIcons[(int)(shownFor / SecondsPerClass) % ClassIcons.Length]);
        }
        else
        {
            shownFor = 0;
            if (Slot.AbilityId == GearAction && GearOf(TierOfTarget()) is { } gear)
                Show(gear);
        }
    }

    private Sprite? GearOf(int tier) => tier >= 0 && tier < GearIcons.Length ? GearIcons[tier] : null;

    private static int ClassOfHero() =>
        LazyMainCharacter.TryGet(out var hero) && hero.GetClassInfoComponent() is { } info
            ? info.GetBaseClass().ClassId
            : 0;

    private static int TierOfTarget() =>
        LazyMainCharacter.TryGet(out var hero)
        && hero.World.TryGetEntityByID(hero.GetActionTargetComponent()?.Target ?? Guid.Empty, out var gear)
        && gear.GetClassInfoComponent() is { } info
            ? info.GetActualClass().TierId - ClassTierIdentifierMap.ClassTier_0
            : -1;

    private void Show(Sprite? sprite)
    {
        if (Slot.image.Sprite != sprite)
            Slot.image.Sprite = sprite;
    }
}
