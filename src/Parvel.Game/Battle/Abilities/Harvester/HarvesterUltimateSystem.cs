namespace Systems;

/// <summary>Seats what a harvester's ultimate has caught in that harvester's hand.</summary>
public sealed class HarvesterUltimateSystem
    : ServerAbilitySystem<HarvesterUltimateSystem>,
        IReactGlobalNetworkCommand<HarvesterUltimateConfirmNetworkCommand>
{
    public void CommandGlobalNetworkReact(HarvesterUltimateConfirmNetworkCommand command, NetworkCommandContext context)
    {
        if (
            !Owner.TryGetAbilityOwner(out var harvester)
            || harvester.GUID != command.Owner
            || !Owner.World.TryGetEntityByID(command.Target, out var caught)
        )
            return;

        var seats = harvester.GetOrAddComponent<OccupiedSlotsComponent>();
        if (
            !harvester.TryGetQovaComponent(out SnapCharacterPointsComponent points)
            || !points.TryGetEmptySnapPoint(AbilityTypeIdentifierMap.HarvesterGrabPoint, out var hand)
        )
            return;

        seats.Add(hand, caught.GUID, isDirty: false);
        Owner.Command(new ConfirmAbilityCommand(command.Owner, Owner.GUID, Target: Guid.Empty));
    }
}
