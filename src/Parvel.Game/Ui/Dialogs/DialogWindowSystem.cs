/*
 * Owner's views are looked up once in InitSystem, and each InitDialogWindowCommand then rewrites
 * them all, so one dialog can be filled repeatedly. Both buttons go through Bind, which replaces
 * the handlers of the previous filling. The countdown is a single tween held in timeout: a click
 * on either button, a new filling or Dispose ends it, and running out clicks cancel.
 */
using System.Globalization;

namespace Systems;

/// <summary>Fills the dialog window and runs its countdown. The buttons' callbacks decide when it closes.</summary>
public sealed class DialogWindowSystem : BaseSystem, IClientSide, IReactCommand<InitDialogWindowCommand>
{
    private Label description = null!;
    private Label timer = null!;
    private OkButtonMonoComponent okButton = null!;
    private CancelButtonMonoComponent cancelButton = null!;
    private Tween? timeout;

    public override void InitSystem()
    {
        description = Owner.RequireView<DescriptionMonoComponent>().Get();
        timer = Owner.RequireView<TimerMonoComponent>().Get();
        okButton = Owner.RequireView<OkButtonMonoComponent>();
        cancelButton = Owner.RequireView<CancelButtonMonoComponent>();
    }

    public void CommandReact(InitDialogWindowCommand command)
    {
        // Only a term with at least one argument is formatted; null or empty arguments give a
        // plain translation.
        description.Text = command.DescriptionFormatArgs is { Length: > 0 } arguments
            ? Localization.Format(command.DescriptionLocalizeTerm ?? "", [.. arguments])
            : Localization.Translate(command.DescriptionLocalizeTerm);
        Bind(okButton, command.OkButtonLocalizeTerm, command.OkButtonAnimator, command.OkButtonClick);
        Bind(cancelButton, command.CancelButtonLocalizeTerm, command.CancelButtonAnimator, command.CancelButtonClick);
        cancelButton.SceneObject.SetActive(command.CancelButtonClick is not null);

        // A countdown left from an earlier filling ran on unseen and, at its end, pressed cancel on the new dialog,
        // which then closed before its own time was up.
        StopCountdown();
        timer.SceneObject.SetActive(command.Timer);
        if (command.Timer)
            StartCountdown(command.CountdownSeconds);
    }

    public override void Dispose()
    {
        StopCountdown();
        base.Dispose();
    }

    private void Bind(DialogButtonMonoComponent view, string? term, AnimatorController? animator, Action? clicked)
    {
        var button = view.Get();
        button.Caption?.Term = term;
        if (animator is not null)
            view.SetAnimator(animator);

        // Without clearing, a second filling would also run the first one's callback.
        // StopCountdown is added ahead of the caller's callback, so that the callback finds no
        // countdown running.
        button.Clicked.Clear();
        button.Clicked.Add(StopCountdown);
        if (clicked is not null)
            button.Clicked.Add(clicked);
    }

    private void StartCountdown(float seconds)
    {
        ShowSeconds(seconds);
        // The value falls linearly from seconds to 0 over that same number of seconds, so it
        // equals the time left: 10 shows 6 after 4 seconds.
        timeout = Tween.Float(seconds, 0, seconds, ShowSeconds).Eased(Ease.Linear).OnComplete(cancelButton.Get().Click);
    }

    private void ShowSeconds(float seconds) => timer.Text = seconds.ToString("0", CultureInfo.InvariantCulture);

    private void StopCountdown()
    {
        timeout?.Kill();
        timeout = null;
    }
}
