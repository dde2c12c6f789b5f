namespace Components;

/// <summary>How an action has turned out.</summary>
public enum NotificationState
{
    Success,
    Wrong,
    Neutral,
    None,
}

/// <summary>The term that reports an outcome.</summary>
public readonly record struct NotificationLocalizeData(NotificationState state, string notificationKey);

/// <summary>A line that flashes up to say whether an action has worked.</summary>
public sealed class NotificationPanel : Behaviour
{
    public NotificationLocalizeData[] localizeKeys = [];

    public required ClipPlayer Animation { get; init; }
    public required Label NotificationMessage { get; init; }
    public required StateCustomTextColor State { get; init; }

    public void SetState(NotificationState state)
    {
        State.State = (int)state;
        NotificationMessage.Term = Array.Find(localizeKeys, entry => entry.state == state).notificationKey;
        Animation.Play();
    }
}
