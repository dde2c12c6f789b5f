namespace Engine.UI;

/// <summary>The indexes of the two axes in a vector.</summary>
internal static class Axis
{
    public const int X = 0;
    public const int Y = 1;
}

/// <summary>The room that a node asks for along one axis.</summary>
/// <param name="Flexible">Its weight when spare room is shared out.</param>
/// <param name="IsFixed">Whether the length was given, and so is not stretched to fill a group.</param>
internal readonly record struct Extent(float Min, float Preferred, float Flexible = 0, bool IsFixed = false);

/// <summary>Something that knows how much room it needs. Widths are settled before any height is asked for.</summary>
internal interface ILayoutContent
{
    Extent Measure(int axis);
}
