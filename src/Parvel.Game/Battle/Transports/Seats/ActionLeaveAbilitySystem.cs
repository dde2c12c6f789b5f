namespace Systems;

/// <summary>Stops what the local hero gets out of, and holds it in that place until the server has heard of it.</summary>
public sealed class ActionLeaveAbilitySystem
    : BaseSystem,
        IReactCommand<AbilityPredictExecuteCommand>,
        IReactCommand<AbilityPredictCancelCommand>,
        IReactCommand<ExecuteAbilityInternalCommand>
{
    private const short DelayMs = 500;

    public void CommandReact(ExecuteAbilityInternalCommand command)
    {
        if (command.Target.IsAlive())
            Owner.World.Command(new ActionLeaveCommand(Owner.ExecutorOf(command), command.Target));
    }

    public void CommandReact(AbilityPredictExecuteCommand command)
    {
        var (character, occupation) = command;
        Owner.World.Command(new InputStopCommand(occupation.GUID));
        // What is left may have been destroyed in the same frame, and reading the place of what is gone would throw.
        if (
            !occupation.IsAlive()
            || !character.ContainsMask<MainCharacterTagComponent>()
            || character.ContainsMask<InMoveSkillTagComponent>()
        )
            return;

        var transform = occupation.GetTransformComponent();
        var (position, yaw) = (transform.Position.XZ, transform.Rotation.EulerAngles.Y);
        Owner.World.Connections.SendCommandToServer(
            new SyncTransformLockNetworkCommand(position, (short)yaw, occupation.GUID, DelayMs)
        );
        Hold(occupation, position, yaw).Forget();
    }

    public void CommandReact(AbilityPredictCancelCommand command) =>
        command.Target.GetInputListenerTagComponent()?.IsPaused = false;

    private static async Task Hold(EntityRef transport, Vector2 position, float yaw)
    {
        if (!transport.TryGetQovaComponent(out SyncTransformComponent sync))
            return;

        (sync.Position, sync.Rotation) = (position, yaw);
        sync.Pause();
        transport.GetInputListenerTagComponent()?.IsPaused = true;

        await MainThread.Delay(DelayMs);
        // Not only while this ability lives: one that goes meanwhile would leave the transport frozen for good.
        transport.GetSyncTransformComponent()?.UnPause();
    }
}
