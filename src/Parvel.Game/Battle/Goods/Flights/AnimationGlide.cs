/*
 * Offers shakes, scalings and a hop along a path as tweens on this object or a given one. Most go
 * through Sequence, which gathers them while it plays, whereas PlayScale starts its tween on its
 * own. The sequence and the parameterless PlayScale's tween are kept in fields so that OnDestroy
 * can stop them.
 */
namespace Components;

/// <summary>Ready-made tweens for a piece of goods, which its clips' events can start.</summary>
public sealed class AnimationGlide : Behaviour, IHaveActor, INotCore
{
    private const float HopHeight = 0.9f;
    private const float TurnSeconds = 0.4f;
    private const float ExtraScaleSeconds = 2;

    public float duration = 0.3f;
    public float strength = 0.05f;
    public int vibrato = 5;
    public Vector3 scale = Vector3.One;
    public float time = 5;
    public Vector3 defaultScale;
    public Ease ease = Ease.OutQuad;
    public PathShape pathType = PathShape.Smooth;
    public float durationPath = 1;
    public int countJump = 2;
    public float durationLoops = 2;
    public float jumpPower = 0.8f;

    [NotCopied]
    private TweenSequence? tween;

    [NotCopied]
    private Tween? scaleTween;

    public EntityRef Actor { get; set; }

    /// <summary>
    /// A sequence that no longer plays is replaced by a new one, so nothing is added to a finished
    /// run.
    /// </summary>
    private TweenSequence Sequence => tween is { IsPlaying: true } ? tween : tween = Tween.Sequence();

    public void AnimationDoShake() => Sequence.Append(SceneObject.ShakeScale(duration, strength, vibrato));

    /// <summary>Hops over the point and bounces on beyond it.</summary>
    public void AnimationDoPath(Vector3 spawnPosition, Action onComplete)
    {
        // A unit vector from the point to the view. With the view at x = 3 and the point at x = 1,
        // the path passes over 1, ends at 0, and the jump goes on to -1.
        var away = (SceneObject.Position - spawnPosition).Normalized;
        if (away == Vector3.Zero)
            throw new ArgumentException("The view already stands on the point.", nameof(spawnPosition));

        // An even chance between a turn of -60 to 20 degrees and one of 146 to 230, about the
        // vertical axis.
        var turn = Quaternion.Euler(0, Rng.Chance(0.5f) ? Rng.Range(-60, 20) : Rng.Range(146, 230), 0);
        var path = SceneObject
            .TweenPath([spawnPosition.WithY(HopHeight), spawnPosition - away], durationPath, pathType)
            .OnStart(() => SceneObject.TweenLocalRotation(turn, TurnSeconds))
            .OnComplete(() => SceneObject.TweenJump(spawnPosition - 2 * away, jumpPower, countJump, durationLoops));
        Sequence.Append(path).OnComplete(onComplete);
    }

    /// <summary>
    /// Lasts two seconds longer than the other scalings: 7 with the default time of 5.
    /// </summary>
    public void AnimScale(SceneObject target) => Sequence.Append(target.TweenScale(scale, time + ExtraScaleSeconds));

    public void AnimScale()
    {
        // Starts from defaultScale each time, so a repeated call doesn't go on from where the last
        // one ended.
        SceneObject.LocalScale = defaultScale;
        Sequence.Join(SceneObject.TweenScale(scale, time).Eased(ease));
    }

    public void PlayScale()
    {
        SceneObject.LocalScale = defaultScale;
        scaleTween = SceneObject.TweenScale(scale, time);
    }

    public void PlayScale(Vector3 to, float seconds) => SceneObject.TweenScale(to, seconds);

    protected override void OnDestroy()
    {
        tween?.Kill();
        scaleTween?.Kill();
    }
}
