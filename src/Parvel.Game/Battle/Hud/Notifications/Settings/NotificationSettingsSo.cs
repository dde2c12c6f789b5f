namespace Components;

/// <summary>How a notification is presented.</summary>
public enum NotificationViewType
{
    Bubble,
    Panel,
    Ping,
    Emotion,
}

/// <summary>How some types of notification are shown, to whom and how often.</summary>
public sealed record NotificationSettingsSo
{
    /// <summary>The least and the greatest distance from the hero, in metres.</summary>
    public Vector2 ShowOnDistanceFromPlayer { get; init; } = new(0, 300);
    public float NotifyCooldownSeconds { get; init; } = 2;
    public NotificationViewType ViewType { get; init; }
    public bool IsGood { get; init; }
    public string? LocalizeKey { get; init; }

    /// <summary>The notification is dropped if its target is in view.</summary>
    public bool HideWhenOnScreen { get; init; }
}

/// <summary>Gives one or several types of notification their settings.</summary>
public readonly record struct NotificationSettingsBind(
    NotificationSettingsSo SettingsComponent,
    NotificationIdentifier? NotificationId = null,
    List<NotificationIdentifier?>? NotificationIds = null
)
{
    public IEnumerable<int> Ids =>
        (NotificationIds ?? []).Prepend(NotificationId).OfType<NotificationIdentifier>().Select(type => type.Id);
}
