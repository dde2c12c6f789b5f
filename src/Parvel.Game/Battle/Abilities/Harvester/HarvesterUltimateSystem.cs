namespace Systems;

/// <summary>Seats what a harvester's ultimate has caught in that harvester's hand.</summary>
/// <remarks>
/// Its own confirmation is declared before the execution that every server ability hands to the server's rule, so
/// that it is bound first.
/// </remarks>
public sealed class HarvesterUltimateSystem
    : BaseSystem,
        IReactGlobalNetworkCommand<HarvesterUltimateConfirmNetworkCommand>,
        IReactCommand<ExecuteAbilityInternalCommand>
{
    public void CommandReact(ExecuteAbilityInternalCommand command) =>
        Owner.World.Command(
            new ServerEffectCommand<HarvesterUltimateSystem>(Owner, command.Owner, command.Target, command.Enabled)
        );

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
