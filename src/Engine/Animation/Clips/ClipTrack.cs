using System.Numerics;

namespace Engine;

/// <summary>
/// A value at a share (0 to 1) of a clip's length, and the ease on the way to it. Write one as <c>(0.5f, 1.2f)</c>,
/// <c>(0.5f, x, y, z)</c> or <c>(0.5f, color)</c>, with an ease as the last item if need be.
/// </summary>
public readonly record struct ClipKey(float At, Vector4 Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator ClipKey((float At, float Value) key) => new(key.At, new(key.Value));

    public static implicit operator ClipKey((float At, float Value, Ease Ease) key) =>
        new(key.At, new(key.Value), key.Ease);

    public static implicit operator ClipKey((float At, float X, float Y, float Z) key) =>
        new(key.At, new(key.X, key.Y, key.Z, 0));

    public static implicit operator ClipKey((float At, float X, float Y, float Z, Ease Ease) key) =>
        new(key.At, new(key.X, key.Y, key.Z, 0), key.Ease);

    public static implicit operator ClipKey((float At, Color Color) key) => new(key.At, key.Color.ToVector4());
}

/// <summary>The keys of one property of one node.</summary>
/// <param name="Node">The name or path of an object below the animated one; empty for the animated object itself.</param>
/// <param name="Keys">At least one, in order.</param>
public sealed record ClipTrack(string Node, ClipProperty Property, ClipKey[] Keys)
{
    public Vector4 Sample(float share)
    {
        if (share <= Keys[0].At)
            return Keys[0].Value;

        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (share < to.At)
                return Vector4.Lerp(from.Value, to.Value, to.Ease.Evaluate((share - from.At) / (to.At - from.At)));
        }
        return Keys[^1].Value;
    }
}
