namespace QOVAFramework.Core;

/// <summary>Small additions to the built-in types.</summary>
public static class SharpExtensions
{
    public static bool EqualsApprox(this float value, float target, float tolerance = 0.0001f) =>
        MathF.Abs(value - target) < tolerance;
}
