namespace Engine;

/// <summary>
/// A change over time. It starts by itself with the next frame's tween pass, and is killed once it completes unless
/// it is <see cref="Kept"/>. <see cref="TweenExtensions"/> has the ready-made ones for scene objects.
/// </summary>
[Shared]
public abstract class Tween
{
    public const int Forever = -1;

    private Action? started;
    private Action? updated;
    private Action? looped;
    private Action? completed;
    private Ease ease;
    private Curve? curve;
    private SceneObject? owner;
    private float delay;
    private int loops = 1;
    private bool yoyo;
    private bool kept;
    private bool paused;
    private bool backwards;
    private bool hasStarted;
    private bool inSequence;
    private int loopsDone;

    private protected Tween(Ease ease)
    {
        this.ease = ease;
        EngineHost.Current.Module<TweenRunner>().Add(this);
    }

    /// <summary>False once killed, be it by hand, by completing or with its object.</summary>
    public bool IsAlive
    {
        get => field && owner is not { IsDestroyed: true };
        private set;
    } = true;

    public bool IsPlaying => IsAlive && !paused;
    public bool IsComplete { get; private set; }

    /// <summary>Seconds since the start, the delay included.</summary>
    public float Elapsed { get; private set; }

    /// <summary>Seconds from start to end, with the delay and every loop.</summary>
    public float Duration => loops == Forever ? float.PositiveInfinity : delay + LoopDuration * loops;

    internal bool NeedsRunner => IsAlive && !inSequence;
    private protected abstract float LoopDuration { get; }

    public static Tween Float(float from, float to, float seconds, Action<float> write) =>
        Value(() => from, to, seconds, write, float.Lerp);

    /// <summary>Any value that can be blended. <paramref name="read"/> gives its start, when the tween first moves.</summary>
    public static Tween Value<T>(Func<T> read, T to, float seconds, Action<T> write, Func<T, T, float, T> blend) =>
        new ValueTween<T>(read, seconds, (from, progress) => write(blend(from, to, progress)));

    /// <summary>Calls <paramref name="action"/> after a while.</summary>
    public static Tween After(float seconds, Action action) => Sequence().Wait(seconds).OnComplete(action);

    public static TweenSequence Sequence() => new();

    /// <summary>Makes room for this many running tweens and sequences at once, so that the runner need not grow.</summary>
    public static void SetCapacity(int tweens, int sequences) =>
        EngineHost.Current.Module<TweenRunner>().SetCapacity(tweens, sequences);

    /// <summary>Kills every tween of the current host without completing it.</summary>
    public static void KillAll() => EngineHost.Current.Module<TweenRunner>().KillAll();

    /// <summary>Replaces the default, which is <see cref="Ease.OutQuad"/> (linear for a sequence).</summary>
    public Tween Eased(Ease ease) => Set(() => (this.ease, curve) = (ease, null));

    /// <summary>Eases by a curve from elapsed share to progress, which need not end at 1.</summary>
    public Tween Eased(Curve curve) => Set(() => this.curve = curve);

    public Tween Delayed(float seconds) => Set(() => delay = seconds);

    /// <summary>Plays this many times in all, or <see cref="Forever"/>; with yoyo, every second time backwards.</summary>
    public Tween Looped(int times = Forever, bool yoyo = false) => Set(() => (loops, this.yoyo) = (times, yoyo));

    /// <summary>Dies with the object.</summary>
    public Tween BoundTo(SceneObject owner) => Set(() => this.owner = owner);

    /// <summary>Outlives its completion, to be restarted or played backwards.</summary>
    public Tween Kept() => Set(() => kept = true);

    public Tween OnStart(Action action) => Set(() => started += action);

    public Tween OnUpdate(Action action) => Set(() => updated += action);

    /// <summary>Runs at the end of each loop, the last included.</summary>
    public Tween OnLoop(Action action) => Set(() => looped += action);

    public Tween OnComplete(Action action) => Set(() => completed += action);

    public Tween Pause() => Set(() => paused = true);

    /// <summary>Plays forwards from where it is.</summary>
    public void Play() => (paused, backwards) = (false, false);

    /// <summary>Plays from where it is back to its start, and pauses there.</summary>
    public void PlayBackwards() => (paused, backwards) = (false, true);

    /// <summary>Jumps back to the start and plays forwards.</summary>
    public void Restart()
    {
        Seek(0, forwards: false);
        Play();
    }

    /// <summary>Jumps to the end, with the callbacks. An endless tween has none, and plays on.</summary>
    public void Complete()
    {
        if (loops != Forever)
            Seek(Duration, forwards: true);
    }

    /// <summary>Stops for good where it is, without completing.</summary>
    public void Kill() => IsAlive = false;

    internal void Advance(float seconds)
    {
        if (!IsPlaying)
            return;

        Seek(Elapsed + (backwards ? -seconds : seconds), !backwards);
        paused |= backwards && Elapsed <= 0;
    }

    internal void JoinSequence() => inSequence = kept = true;

    /// <summary>Shows the state at a time. Start, loop and completion callbacks run only on the way forwards.</summary>
    internal void Seek(float time, bool forwards)
    {
        if (!IsAlive || (forwards && IsComplete))
            return;

        Elapsed = Math.Clamp(time, 0, Duration);
        IsComplete = false;
        if (!hasStarted && !TryStart(forwards))
            return;

        var local = MathF.Max(0, Elapsed - delay);
        var isAtEnd = forwards && Elapsed >= Duration;
        var loopsDone =
            isAtEnd ? loops
            : LoopDuration > 0 ? (int)(local / LoopDuration)
            : 0;
        var loop = loops == Forever ? loopsDone : Math.Min(loopsDone, loops - 1);
        PassLoops(loop, forwards);
        Show(
            loop,
            isAtEnd ? 1
                : LoopDuration > 0 ? local / LoopDuration - loop
                : 0,
            forwards
        );
        updated?.Invoke();
        if (isAtEnd && IsAlive)
            Finish();
    }

    /// <summary>Runs once, before the first <see cref="Apply"/>.</summary>
    private protected virtual void Begin() { }

    private protected abstract void Apply(float progress, bool forwards);

    /// <summary>Ends one loop and readies the next.</summary>
    private protected virtual void Wrap() { }

    private bool TryStart(bool forwards)
    {
        if (!forwards || Elapsed < delay)
            return false;

        hasStarted = true;
        started?.Invoke();
        Begin();
        return IsAlive;
    }

    private void PassLoops(int loop, bool forwards)
    {
        while (forwards && loopsDone < loop)
        {
            loopsDone++;
            if (!yoyo)
                Wrap();
            looped?.Invoke();
        }
        loopsDone = loop;
    }

    private void Show(int loop, float share, bool forwards)
    {
        if (yoyo && loop % 2 == 1)
            (share, forwards) = (1 - share, !forwards);
        Apply(curve?.Evaluate(share) ?? ease.Evaluate(share), forwards);
    }

    // The state changes before the callbacks run, so that a callback may restart a kept tween.
    private void Finish()
    {
        IsComplete = paused = true;
        IsAlive = kept;
        looped?.Invoke();
        completed?.Invoke();
    }

    private Tween Set(Action change)
    {
        change();
        return this;
    }
}
