/*
 * Sends a teleport command aimed at the bot itself and answers Running while the teleport status
 * lasts. Once the status is gone, an unfinished retry timer means Failure, and a finished one lets
 * the next command out.
 */
namespace QOVAFramework.AI.Nodes;

/// <summary>Teleports home, and after a broken cast waits as long as a player must.</summary>
public sealed class TeleportNode : BaseActionNode
{
    private ITimer? retry;
    private float secondsAfterBreak;

    protected override void OnStart()
    {
        var settings = World.GetSingleComponent<GlobalSettingsTagComponent>()?.Owner ?? default;
        secondsAfterBreak =
            settings.GetAbilitiesDelayAfterBreakComponent()?.GetDelay(AbilityTypeIdentifierMap.Teleport) ?? 0;
        retry = null;
    }

    protected override State OnUpdate()
    {
        if (
            !Owner.HoldsReadyAbility(AbilityTypeIdentifierMap.Teleport, out _)
            || !Owner.ContainsMask<StatusHolderComponent>()
        )
            return State.Failure;
        if (Owner.HasStatus(StatusIdentifierMap.TeleportStatus))
            return State.Running;
        if (retry is { IsCompleted: false })
            return State.Failure;

        BehaviourTree.Send(
            new AbilityTargetedNetworkCommand(Owner.GUID, AbilityTypeIdentifierMap.Teleport, Owner.GUID)
        );
        // The wait counts from the command, not from the break: with a delay of 3 seconds, a cast
        // broken after 2 holds the next one back for 1 more.
        retry = World.Timers.WaitSeconds(secondsAfterBreak);
        return State.Running;
    }
}
