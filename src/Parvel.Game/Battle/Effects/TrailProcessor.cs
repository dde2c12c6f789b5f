/*
 * Sends trails from startPositionRect to a target and then calls back. FlyCurves launches the
 * whole pack at once, while FlyArcs launches one trail every 0.1 seconds. Both place and show a
 * trail with Launch, leave the flight to TweenAnimation, and pass End as its completion, which
 * hides the trail and returns it to the start.
 */
namespace Components;

/// <summary>Flies a pack of trails across the interface, together along curves or one by one along random arcs.</summary>
public sealed class TrailProcessor : Behaviour
{
    private const float LaunchGap = 0.1f;

    public bool isMoveCurveXY;
    public Curve curveX = Curve.Linear(0, 0, 1, 1);
    public Curve curveY = Curve.Linear(0, 0, 1, 1);
    public Curve timeCurve = Curve.Linear(0, 0, 1, 1);
    public float duration;
    public float[] minPow = [];
    public float[] maxPow = [];
    public float scaleValue = 1;
    public float[] pointTime = [];
    public Ease easeType;
    public required RectTransform startPositionRect;
    public float delayOfDisable;
    public TweenAnimation[] trails = [];

    public Task InvokeTrails(SceneObject to, Action? callback = null) => InvokeTrails(trails, to, callback);

    public async Task InvokeTrails(TweenAnimation[] pack, SceneObject to, Action? callback = null)
    {
        if (isMoveCurveXY)
            FlyCurves(pack, to);
        else
            await FlyArcs(pack, to);

        // This wait begins after the last launch gap in arc mode: three trails and a duration of 1
        // bring the callback at about 1.3 seconds. It is skipped if this component has gone by
        // then.
        await MainThread.DelaySeconds(duration);
        if (this.IsAlive())
            callback?.Invoke();
    }

    private void FlyCurves(TweenAnimation[] pack, SceneObject to)
    {
        var start = startPositionRect.SceneObject.Position;
        foreach (var trail in pack)
        {
            Launch(trail, start);
            trail.MoveXY(duration, curveX, curveY, timeCurve, start, to.Position, () => End(trail, start).Forget());
        }
    }

    // Later trails fly faster, so that all arrive together.
    private async Task FlyArcs(TweenAnimation[] pack, SceneObject to)
    {
        // TakeWhile is lazy, so each trail is checked just before its own launch, and the first
        // dead one ends the series.
        foreach (var (index, trail) in pack.Index().TakeWhile(entry => entry.Item.IsAlive()))
        {
            var start = startPositionRect.SceneObject.Position;
            // TrailAnimation reads pointTime at the index of each arc, so pointTime needs at least
            // as many entries as the shorter of minPow and maxPow.
            float[] arcs = [.. minPow.Zip(maxPow, (least, most) => Rng.Range(least, most))];
            // With a duration of 1, the trail at index 3 leaves at 0.3 seconds and flies for 0.7.
            // The duration must exceed 0.1 times the last index, or the flight time drops to zero
            // or below.
            var seconds = duration - index * LaunchGap;
            Launch(trail, start);
            trail.TrailAnimation(to, scaleValue, seconds, arcs, pointTime, easeType, () => End(trail, start).Forget());
            await MainThread.DelaySeconds(LaunchGap);
        }
    }

    private static void Launch(TweenAnimation trail, Vector3 start)
    {
        trail.SceneObject.Position = start with { Z = trail.SceneObject.Position.Z };
        trail.SceneObject.SetActive(true);
    }

    private async Task End(TweenAnimation trail, Vector3 start)
    {
        await MainThread.DelaySeconds(delayOfDisable);
        // The trail may have been destroyed during the wait.
        if (trail.IsGone())
            return;

        trail.SceneObject.SetActive(false);
        trail.SceneObject.Position = start with { Z = SceneObject.Position.Z };
    }
}
