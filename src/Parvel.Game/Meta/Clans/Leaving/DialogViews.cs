/*
 * Holds the controls of the clan dialogs for inviting, announcing and leaving, and of the counters
 * for invitations and requests. The invite and leave windows only lock or unlock their buttons
 * together. The announcement window does more: Init supplies its validity test, and from then on
 * SetInteractable and MessageChanged decide together whether the message can be sent.
 */
namespace Components;

/// <summary>The window that invites a player by their id.</summary>
public sealed class ClanInviteWindowMonoComponent : Behaviour
{
    public int SuccessMessageState;
    public int ErrorMessageState = 1;
    public required InputField InputField;
    public required Button CloneWindow;
    public required Button Invite;
    public required Label NotificationLabel;
    public ClipPlayer? NotificationAnimation;
    public required StateGroup NotificationColorState;

    public void SetInteractableButtons(bool interactable) =>
        CloneWindow.Interactable = Invite.Interactable = interactable;
}

/// <summary>The window in which the leader writes the clan's announcement.</summary>
public sealed class ClanAnnouncementMonoComponent : Behaviour
{
    public required Button closeButton;
    public required InputField message;
    public required Label errorText;
    public required Button sendButton;
    private Func<string, bool>? messageValidFunc;
    private bool isListening;
    private bool isInteractable = true;

    public string Message => message.Text;

    public void Init(string? current, Func<string, bool> isValid, Action close, Action send)
    {
        messageValidFunc = isValid;
        // A repeated Init replaces the validity test but must not subscribe MessageChanged a
        // second time.
        if (!isListening)
        {
            message.ValueChanged.Add(MessageChanged);
            isListening = true;
        }

        message.Text = current ?? "";
        closeButton.Clicked.Add(close);
        sendButton.Clicked.Add(send);
        SetErrorText("");
        // Comes after the text and the test are set, because it runs the test on that text to give
        // the send button its first state.
        SetInteractable(true);
    }

    public void SetErrorText(string text)
    {
        errorText.Text = text;
        // An empty text hides the label's whole object, so passing "" is how an error is cleared.
        errorText.SceneObject.SetActive(text.Length > 0);
    }

    public void SetInteractable(bool interactable)
    {
        isInteractable = interactable;
        message.Interactable = closeButton.Interactable = interactable;
        // Sending starts off in both cases; only the validity test in MessageChanged can turn it
        // on, so unlocking the window with an invalid message leaves it off.
        sendButton.Interactable = false;
        if (interactable)
            MessageChanged(message.Text);
    }

    protected override void OnWake() => message.CharacterLimit = ClanDescription.MaxDailyMessageLength;

    private void MessageChanged(string text)
    {
        var clean = EmojisChecker.Filter(text);
        // Written back only when the filter changed something, so clean typing does not reassign
        // the field.
        if (clean != text)
            message.Text = clean;
        // While the window is locked, a text change must not bring the send button back.
        if (messageValidFunc is not null && isInteractable)
            sendButton.Interactable = messageValidFunc(clean);
    }
}

/// <summary>The window in which a leader picks a successor before leaving.</summary>
public sealed class LeaderLeaveWindowMonoComponent : Behaviour
{
    public required ClanMemberButtonMonoComponent UserViewPrefab;
    public required SceneObject Container;
    public required Button CloseWindow;
    public required Button Cancel;
    public required Button Confirm;

    /// <summary>
    /// Passing true enables Confirm whether or not a successor is picked, so the caller has to know
    /// that one is.
    /// </summary>
    public void SetInteractableButtons(bool interactable) =>
        CloseWindow.Interactable = Cancel.Interactable = Confirm.Interactable = interactable;
}

/// <summary>The window in which a member confirms leaving.</summary>
public sealed class MemberLeaveWindowMonoComponent : Behaviour
{
    public required Button CloseWindow;
    public required Button Cancel;
    public required Button Confirm;

    public void SetInteractableButtons(bool interactable) =>
        CloseWindow.Interactable = Cancel.Interactable = Confirm.Interactable = interactable;
}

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
    /// Built anew on each read, and throws if two entries share a type.
    /// </summary>
    public IReadOnlyDictionary<NotificationType, Notification> NotificationsMap =>
        _notifications.ToDictionary(each => each.Type);
}
