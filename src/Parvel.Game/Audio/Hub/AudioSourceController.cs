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
    private AudioSource audioSource = null!;
    private PoolsHolderComponent? poolsHolderComponent;
    private SceneObject? targetTransform;
    private bool launched;
    private bool inUse;
    private float elapsedTime;
    private float duration;
    private Fade? fadeInInfo;
    private Fade? fadeOutInfo;
    private Tween? fadeIn;
    private Tween? fadeOut;

    public float Volume
    {
        get => Source.Volume;
        set => Source.Volume = value;
    }

    /// <summary>A clip plays under this controller's care.</summary>
    public bool IsLaunched => launched;

    /// <summary>Between its configuration and its return to the pool.</summary>
    public bool IsInUse => inUse;

    public SceneObject? Target => targetTransform;

    /// <summary>The pools this object goes back to; the client world's unless the hub names others.</summary>
    public PoolsHolderComponent? Pools
    {
        get => poolsHolderComponent ??= ClientWorldManager.World.Pools;
        set => poolsHolderComponent = value;
    }

    private AudioSource Source => audioSource ??= SceneObject.Get<AudioSource>() ?? SceneObject.Add(new AudioSource());

    public void ApplyPreset(AudioPresetInfo preset, bool looped, Fade? fadeIn, Fade? fadeOut)
    {
        inUse = true;
        var source = Source;
        source.RollOff = preset.CustomRolloff;
        source.MinDistance = preset.CustomRolloff.StartTime;
        source.MaxDistance = preset.CustomRolloff.EndTime;
        source.Spread = preset.Spread;
        source.LowPass = preset.LowPass;
        source.SpatialBlend = preset.SpatialBlend;
        source.Loops = looped;
        (fadeInInfo, fadeOutInfo) = (fadeIn, fadeOut);
    }

    /// <summary>Follows <paramref name="target"/>; none leaves the current one.</summary>
    public void ApplyTarget(SceneObject? target)
    {
        if (target.IsGone())
            return;

        targetTransform = target;
        SceneObject.Position = target.Position;
    }

    public void ApplyMixer(AudioGroup? group) => Source.Group = group;

    /// <summary>Runs once, when this play goes back to the pool.</summary>
    public void ApplyClearBufferAction(Action action) => clearBufferAction.Add(action);

    public AudioClip? GetCurrentClip() => Source.Clip;

    public void Play(AudioClip clip, bool randomizeStartTime, float volume)
    {
        inUse = true;
        var source = Source;
        source.Clip = clip;
        source.Play(randomizeStartTime ? Random.Shared.NextSingle() * clip.Length : 0);
        (launched, elapsedTime, duration) = (true, 0, clip.Length + EndMargin);

        if (fadeInInfo is not { } fade)
        {
            Volume = volume;
            return;
        }

        Volume = 0;
        fadeIn = Tween
            .Float(0, volume, fade.Duration, value => Source.Volume = value)
            .Eased(fade.Curve)
            .BoundTo(SceneObject);
    }

    public void Stop()
    {
        (launched, elapsedTime) = (false, 0);

        // A fade-in left running would keep raising the volume, even in the next play.
        fadeIn?.Kill();
        fadeIn = null;

        if (fadeOutInfo is not { } fade || !inUse)
        {
            Volume = 0;
            ResetToDefault();
            return;
        }

        // A second fade over the first would fight it, the volume leaping back up between them as the sound ends.
        if (fadeOut is { IsAlive: true })
            return;

        var from = Volume;
        fadeOut = Tween
            .Float(0, 1, fade.Duration, share => Source.Volume = from * (1 - share))
            .Eased(fade.Curve)
            .OnComplete(ResetToDefault)
            .BoundTo(SceneObject);
    }

    /// <summary>Ends the sound and gives the object back to the pool, once.</summary>
    public void ResetToDefault()
    {
        Source.Stop();
        launched = false;
        fadeIn?.Kill();
        fadeOut?.Kill();
        (fadeIn, fadeOut, fadeInInfo, fadeOutInfo) = (null, null, null, null);
        targetTransform = null;
        if (!inUse)
            return;

        inUse = false;
        Pools.ReleaseView(SceneObject);

        // Each play brings its own callbacks; they must not run again for a later one.
        var actions = clearBufferAction.ToArray();
        clearBufferAction.Clear();
        foreach (var action in actions)
            action();
    }

    protected override void OnUpdate()
    {
        if (!launched)
            return;

        var target = targetTransform;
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

        elapsedTime += Time.Delta;
        if (elapsedTime >= duration)
            Stop();
    }

    protected override void OnDestroy()
    {
        fadeIn?.Kill();
        fadeOut?.Kill();
    }
}
