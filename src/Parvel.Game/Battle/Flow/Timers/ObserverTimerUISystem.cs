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

    // The match runs to its finish, the storm's time included; past it, the battle is over.
    protected override ulong CountSeconds() =>
        clientTime.Now > finishTime ? 0 : SecondsBetween(startTime, clientTime.Now);

    protected override void Show(TimeSpan time)
    {
        observerTimeComponent.CurrentTime = time;
        timerTextField.Text = observerTimeComponent.Text;
    }
}
