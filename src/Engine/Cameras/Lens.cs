using System.Numerics;

namespace Engine;

/// <summary>How a camera projects.</summary>
public record struct Lens()
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 500;

    /// <summary>Slides the view without turning it; 1 is the whole width or height of the picture.</summary>
    public Vector2 Shift { get; set; }

    public static Lens Lerp(in Lens from, in Lens to, float t) =>
        new()
        {
            FieldOfView = float.Lerp(from.FieldOfView, to.FieldOfView, t),
            Orthographic = t < 0.5f ? from.Orthographic : to.Orthographic,
            OrthographicSize = float.Lerp(from.OrthographicSize, to.OrthographicSize, t),
            Near = float.Lerp(from.Near, to.Near, t),
            Far = float.Lerp(from.Far, to.Far, t),
            Shift = Vector2.Lerp(from.Shift, to.Shift, t),
        };

    /// <summary>Left-handed, for row vectors, with depth from 0 to 1.</summary>
    public readonly Matrix4x4 Projection(float aspect)
    {
        var half = HalfSizeAt(Near, aspect);
        var (min, max) = (half * (2 * Shift - Vector2.One), half * (2 * Shift + Vector2.One));
        return Orthographic
            ? Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, Near, Far)
            : Matrix4x4.CreatePerspectiveOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, Near, Far);
    }

    /// <summary>Half the width and height of what is in view at a depth.</summary>
    public readonly Vector2 HalfSizeAt(float depth, float aspect) =>
        new Vector2(aspect, 1)
        * (Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView / 2 * Maths.DegToRad));
}
