/*
 * Watches move-to-point components across the world and plays the owner's resource sound when one
 * heading for it is added while its driver's AttackWhite ability is executing.
 */
namespace Systems;

/// <summary>Sounds each load of goods that flies into the tractor while its driver works.</summary>
public sealed class TractorGatherGoodsSoundSystem
    : BaseSystem,
        IClientSide,
        IReactComponentGlobal<MoveEntityToPointComponent>
{
    public void ComponentReactGlobal(MoveEntityToPointComponent component, ChangeTypes changeType)
    {
        if (
            changeType.HasFlag(ChangeTypes.Added)
            && component.ToEntity == Owner.GUID
            && Owner.IsAlive()
            && Driver() is { } driver
            && driver.TryGetAbility(AbilityTypeIdentifierMap.AttackWhite, out var attack)
            && attack.ContainsMask<AbilityIsExecutingTagComponent>()
        )
            Owner.PlaySound(AudioTriggerIdentifierMap.ResourceChange, driver);
    }

    /// <summary>
    /// Only the first slot counts as the driver's; no slots, an unknown occupant or a dead one
    /// gives null, which ends the caller's check before any ability lookup.
    /// </summary>
    private EntityRef? Driver() =>
        Owner.TryGetQovaComponent(out OccupiedSlotsComponent slots)
        && slots.occupiedSlots.Count > 0
        && Owner.World.TryGetEntityByID(slots.occupiedSlots[0].Occupant, out var driver)
        && driver.IsAlive()
            ? driver
            : null;
}
