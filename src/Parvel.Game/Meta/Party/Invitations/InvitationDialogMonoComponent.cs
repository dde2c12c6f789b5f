namespace Components;

/// <summary>The window in which an invited player sees who invites them, with a countdown and two answers.</summary>
public sealed class InvitationDialogMonoComponent : Behaviour
{
    public string animationHideKey = "Hide";
    public ClipPlayer? anim;
    public required Label inviteText;
    public required Label time;
    public required Button acceptButton;
    public required Button closeButton;

    /// <summary>The colour of the inviter's name, without "#".</summary>
    public string NameColorCode = "FFC53D";

    public void SetData(Action? acceptAction, Action? closeAction)
    {
        acceptButton.Clicked.Add(() => Answer(acceptAction));
        closeButton.Clicked.Add(() => Answer(closeAction));
    }

    public void SetTime(string text) => time.Text = text;

    /// <summary>Shows the prefix, which may hold markup, in front of the term's translation.</summary>
    public void SetText(string textPrefix, string term)
    {
        inviteText.TermPrefix = textPrefix;
        inviteText.Term = term;
    }

    public void BeforeCloseProcess()
    {
        anim?.Play(animationHideKey);
        acceptButton.Interactable = false;
        closeButton.Interactable = false;
    }

    private void Answer(Action? action)
    {
        action?.Invoke();
        BeforeCloseProcess();
    }
}
