/*
 * Passes the authored fields to the inherited TrailAnimation, reading them at each call, so a
 * changed value applies from the next flight.
 */
namespace Components;

/// <summary>A trail flight whose values are authored.</summary>
public sealed class TweenAnimationSetupComponent : TweenAnimation
{
    public required SceneObject to { get; set; }
    public float[] pow = [];
    public float duration;
    public float scale;
    public float[] pointTime = [];
    public Ease easeType;

    public void TrailAnimation(Action? callback) =>
        TrailAnimation(to, scale, duration, pow, pointTime, easeType, callback);
}
