namespace Components;

/// <summary>
/// Dims a slot while its action would build or raise the place that the hero acts on, and the player cannot pay for that,
/// as the place's card greys its own button. The action stays usable: it opens the card, which says what is lacking.
/// </summary>
public sealed class ContextActionPrice : Behaviour
{
    public required ContextActionBorderButton Slot;

    /// <summary>The actions that pay for the next level of the place that they are used at.</summary>
    public int[] PricedActions = [];

    protected override void OnLateUpdate() => Slot.CannotPay = Slot.IsActive && IsPriced() && !CanPay();

    private bool IsPriced() => Array.IndexOf(PricedActions, Slot.AbilityId) >= 0;

    private static bool CanPay() =>
        !LazyMainCharacter.TryGet(out var hero)
        || !hero.World.TryGetEntityByID(hero.GetActionTargetComponent()?.Target ?? Guid.Empty, out var place)
        || place.GetUpgradeCounterCollectionComponent() is not { } levels
        // A building of its top level has no price to pay: its levels give the last one's, which is paid already.
        || levels.IsFullUpgraded
        || levels.CanBePaidBy(hero);
}
