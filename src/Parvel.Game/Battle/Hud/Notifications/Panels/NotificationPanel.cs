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

    /// <param name="subject">Fills the term's slot, for a line that says whom or what the outcome was of.</param>
    public void SetState(NotificationState state, object? subject = null)
    {
        State.State = (int)state;
        var term = Array.Find(localizeKeys, entry => entry.state == state).notificationKey;
        if (subject is null)
            NotificationMessage.Term = term;
        else
            NotificationMessage.Text = Markup.Escape(Localization.Format(term, subject));
        Animation.Play();
    }
}
