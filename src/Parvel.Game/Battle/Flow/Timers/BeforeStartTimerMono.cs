namespace Components;

/// <summary>The countdown before a battle. Its clip calls <see cref="UpdateTimer"/> and <see cref="FinishTimer"/>.</summary>
public sealed class BeforeStartTimerMono : Behaviour, IHaveActor
{
    /// <summary>Said when the gates open, where a zero would read as if the battle began in no time.</summary>
    public const string GoTerm = "Countdown_Go";

    public required Label timerText;
    public required string animationClipName;
    public required CanvasGroup canvasGroup;

    // Ticks that come faster than the clip plays wait here, and are shown one to a run.
    private readonly Queue<int> _time = new();
    private int _timeForAnimation;
    private bool _isFinish;

    public EntityRef Actor { get; set; }

    public void SetTimeForAnimation(int seconds) => _timeForAnimation = seconds;

    public void StartTimerAnimation(int seconds)
    {
        _time.Enqueue(seconds);
        if (seconds > _timeForAnimation)
            UpdateTimer();
        else
            Require<ClipPlayer>().Queue(animationClipName);
    }

    public void UpdateTimer()
    {
        if (!_time.TryDequeue(out var seconds))
            return;

        canvasGroup.Alpha = 1;
        _isFinish = seconds < 1;
        if (_isFinish)
            timerText.Term = GoTerm;
        else
            timerText.Text = seconds.ToString();
    }

    public void FinishTimer()
    {
        if (_isFinish)
            Actor.Command(new HideUICommand(UIIdentifierMap.BeforeStartTimerUIIdentifier));
    }
}
