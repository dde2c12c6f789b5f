namespace Systems;

/// <summary>
/// Ends the harvester's hook that the client flies once the server reports its thrower's catch: the catch pulls the
/// victim away before the hook reaches him, and it would fly on alone to the end of its reach. The hook ends whether
/// or not the client's picture of the harvester still has a free hand to seat the catch in.
/// </summary>
public sealed class HarvesterHookCatchSystem
    : BaseSystem,
        IReactGlobalNetworkCommand<HarvesterUltimateConfirmNetworkCommand>
{
    public void CommandGlobalNetworkReact(HarvesterUltimateConfirmNetworkCommand command, NetworkCommandContext context)
    {
        if (
            Owner.TryGetAbilityOwner(out var thrower)
            && thrower.GUID == command.Owner
            && !Owner.ContainsMask<ScheduledForDestructionTagComponent>()
        )
            Owner.World.Command(new DestroyEntityWorldCommand(Owner));
    }
}
