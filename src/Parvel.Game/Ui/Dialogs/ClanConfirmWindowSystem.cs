using Layouts = Components.ClanConfirmWindowMonoComponent;

namespace Systems;

/// <summary>Fills the confirm window. Either button closes it before the caller's action runs.</summary>
public sealed class ClanConfirmWindowSystem : BaseSystem, IReactCommand<InitConfirmWindowCommand>
{
    private ClanConfirmWindowMonoComponent window = null!;

    public override void InitSystem() => window = Owner.RequireView<ClanConfirmWindowMonoComponent>();

    /// <summary>A sender that names no header leaves the one that the window shows, whatever the layout.</summary>
    public void CommandReact(InitConfirmWindowCommand command)
    {
        window.HeaderText.ReplaceTerm(command.HeaderTerm);
        ShowLayout(command);
    }

    private void ShowLayout(InitConfirmWindowCommand command)
    {
        switch (command.State)
        {
            case ConfirmWindowState.AlarmState:
                ShowMessage(command, Layouts.AlarmState, window.AlarmSprite);
                BindReject(command with { Rejected = null });
                break;
            case ConfirmWindowState.ConfirmState:
                ShowQuestion(command);
                BindAccept(command);
                BindReject(command);
                break;
            case ConfirmWindowState.NoticeState:
                ShowMessage(command, Layouts.NoticeState, window.NoticeSprite);
                BindAccept(command);
                break;
            case ConfirmWindowState.SkinBlocked:
                ShowMessage(command, Layouts.NoticeState, window.SkinBlockedSprite);
                BindAccept(command);
                break;
        }
    }

    /// <remarks>
    /// The icon shows exactly when the layout's sprite is set, in each layout: a skin-blocked notice without its sprite
    /// hides the icon, and an alarm or notice told after it in the same window would otherwise show none.
    /// </remarks>
    private void ShowMessage(InitConfirmWindowCommand command, int layout, Sprite? icon)
    {
        window.NoticeText.ReplaceTerm(command.DescriptionTerm);
        window.GroupState.State = layout;
        window.Icon.Sprite = icon;
        window.Icon.SceneObject.SetActive(icon is not null);
    }

    private void ShowQuestion(InitConfirmWindowCommand command)
    {
        window.ConfirmText.ReplaceTerm(command.DescriptionTerm);
        window.ConfirmWarningText.ReplaceTerm(command.WarningTerm);
        window.GroupState.State = Layouts.ConfirmState;
        if (!string.IsNullOrEmpty(command.AcceptButtonLabelTerm))
            window.ConfirmWarningText.SceneObject.SetActive(false);
    }

    private void BindAccept(InitConfirmWindowCommand command)
    {
        window.AcceptButtonLabel.ReplaceTerm(command.AcceptButtonLabelTerm);
        InitBtn(window.AcceptButton, command.Accepted);
    }

    private void BindReject(InitConfirmWindowCommand command)
    {
        window.RejectButtonlabel.ReplaceTerm(command.RejectButtonLabelTerm);
        InitBtn(window.RejectButton, command.Rejected);
    }

    private void InitBtn(Button button, Action? callback)
    {
        button.Clicked.Clear();
        button.Clicked.Add(HideConfirmWindow);
        button.Clicked.Add(PlayClickSound);
        if (callback is not null)
            button.Clicked.Add(callback);
    }

    private void HideConfirmWindow() =>
        Owner.World.Command(new HideUICommand(UIIdentifierMap.ConfirmWindowUIIdentifier));

    private void PlayClickSound() =>
        Owner.World.Command(
            new PlaySoundByIdCommand { SoundTriggerId = AudioTriggerIdentifierMap.OnUIClicked, Sender = Owner }
        );
}
