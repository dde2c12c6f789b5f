/*
 * Registers six small windows and builds each from the same pieces: a window of fixed width, an
 * emblem, centred messages and a row of buttons. Define ties every builder to its identifier, a
 * layer and, for all but the disposing screen, the system that runs it. The builders hand over
 * their parts in two ways: some fill one component with references, others put a small component
 * on each part. The helpers at the end keep size and spacing alike across the windows.
 */
using static Parvel.Content.Ui;
using static QOVAFramework.Engine.UIIdentifierMap;
using Layouts = Components.ClanConfirmWindowMonoComponent;

namespace Parvel.Content;

/// <summary>The small windows that ask and tell, and those that end or restart the game.</summary>
public sealed class DialogsContent : ContentModule
{
    private const float Width = 520;
    /// <summary>
    /// The default only; the disposing screen asks for 96.
    /// </summary>
    private const float EmblemSize = 72;
    /// <summary>
    /// A least width, so a long caption can still widen its button.
    /// </summary>
    private const float ButtonWidth = 176;

    protected override void Define()
    {
        Screen(DialogWindowUIIdentifier, Dialog).AsWindow(UiLayer.Dialog).System<DialogWindowSystem>();
        Screen(ConfirmWindowUIIdentifier, Confirm).AsWindow(UiLayer.Dialog).System<ClanConfirmWindowSystem>();
        Screen(SorryErrorWindow, Error).AsWindow(UiLayer.Dialog).System<SorryErrorWindowSystem>();
        // The exit, disconnect and disposing windows go on the System layer, the three before them
        // on the Dialog layer.
        Screen(GameExitDialogWindowUIIdentifier, Exit).AsWindow(UiLayer.System).System<CloseGameWindowSystem>();
        Screen(DisconnectWidgetUIIdentifier, Disconnect).AsWindow(UiLayer.System).System<DisconnectWidgetSystem>();
        // Has no system and no button of its own, so other code has to show it and take it away.
        Screen(DisposingGameUIIdentifier, Disposing).AsWindow(UiLayer.System);
        // Placed on the network container and not on a screen, so it does not depend on one of
        // these windows being open.
        Container("NetworkManager").System<ServerRestartListenerSystem>();
    }

    /// <summary>
    /// The dialog says only what its sender gives it to say, with no title of its own: a fixed one put the warning
    /// before leaving a battle over a lobby mate's request to swap seats.
    /// </summary>
    private static SceneObject Dialog()
    {
        // No component gathers the parts here: the description, the timer and the two buttons each
        // carry their own, so a part added without one has nothing to be found by.
        var window = Window(
            Width,
            Message(out _).Having(new DescriptionMonoComponent()),
            Title(out _).Colored(Theme.Gold).Having(new TimerMonoComponent()),
            Buttons(
                Button(out var cancel, "ui_cancel", Style.Quiet).Having(new CancelButtonMonoComponent()),
                Button(out _, "ui_ok", Style.Confirm).Having(new OkButtonMonoComponent())
            )
        );
        // The back key counts as a refusal, never as consent.
        cancel.OnBackKey();
        return window;
    }

    /// <summary>
    /// One window serves three layouts, and all their parts are built at once; the state group then
    /// shows or hides them.
    /// </summary>
    private static SceneObject Confirm()
    {
        var window = Window(
            Width,
            Heading(out var header, "ui_confirm_header"),
            Emblem(out var icon, "info").Ref(out var emblem),
            Message(out var notice),
            Message(out var question),
            Paragraph(out var warning).Centered().Colored(Theme.Orange),
            Buttons(Button(out var reject, "ui_cancel", Style.Quiet), Button(out var accept, "ui_ok", Style.Confirm))
        );
        reject.OnBackKey();
        // In ConfirmState the question and the warning show with both buttons, and the emblem and
        // notice are hidden. NoticeState and AlarmState show the emblem and notice instead: the
        // first leaves only the accept button, the second only the reject button. The whole emblem
        // is switched, halo included, which is why its node is caught apart from the icon. Both
        // buttons are made with a term, which is what the captions marked as not null rest on.
        return window.Having(
            new ClanConfirmWindowMonoComponent
            {
                GroupState = States(
                    3,
                    emblem.HiddenIn(Layouts.ConfirmState),
                    notice.SceneObject.HiddenIn(Layouts.ConfirmState),
                    question.SceneObject.ShownIn(Layouts.ConfirmState),
                    warning.SceneObject.ShownIn(Layouts.ConfirmState),
                    reject.SceneObject.HiddenIn(Layouts.NoticeState),
                    accept.SceneObject.HiddenIn(Layouts.AlarmState)
                ),
                AlarmSprite = Icons.Get("warning"),
                NoticeSprite = Icons.Get("info"),
                SkinBlockedSprite = Icons.Get("lock"),
                Icon = icon,
                HeaderText = header,
                NoticeText = notice,
                ConfirmText = question,
                ConfirmWarningText = warning,
                AcceptButton = accept,
                AcceptButtonLabel = accept.Caption!,
                RejectButton = reject,
                RejectButtonlabel = reject.Caption!,
            }
        );
    }

