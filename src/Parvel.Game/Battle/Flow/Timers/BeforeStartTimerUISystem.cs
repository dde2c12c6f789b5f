/*
 * Feeds the countdown's view and sound from two server commands, the running update and the end of
 * the pre-start time, which both go through StartTimer. InitSystem has to run before either
 * arrives: it fetches the config and the view, and gives the view the same threshold that
 * PlaySound compares with.
 */
using static QOVAFramework.Engine.AudioTriggerIdentifierMap;

namespace Systems;

/// <summary>Shows and sounds the seconds that the server counts down before the round.</summary>
public sealed class BeforeStartTimerUISystem
    : BaseSystem,
        IClientSide,
        IReactGlobalNetworkCommand<UpdateBeforeStartTimerCommand>,
        IReactGlobalNetworkCommand<FinishedPreStartTimeCommand>
{
    private BeforeStartTimerConfig config = null!;
    private BeforeStartTimerMono beforeStartTimerMono = null!;

    public override void InitSystem()
    {
        config = Owner.GetBeforeStartTimerConfig();
        beforeStartTimerMono = Owner.RequireView<BeforeStartTimerMono>();
        beforeStartTimerMono.SetTimeForAnimation(config.TimeForAnimation);
    }

    public void CommandGlobalNetworkReact(UpdateBeforeStartTimerCommand command, NetworkCommandContext context) =>
        StartTimer(command.Time);

    public void CommandGlobalNetworkReact(FinishedPreStartTimeCommand command, NetworkCommandContext context) =>
        StartTimer(command.Time);

    private void StartTimer(float seconds)
    {
        // Rounds down, so 0.9 is sent as 0, and the view takes any number below 1 for the last
        // one.
        beforeStartTimerMono.StartTimerAnimation((int)MathF.Floor(seconds));
        PlaySound(seconds);
    }

    private void PlaySound(float seconds)
    {
        // With a threshold of 3, 4 gives TimerTickMain, 3 gives TimerTickReady, and 0 or less
        // gives TimerFinished.
        var trigger =
            seconds > config.TimeForAnimation ? TimerTickMain
            : seconds > 0 ? TimerTickReady
            : TimerFinished;
        Owner.World.Command(new PlaySoundByIdCommand(trigger, Owner));
    }
}
