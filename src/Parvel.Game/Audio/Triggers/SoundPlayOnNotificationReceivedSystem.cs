namespace Systems;

/// <summary>Sounds a notification that arrives, on the entity that it is about when there is one.</summary>
public sealed class SoundPlayOnNotificationReceivedSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalNetworkCommand<NotificationNetworkCommand>
{
    // No notification has a trigger of its own; the collection answers 0 with its one notification sound.
    public const int Trigger = 0;

    public void CommandGlobalNetworkReact(NotificationNetworkCommand command, NetworkCommandContext context)
    {
        Owner.World.TryGetEntityByID(command.EntityRef, out var about);
        Owner.PlaySound(Trigger, about.IsAlive() ? about : default);
    }
}