    private static SceneObject Error()
    {
        var window = Window(
            Width,
            Heading(out var title, "ui_error_header"),
            Emblem(out _, "warning"),
            Message(out var message, "ui_error_description"),
            Buttons(Button(out var ok, "ui_ok", Style.Quiet))
        );
        // The button closes the window by itself, so the component needs only the two texts.
        ok.Closes(SorryErrorWindow).OnBackKey();
        return window.Having(new SorryErrorWindowMonoComponent { Title = title, Message = message });
    }

    private static SceneObject Exit()
    {
        var window = Window(
            Width,
            Heading("ui_exit_header"),
            Emblem(out _, "exit"),
            Buttons(
                Button(out var stay, "ui_exit_stay", Style.Quiet),
                Button(out var quit, "ui_button_exit", Style.Danger)
            )
        );
        // OnBackKey returns the button, so it can be bound and handed over in one step. It is the
        // staying button that has it: a press on the back key does not quit the game.
        return window.Having(new GameExitDialogWindow { ConfirmExitButton = quit, AbortExitButton = stay.OnBackKey() });
    }

    /// <summary>
    /// Only the exit button is offered, and no back key is bound to it. The texts given here are
    /// starting values on labels that carry components of their own.
    /// </summary>
    private static SceneObject Disconnect()
    {
        var window = Window(
            Width,
            Heading("ui_system_tech_work_title").Having(new DisconnectWidgetHeaderMonoComponent()),
            Emblem(out _, "warning"),
            Message(out _, "ui_system_tech_work_description").Having(new DisconnectWidgetTextMonoComponent()),
            Buttons(Button(out var leave, "ui_button_exit", Style.Primary).Having(new OkButtonMonoComponent()))
        );
        // The component goes on the caption's node, not the button's; a button without a caption
        // would get none.
        leave.Caption?.SceneObject.Add<DisconnectWidgetButtonTextMonoComponent>();
        return window;
    }

    private static SceneObject Disposing() =>
        Overlay(
            Backdrop(),
            Column(Emblem(out _, "swords", 96), Heading("ui_disposing").Outlined()).Centered().Gap(24).At(Align.Center)
        );

    /// <summary>
    /// The halo is twice the icon's size, but the box is only as high as the icon: at 72 the halo
    /// is 144 across and reaches 36 above and below without pushing the neighbouring rows away.
    /// </summary>
    private static SceneObject Emblem(out Image icon, string name, float size = EmblemSize) =>
        Box(Halo(Theme.Blue.WithAlpha(0.4f), size * 2).At(Align.Center), Icon(out icon, name, size).At(Align.Center))
            .Height(size);

    /// <summary>
    /// Left without a term, the text has to be set later through the label; only windows with a
    /// fixed message pass one.
    /// </summary>
    private static SceneObject Message(out Label text, string? term = null) =>
        Paragraph(out text, term).FontSize(Theme.LabelSize).Centered();

    /// <summary>
    /// Two buttons of the least width take 352 of the window's 520, before the margin between them.
    /// </summary>
    private static SceneObject Buttons(params SceneObject[] buttons) =>
        Row(buttons.Select(button => button.MinWidth(ButtonWidth))).Centered().Gap(Theme.Margin);
}
