using System.Numerics;

namespace Engine.UI;

/// <summary>Cuts a picture to the sector that a clock's hand has swept from the top.</summary>
internal static class RadialFill
{
    private const float HalfTurn = 0.5f;
    private const int MostCorners = 6;

    /// <summary>Adds what is swept of one piece of the dial. A negative turn runs counter-clockwise.</summary>
    public static void Add(UiMesh mesh, Rect dial, Rect piece, TextureRegion picture, Color color, float turn)
    {
        if (piece.Size.X <= 0 || piece.Size.Y <= 0)
            return;

        // A sector of at most half a turn is convex: the piece cut by two lines through the centre.
        Span<Vector2> once = stackalloc Vector2[MostCorners];
        Span<Vector2> twice = stackalloc Vector2[MostCorners];
        ReadOnlySpan<Vector2> corners =
        [
            piece.Min,
            new(piece.Max.X, piece.Min.Y),
            piece.Max,
            new(piece.Min.X, piece.Max.Y),
        ];
        float side = MathF.CopySign(1, turn);
        for (float from = 0; from < Math.Abs(turn); from += HalfTurn)
        {
            float to = Math.Min(Math.Abs(turn), from + HalfTurn);
            var swept = Cut(Cut(corners, dial.Center, Ahead(from, side), once), dial.Center, -Ahead(to, side), twice);
            for (int index = 2; index < swept.Length; index++)
            {
                var last = Corner(swept[index]);
                mesh.Add(new UiQuad(picture.Texture, Corner(swept[0]), Corner(swept[index - 1]), last, last));
            }
        }

        UiCorner Corner(Vector2 point) => new(point, picture.UvAt((point - piece.Min) / piece.Size), color);
    }

    /// <summary>The way in which the hand's tip is moving.</summary>
    private static Vector2 Ahead(float turn, float side)
    {
        var (sin, cos) = float.SinCosPi(turn * 2);
        return new Vector2(cos * side, -sin);
    }

    private static Span<Vector2> Cut(
        ReadOnlySpan<Vector2> polygon,
        Vector2 through,
        Vector2 keptSide,
        Span<Vector2> result
    )
    {
        int count = 0;
        for (int index = 0; index < polygon.Length; index++)
        {
            var (from, to) = (polygon[index], polygon[(index + 1) % polygon.Length]);
            float fromDepth = Vector2.Dot(from - through, keptSide);
            float toDepth = Vector2.Dot(to - through, keptSide);
            if (fromDepth >= 0)
                result[count++] = from;
            if (fromDepth * toDepth < 0)
                result[count++] = Vector2.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }

        return result[..count];
    }
}
