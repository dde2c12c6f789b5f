namespace Engine;

/// <summary>Tweens, waits and calls laid out in time. Set a tween's delay and loops before adding it.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;
    private float end;

    internal TweenSequence()
        : base(Ease.Linear) { }

    private protected override float LoopDuration => end;

    /// <summary>Plays after everything so far.</summary>
    public TweenSequence Append(Tween tween)
    {
        lastStart = end;
        return Join(tween);
    }

    /// <summary>Plays together with the tween appended last.</summary>
    public TweenSequence Join(Tween tween)
    {
        if (float.IsInfinity(tween.Duration))
            throw new ArgumentException("An endless tween cannot be a step of a sequence.", nameof(tween));

        tween.JoinSequence();
        steps.Add((lastStart, tween));
        end = MathF.Max(end, lastStart + tween.Duration);
        return this;
    }

    public TweenSequence Wait(float seconds)
    {
        lastStart = end;
        end += MathF.Max(0, seconds);
        return this;
    }

    public TweenSequence Call(Action action) => Append(After(0, action));

    private protected override void Apply(float progress, bool forwards)
    {
        var time = progress * end;
        for (var i = 0; i < steps.Count && IsAlive; i++)
        {
            // Going back, the last step yields first, so that the earliest has the last word on a shared value.
            var (start, tween) = steps[forwards ? i : steps.Count - 1 - i];
            var local = time >= start + tween.Duration ? tween.Duration : time - start;
            var isTouched = forwards ? local >= 0 : local < tween.Elapsed || time <= start && tween.IsComplete;
            if (isTouched)
                tween.Seek(local, forwards);
        }
    }

    private protected override void Wrap()
    {
        Apply(1, forwards: true);
        Apply(0, forwards: false);
    }
}
