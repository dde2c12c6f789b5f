using System.Numerics;

namespace Engine.UI;

/// <summary>One of the nine places in a rectangle.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns an <see cref="Align"/> into numbers.</summary>
public static class AlignExtensions
{
    extension(Align align)
    {
        /// <summary>The place as shares of the width and height from the bottom left, as anchors and pivots take it.</summary>
        public Vector2 Point => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);
    }
}
