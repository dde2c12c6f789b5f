namespace Components;

/// <summary>A trail flight whose values are authored.</summary>
public sealed class TweenAnimationSetupComponent : TweenAnimation
{
    public float[] pow = [];
    public float[] pointTime = [];
    public float duration;
    public float scale = 1;
    public Ease easeType;

    public required SceneObject to { get; set; }

    public void TrailAnimation(Action? callback) =>
        TrailAnimation(to, scale, duration, pow, pointTime, easeType, callback);
}
