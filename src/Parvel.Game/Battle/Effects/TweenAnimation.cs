using System.Collections;

namespace Components;

/// <summary>Flies its object along a trail, a pair of curves or a spiral.</summary>
public class TweenAnimation : Behaviour
{
    /// <param name="pow">How far the path sags at each of its inner points; a negative value arches it.</param>
    /// <param name="pointTime">Where those points lie, from 0 at the start to 1 at the target.</param>
    public void TrailAnimation(
        SceneObject target,
        float scale,
        float duration,
        float[] pow,
        float[] pointTime,
        Ease ease,
        Action? callback
    )
    {
        var (start, end) = (SceneObject.Position, target.Position);
        var inner = pow.Select((sag, i) => Vector3.LerpClamped(start, end, pointTime[i]) + Vector3.Down * sag);
        SceneObject.TweenPath([.. inner, end], duration).Eased(ease).OnComplete(() => callback?.Invoke());
        SceneObject.TweenScale(scale, duration).Eased(ease);
    }

    /// <summary>Moves in the x-y plane, with the object's right axis along its way.</summary>
    public void MoveXY(
        float duration,
        Curve curveX,
        Curve curveY,
        Curve timeCurve,
        Vector3 start,
        Vector3 end,
        Action? callback
    )
    {
        StartRoutine(Steps());

        IEnumerator Steps()
        {
            for (var elapsed = 0f; elapsed < duration; )
            {
                elapsed += Time.Delta;
                var share = timeCurve.Evaluate(Maths.Clamp01(elapsed / duration));
                var x = float.Lerp(start.X, end.X, Maths.Clamp01(curveX.Evaluate(share)));
                var y = float.Lerp(start.Y, end.Y, Maths.Clamp01(curveY.Evaluate(share)));
                StepTo(new Vector3(x, y, start.Z));
                yield return null;
            }

            callback?.Invoke();
        }
    }

    public void MoveOnSpiral(SceneObject endPoint, float duration, float radius)
    {
        var start = SceneObject.Position;
        SceneObject.TweenPosition(endPoint.Position, duration).OnUpdate(Wind);

        // Every circumference that the straight way would have covered is one turn.
        void Wind()
        {
            var position = SceneObject.Position;
            var (sin, cos) = MathF.SinCos((position - start).AsVector2().Length() / radius);
            SceneObject.Position = new Vector3(start.X + radius * cos, start.Y + radius * sin, position.Z);
        }
    }

    private void StepTo(Vector3 position)
    {
        var direction = (position - SceneObject.Position).AsVector2().Normalized;
        SceneObject.EulerAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)));
        SceneObject.Position = position;
    }
}
