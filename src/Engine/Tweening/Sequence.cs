namespace Engine;

/// <summary>Tweens, waits and calls laid out in time. Set a tween's delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastStart;
    private float _end;

    internal Sequence()
        : base(Ease.Linear) { }

    private protected override float LoopDuration => _end;

    /// <summary>Plays after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        _lastStart = _end;
        return Join(tween);
    }

    /// <summary>Plays together with the tween appended last.</summary>
    public Sequence Join(Tween tween)
    {
        if (float.IsInfinity(tween.Duration))
            throw new ArgumentException("An endless tween cannot be a step of a sequence.", nameof(tween));

        tween.JoinSequence();
        _steps.Add((_lastStart, tween));
        _end = MathF.Max(_end, _lastStart + tween.Duration);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        _lastStart = _end;
        _end += MathF.Max(0, seconds);
        return this;
    }

    public Sequence Call(Action action) => Append(After(0, action));

    private protected override void Apply(float progress, bool forwards)
    {
        var time = progress * _end;
        for (var i = 0; i < _steps.Count && IsAlive; i++)
        {
            // Going back, the last step yields first, so that the earliest has the last word on a shared value.
            var (start, tween) = _steps[forwards ? i : _steps.Count - 1 - i];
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
