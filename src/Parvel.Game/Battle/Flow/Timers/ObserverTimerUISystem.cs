namespace Systems;

/// <summary>Shows an observer how long the round has been going on.</summary>
public sealed class ObserverTimerUISystem : TimerUISystem
{
    private ObserverTimeComponent observerTimeComponent = null!;

    public override void InitSystem()
    {
        base.InitSystem();
        observerTimeComponent = Owner.World.GetSingleComponent<ObserverTimeComponent>();
        timerTextField.SceneObject.SetActive(false);
    }

    public override void CommandGlobalNetworkReact(SyncWorldLifetimeCommand command, NetworkCommandContext context)
    {
        timerTextField.SceneObject.SetActive(true);
        base.CommandGlobalNetworkReact(command, context);
    }

    // The storm that follows regular time is still the battle, so the count goes on through it.
    protected override ulong CountSeconds() => SecondsBetween(startTime, clientTime.Now);

    protected override void Show(TimeSpan time)
    {
        observerTimeComponent.CurrentTime = time;
        timerTextField.Text = observerTimeComponent.Text;
    }
}
