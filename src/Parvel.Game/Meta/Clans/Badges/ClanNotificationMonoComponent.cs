/*
 * Maps each kind of notification to its badge and optional count label, for the system that fills
 * them.
 */
namespace Components;

/// <summary>The counters of clan invitations and of join requests.</summary>
public sealed class ClanNotificationMonoComponent : Behaviour
{
    public enum NotificationType
    {
        Invite,
        Request,
    }

    public sealed record Notification(NotificationType Type, SceneObject View, Label? Count);

    public required Notification[] _notifications;

    /// <summary>
    /// Built anew on every read; two entries of one type make it throw.
    /// </summary>
    public IReadOnlyDictionary<NotificationType, Notification> NotificationsMap =>
        _notifications.ToDictionary(each => each.Type);
}
