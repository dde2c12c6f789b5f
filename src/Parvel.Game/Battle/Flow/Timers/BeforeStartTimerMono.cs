namespace Components;

/// <summary>The countdown before a battle. Its clip calls <see cref="UpdateTimer"/> and <see cref="FinishTimer"/>.</summary>
public sealed class BeforeStartTimerMono : Behaviour, IHaveActor
{
    /// <summary>Said when the gates open, where a zero would read as if the battle began in no time.</summary>
    public const string GoTerm = "Countdown_Go";

    public required Label timerText;

    /// <summary>"Get ready!": the word to go replaces it.</summary>
    public required SceneObject title;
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
        title.SetActive(!isFinish);
        if (isFinish)
            timerText.Term = GoTerm;
        else
            timerText.Text = seconds.ToString(Localization.Culture);
    }

    public void FinishTimer()
    {
        if (isFinish)
            Actor.Command(new HideUICommand(UIIdentifierMap.BeforeStartTimerUIIdentifier));
    }
}
