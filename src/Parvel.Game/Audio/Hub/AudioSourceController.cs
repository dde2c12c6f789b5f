namespace Components;

/// <summary>
/// One playing sound on a pooled object: it follows its target, ends a one-shot clip once it has played through and a
/// looping placed sound whose target is gone, fades in and out, and goes back to the pool.
/// </summary>
public sealed class AudioSourceController : Behaviour
{
    private const float EndMargin = 0.2f;

    /// <summary>Kept for the editor data; nothing reads it.</summary>
    public float AdditionalDelay;

    private readonly List<Action> clearBufferAction = [];
    private AudioSource _audioSource = null!;
    private PoolsHolderComponent? _poolsHolderComponent;
    private SceneObject? _targetTransform;
    private bool _launched;
    private bool _inUse;
    private float _elapsedTime;
    private float _duration;
    private Fade? _fadeInInfo;
    private Fade? _fadeOutInfo;
    private Tween? _fadeIn;
    private Tween? _fadeOut;

    public float Volume
    {
        get => Source.Volume;
        set => Source.Volume = value;
    }

    public bool IsLaunched => _launched;

    /// <summary>Between its configuration and its return to the pool.</summary>
    public bool IsInUse => _inUse;

    public SceneObject? Target => _targetTransform;

    /// <summary>The pools this object goes back to; the client world's unless the hub names others.</summary>
    public PoolsHolderComponent? Pools
    {
        get => _poolsHolderComponent ??= ClientWorldManager.World.Pools;
        set => _poolsHolderComponent = value;
    }

    private AudioSource Source => _audioSource ??= SceneObject.Get<AudioSource>() ?? SceneObject.Add(new AudioSource());

    public void ApplyPreset(AudioPresetInfo preset, bool looped, Fade? fadeIn, Fade? fadeOut)
    {
        _inUse = true;
        var source = Source;
        source.RollOff = preset.CustomRolloff;
        source.MinDistance = preset.CustomRolloff.StartTime;
        source.MaxDistance = preset.CustomRolloff.EndTime;
        source.Spread = preset.Spread;
        source.LowPass = preset.LowPass;
        source.SpatialBlend = preset.SpatialBlend;
        source.Loops = looped;
        (_fadeInInfo, _fadeOutInfo) = (fadeIn, fadeOut);
    }

    /// <summary>Follows <paramref name="target"/>; none leaves the current one.</summary>
    public void ApplyTarget(SceneObject? target)
    {
        if (target.IsGone())
            return;

        _targetTransform = target;
        SceneObject.Position = target.Position;
    }

    public void ApplyMixer(AudioGroup? group) => Source.Group = group;

    /// <summary>Runs once, when this play goes back to the pool.</summary>
    public void ApplyClearBufferAction(Action action) => clearBufferAction.Add(action);

    public AudioClip? GetCurrentClip() => Source.Clip;

    public void Play(AudioClip clip, bool randomizeStartTime, float volume)
    {
        _inUse = true;
        var source = Source;
        source.Clip = clip;
        source.Play(randomizeStartTime ? Random.Shared.NextSingle() * clip.Length : 0);
        (_launched, _elapsedTime, _duration) = (true, 0, clip.Length + EndMargin);

        if (_fadeInInfo is not { } fade)
        {
            Volume = volume;
            return;
        }

        Volume = 0;
        _fadeIn = Tween
            .Float(0, volume, fade.Duration, value => Source.Volume = value)
            .Eased(fade.Curve)
            .BoundTo(SceneObject);
    }

    public void Stop()
    {
        (_launched, _elapsedTime) = (false, 0);

        // A fade-in left running would keep raising the volume, even in the next play.
        _fadeIn?.Kill();
        _fadeIn = null;

        if (_fadeOutInfo is not { } fade || !_inUse)
        {
            Volume = 0;
            ResetToDefault();
            return;
        }

        if (_fadeOut is { IsAlive: true })
            return;

        var from = Volume;
        _fadeOut = Tween
            .Float(0, 1, fade.Duration, share => Source.Volume = from * (1 - share))
            .Eased(fade.Curve)
            .OnComplete(ResetToDefault)
            .BoundTo(SceneObject);
    }

    /// <summary>Ends the sound and gives the object back to the pool, once.</summary>
    public void ResetToDefault()
    {
        Source.Stop();
        _launched = false;
        _fadeIn?.Kill();
        _fadeOut?.Kill();
        (_fadeIn, _fadeOut, _fadeInInfo, _fadeOutInfo) = (null, null, null, null);
        _targetTransform = null;
        if (!_inUse)
            return;

        _inUse = false;
        Pools.ReleaseView(SceneObject);

        // Each play brings its own callbacks; they must not run again for a later one.
        var actions = clearBufferAction.ToArray();
        clearBufferAction.Clear();
        foreach (var action in actions)
            action();
    }

    protected override void OnUpdate()
    {
        if (!_launched)
            return;

        var target = _targetTransform;
        var followed = target.IsAlive() && target.ActiveInHierarchy;
        if (followed)
            SceneObject.Position = target!.Position;

        var source = Source;
        if (!followed && source.Loops && source.SpatialBlend > 0)
        {
            Stop();
            return;
        }

        if (source.Loops)
            return;

        _elapsedTime += Time.Delta;
        if (_elapsedTime >= _duration)
            Stop();
    }

    protected override void OnDestroy()
    {
        _fadeIn?.Kill();
        _fadeOut?.Kill();
    }
}
