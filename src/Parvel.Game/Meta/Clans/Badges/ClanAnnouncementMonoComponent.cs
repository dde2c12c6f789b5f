/*
 * Holds the announcement form's controls and decides when its send button can be pressed. Init
 * supplies the validity test and the button handlers; after that each edit runs through
 * MessageChanged, which filters the text and tests it again. SetInteractable locks the form while
 * a request is under way.
 */
namespace Components;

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
        // A second Init must not hook MessageChanged twice.
        if (!isListening)
        {
            message.ValueChanged.Add(MessageChanged);
            isListening = true;
        }

        message.Text = current ?? "";
        closeButton.Clicked.Add(close);
        sendButton.Clicked.Add(send);
        SetErrorText("");
        SetInteractable(true);
    }

    public void SetErrorText(string text)
    {
        errorText.Text = text;
        errorText.SceneObject.SetActive(text.Length > 0);
    }

    /// <summary>Shows a refusal by its term, so that it follows a change of language while it shows.</summary>
    public void SetErrorTerm(string term)
    {
        errorText.Term = term;
        errorText.SceneObject.SetActive(true);
    }

    public void SetInteractable(bool interactable)
    {
        // Set before MessageChanged is called below, which reads it.
        isInteractable = interactable;
        message.Interactable = closeButton.Interactable = interactable;
        // Off by default; only a text that passes the test turns it on again, so unlocking an
        // empty form leaves it off.
        sendButton.Interactable = false;
        if (interactable)
            MessageChanged(message.Text);
    }

    protected override void OnWake() => message.CharacterLimit = ClanDescription.MaxDailyMessageLength;

    private void MessageChanged(string text)
    {
        var clean = EmojisChecker.Filter(text);
        if (clean != text)
            message.Text = clean;
        // The filtered text is tested, not the typed one. While the form is locked, a change of
        // text cannot enable the button.
        if (messageValidFunc is not null && isInteractable)
            sendButton.Interactable = messageValidFunc(clean);
    }
}
