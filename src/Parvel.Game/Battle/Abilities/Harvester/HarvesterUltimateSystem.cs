namespace Systems;

/// <summary>
/// Seats what a harvester's ultimate has caught in that harvester's hand, and ends the hook that the client flies: the
/// server's catch pulls the victim away before that hook reaches him, and it would fly on alone to the end of its reach.
/// </summary>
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

        EndHooksOf(harvester);
        var seats = harvester.GetOrAddComponent<OccupiedSlotsComponent>();
        if (
            !harvester.TryGetQovaComponent(out SnapCharacterPointsComponent points)
            || !points.TryGetEmptySnapPoint(AbilityTypeIdentifierMap.HarvesterGrabPoint, out var hand)
        )
            return;

        seats.Add(hand, caught.GUID, isDirty: false);
        Owner.Command(new ConfirmAbilityCommand(command.Owner, Owner.GUID, Target: Guid.Empty));
    }

    private void EndHooksOf(EntityRef harvester)
    {
        foreach (var hook in Owner.World.Filter(QMasks.HarvesterUltimateTargetPredicateComponent).ToArray())
            if (
                hook.ContainsMask<ProjectileTagComponent>()
                && !hook.ContainsMask<ScheduledForDestructionTagComponent>()
                && hook.TryGetAbilityOwner(out var thrower)
                && thrower == harvester
            )
                Owner.World.Command(new DestroyEntityWorldCommand(hook));
    }
}
