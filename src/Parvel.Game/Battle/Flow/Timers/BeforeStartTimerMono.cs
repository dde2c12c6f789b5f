namespace Components;

/// <summary>The countdown before a battle. Its clip calls <see cref="UpdateTimer"/> and <see cref="FinishTimer"/>.</summary>
public sealed class BeforeStartTimerMono : Behaviour, IHaveActor
{
    public required Label timerText;

    public required string animationClipName;
    public required CanvasGroup canvasGroup;

    // Ticks that come faster than the clip plays wait here, and are shown one to a run.
    private readonly Queue<int> time = new();
    private int timeForAnimation;
    private bool isFinish;

    public EntityRef Actor { get; set; }

    public void SetTimeForAnimation(int seconds) => timeForAnimation = seconds;

    public void StartTimerAnimation(int seconds)
    {
        time.Enqueue(seconds);
        if (seconds > timeForAnimation)
            UpdateTimer();
        else
            Require<ClipPlayer>().Queue(animationClipName);
    }

    public void UpdateTimer()
    {
        if (!time.TryDequeue(out var seconds))
            return;

        canvasGroup.Alpha = 1;
        isFinish = seconds < 1;
        timerText.Text = seconds.ToString(Localization.Culture);
    }

    public void FinishTimer()
    {
        if (isFinish)
            Actor.Command(new HideUICommand(UIIdentifierMap.BeforeStartTimerUIIdentifier));
    }
}
