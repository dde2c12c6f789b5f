using System.Numerics;

namespace Engine;

/// <summary>A colour in four bytes, as vertices and textures hold it.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static PackedColor From(Color color) => From(color.ToVector4());

    /// <summary>The colour times its alpha. Leaving the alpha itself out makes the usual blend add light instead.</summary>
    public static PackedColor Premultiplied(Color color, bool additive = false)
    {
        var alpha = Math.Clamp(color.A, 0, 1);
        return From(new Vector4(color.R, color.G, color.B, additive ? 0 : 1) * alpha);
    }

    private static PackedColor From(Vector4 channels)
    {
        var scaled = Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * byte.MaxValue + new Vector4(0.5f);
        return new PackedColor((byte)scaled.X, (byte)scaled.Y, (byte)scaled.Z, (byte)scaled.W);
    }
}
