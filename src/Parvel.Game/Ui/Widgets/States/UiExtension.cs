namespace Parvel;

/// <summary>Layer helpers, and colours that carry a mark in the lowest bit of their channels.</summary>
public static class UiExtension
{
    private const int Base = 10;
    private const float SameColorTolerance = 1e-10f;

    public static void SetLayerRecursive(this SceneObject root, int layer)
    {
        root.Layer = layer;
        foreach (var child in root.Children)
            child.SetLayerRecursive(layer);
    }

    public static bool IsLayerRecursive(this SceneObject root, int layer)
    {
        foreach (var child in root.Children)
        {
            if (!child.IsLayerRecursive(layer))
                return false;
        }

        return root.Layer == layer;
    }

    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = Maths.Clamp01(alpha);

    public static byte FormatColorToNotEven(int channel) => (byte)(channel | 1);

    public static byte FormatColorToEven(int channel) => (byte)(channel & ~1);

    public static void SetNotEvenColor(this Graphic graphic, Color color) =>
        graphic.Color = GetPreparedColor(color, channel: -1);

    /// <summary>Makes the channels odd, but for the one that a pure red, green or blue marker names.</summary>
    public static Color GetPreparedColor(Color color, Color marker)
    {
        Vector4[] primaries = [new(1, 0, 0, 1), new(0, 1, 0, 1), new(0, 0, 1, 1)];
        var mark = new Vector4(marker.R, marker.G, marker.B, marker.A);
        return GetPreparedColor(
            color,
            Array.FindIndex(primaries, primary => Vector4.DistanceSquared(primary, mark) < SameColorTolerance)
        );
    }

    /// <summary>Makes the channels odd, but for the one of this index, which is made even.</summary>
    public static Color GetPreparedColor(Color color, int channel)
    {
        return new Color(Prepared(color.R, 0), Prepared(color.G, 1), Prepared(color.B, 2), ToByte(color.A) / 255f);

        float Prepared(float value, int index) =>
            (index == channel ? FormatColorToEven(ToByte(value)) : FormatColorToNotEven(ToByte(value))) / 255f;
    }

    /// <summary>The whole part of a channel times an accuracy, with the noughts at its end taken off both.</summary>
    public static int GetClearColorChannel(float channel, int startAccuracy, out int accuracy)
    {
        var result = (int)channel * startAccuracy;
        accuracy = startAccuracy;
        while (result != 0 && result % Base == 0)
            (result, accuracy) = (result / Base, accuracy / Base);
        return result;
    }

    private static int ToByte(float channel) => (int)MathF.Round(Maths.Clamp01(channel) * 255);
}
