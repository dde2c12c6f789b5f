namespace Components;

/// <summary>Over what a production notification is shown.</summary>
public enum PlaceNotification
{
    Building,
    Holder,
}

/// <summary>At which distances and how often some notifications are shown.</summary>
public record struct NotificationSettingsData(
    [Field(0)] List<int>? NotificationIndex,
    [Field(1)] Vector2Serialize ShowOnDistanceFromTaget,
    [Field(2)] float NotifyCooldownSeconds
);

/// <summary>Who sees an emote.</summary>
public sealed class EmotionConfiguration
{
    [Field(0)]
    public bool SendToAllFactions = true;
}
