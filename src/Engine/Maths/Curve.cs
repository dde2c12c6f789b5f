namespace Engine;

/// <summary>A point of a curve, with the slopes at which the curve arrives and leaves. An infinite slope makes a step.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>An immutable cubic curve through keys, level before the first and after the last.</summary>
[Shared]
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;
    public float StartTime => keys.Length == 0 ? 0 : keys[0].Time;
    public float EndTime => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Constant(float value) => Linear(0, value, 1, value);

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue) =>
        Linear((startTime, startValue), (endTime, endValue));

    /// <summary>Straight lines through points given in time order.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new(points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1), Slope(points, i))));

    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new CurveKey(startTime, startValue), new CurveKey(endTime, endValue));

    /// <summary>A smooth curve through points given in time order, which never overshoots them.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new(
            points.Select(
                (point, i) =>
                {
                    var (before, after) = (Slope(points, i - 1), Slope(points, i));
                    var slope = before * after <= 0 ? 0 : 2 * before * after / (before + after);
                    return new CurveKey(point.Time, point.Value, slope, slope);
                }
            )
        );

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    private static float Slope((float Time, float Value)[] points, int from) =>
        from < 0 || from + 1 >= points.Length || points[from + 1].Time == points[from].Time
            ? 0
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);

    private static float Between(in CurveKey from, in CurveKey to, float time)
    {
        if (float.IsInfinity(from.OutSlope) || float.IsInfinity(to.InSlope))
            return from.Value;
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return Maths.SmoothStep(from.Value, to.Value, t) + span * t * rest * (from.OutSlope * rest - to.InSlope * t);
    }
}
