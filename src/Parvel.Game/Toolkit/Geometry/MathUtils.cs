namespace Utilities;

/// <summary>Rounding to a grid.</summary>
public static class MathUtils
{
    /// <summary>Rounds away from zero to a multiple of the step.</summary>
    public static float Ceil(float value, float step)
    {
        var remainder = value % step;
        return remainder == 0 ? value : value - remainder + MathF.CopySign(step, value);
    }

    public static Vector3 Ceil(Vector3 vector, float step) =>
        new(Ceil(vector.X, step), Ceil(vector.Y, step), Ceil(vector.Z, step));
}
