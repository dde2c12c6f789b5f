/*
 * Takes notification commands from the server, finds the entity each is about, and routes it by
 * the view type in its client settings. Pings go to the minimap and emotes straight to Show, while
 * bubbles and panels wait in a queue that UpdateLocal empties one at a time. Show makes the last
 * checks, opens the widget and hands it its data. InitSystem must run first, since it supplies the
 * settings and the delay between queued notices.
 */
using static QOVAFramework.Engine.MinimapPingIdentifierMap;
using static QOVAFramework.Engine.NotificationIdentifierMap;

namespace Systems;

/// <summary>Shows the server's notifications: emotes and pings at once, bubbles and panels one after the other.</summary>
public sealed class NotificationsReceivingClientSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactGlobalNetworkCommand<NotificationNetworkCommand>
{
    private const int TargetWaitMs = 1000;
    private const int NoFaction = -1;

    private readonly Queue<(NotificationNetworkCommand Command, EntityRef Target)> questNotificationsQueue = new();
    private NotificationSettingsComponent settings = null!;
    /// <summary>
    /// Must not be readonly: Sees stores its frustum helper inside this struct, and on a readonly
    /// field it would work on a copy and build the helper anew at each call.
    /// </summary>
    private NotificationSight sight;
    private float questNotificationDelay;
    private float remainingToNextNotification;

    public override void InitSystem()
    {
        settings = Owner.World.GetSingleComponent<NotificationSettingsComponent>();
        questNotificationDelay = Owner.GetAmount(CountersMap.Delay);
    }

    public void CommandGlobalNetworkReact(NotificationNetworkCommand command, NetworkCommandContext context) =>
        Receive(command).Forget();

    public void UpdateLocal()
    {
        // Clamped at zero, so idle time is not saved up. With a delay of 3 seconds, two notices
        // queued together after a quiet spell appear at once and 3 seconds later.
        remainingToNextNotification = Math.Max(0, remainingToNextNotification - Time.Delta);
        if (remainingToNextNotification > 0 || !questNotificationsQueue.TryDequeue(out var next))
            return;

        // Set before Show, so a notice that Show drops still takes up its turn.
        remainingToNextNotification = questNotificationDelay;
        Show(next.Command, next.Target);
    }

    private static int PingOf(int notification) =>
        notification switch
        {
            BombCreated => MinimapAlarmBomb,
            MechaCharged => MinimapAlarmMecha,
            CargoAttacked => MinimapCargoAttackedPing,
            BuildingAttacked => MinimapAlarmPing,
            ChargeCartCreated => MinimapAlarmChargeCart,
            TransportCreated => MinimapResourceCreatedPing,
            MechaChargeStarted => MinimapAlarmMechaStartCharge,
            _ => 0,
        };

    private async Task Receive(NotificationNetworkCommand command)
    {
        if (!Owner.World.TryGetEntityByID(command.EntityRef, out var target))
        {
            // The entity may still be loading its view.
            await MainThread.Delay(TargetWaitMs);
            // This system may itself have gone during the wait, so it is checked before its world
            // is used. The lookup is retried once, and a target still missing drops the
            // notification. A command that waited can be queued behind ones that arrived after it.
            if (!Owner.IsAlive() || !Owner.World.TryGetEntityByID(command.EntityRef, out target))
                return;
        }

        switch (settings.GetClientSettingsFor(command.Type).ViewType)
        {
            case NotificationViewType.Bubble or NotificationViewType.Panel:
                questNotificationsQueue.Enqueue((command, target));
                break;
            case NotificationViewType.Ping:
                SendPing(command.Type, target);
                break;
            case NotificationViewType.Emotion:
                Show(command, target);
                break;
            case var unknown:
                throw new ArgumentOutOfRangeException(nameof(command), unknown, "Unknown notification view type.");
        }
    }

    private void SendPing(int notification, EntityRef target)
    {
        // A ping needs both a transform to read the position from and the minimap's data to
        // convert it; without either, none is sent.
        if (
            target.GetTransformComponent() is { } transform
            && Owner.World.GetSingleComponent<MinimapCommonDataComponent>() is { } map
        )
            Owner.World.NetworkCommand(
                new MinimapPingNetworkCommand(PingOf(notification), Guid.Empty, false, map.ToMap(transform.Position)),
                default
            );
    }

    private void Show(NotificationNetworkCommand command, EntityRef target)
    {
        // A target destroyed while its notice waited in the queue has no position left to read.
        if (!target.IsAlive() || Owner.World.GetSingleComponent<ObserverHideUIComponent>() is { Toggle: false })
            return;

        var look = settings.GetClientSettingsFor(command.Type);
        var origin = target.WorldPosition;
        if (look.HideWhenOnScreen && sight.Sees(Owner.World, origin))
            return;

        // The counter is read only where the target has counters. NotificationUISystem compares
        // this value with the hero's faction to decide whether the marker may stay at the screen's
        // edge.
        var faction = target.ContainsMask(QMasks.CounterCollectionComponent)
            ? (int)target.GetAmount(CountersMap.Faction)
            : NoFaction;
        var fill = new InitNotificationWidgetCommand(
            command.Type,
            command.EntityRef,
            command.TargetIdentifier,
            command.TargetName,
            origin,
            faction
        );
        // Only the Panel type gets the big widget; bubbles and emotes share the other one.
        var screen =
            look.ViewType == NotificationViewType.Panel
                ? UIIdentifierMap.NotificationBigUIIdentifier
                : UIIdentifierMap.NotificationUIIdentifier;
        // The widget does not exist yet, so its data is sent from the load callback. The target is
        // passed as owner, and Multiple lets several notices stand at the same time.
        Owner.World.Command(
            new ShowUICommand(
                screen,
                OnUILoad: widget => widget.Command(fill),
                Owner: target.GUID,
                Multiple: true,
                LinkedToOwner: true
            )
        );
    }
}
