using System.Numerics;

namespace Engine.UI;

/// <summary>Moves a graphic's mesh to the screen and into a draw list.</summary>
internal static class GraphicPainter
{
    /// <summary>How far, in canvas units, shadows and outlines may reach beyond a graphic's rectangle.</summary>
    private const float Reach = 64;

    public static void Paint(Graphic graphic, in Inherited state, DrawList list)
    {
        var bounds = graphic.Rect.ScreenRect;
        var reach = new Vector2(Reach * state.Scale);
        bool hidden =
            graphic.Color.A <= 0
            || state.Clip.Intersect(PixelRect.Nearest(Rect.FromMinMax(bounds.Min - reach, bounds.Max + reach))).IsEmpty;
        if (hidden)
            return;

        var toScreen = SnappedToPixels(graphic, state);
        var tint = graphic.Tint with { A = graphic.Tint.A * state.Alpha };
        var batch = new DrawCommand(DrawKind.Quads, null, graphic.Material, state.Clip)
        {
            Bounds = graphic.Material is null ? default : PixelRect.Nearest(bounds),
        };

        foreach (ref readonly var quad in graphic.MeshAt(state.Scale).Quads)
        {
            batch.Texture = quad.Texture;
            list.AddQuad(
                batch,
                [
                    Place(quad.A, toScreen, tint),
                    Place(quad.B, toScreen, tint),
                    Place(quad.C, toScreen, tint),
                    Place(quad.D, toScreen, tint),
                ]
            );
        }
    }

    // Meshes are built in whole pixels from the top left corner, so putting that corner on a pixel keeps them crisp.
    private static Matrix3x2 SnappedToPixels(Graphic graphic, in Inherited state)
    {
        var world = graphic.SceneObject.WorldMatrix;
        var matrix = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42 - state.Sink);
        if (matrix.M12 != 0)
            return matrix;

        var area = graphic.Rect.Rect;
        var corner = Vector2.Transform(new Vector2(area.Min.X, area.Max.Y), matrix);
        matrix.Translation += Vector2.Round(corner) - corner;
        return matrix;
    }

    private static UiVertex Place(in UiCorner corner, in Matrix3x2 toScreen, Color tint)
    {
        var color = corner.Color * tint;
        var premultiplied = color.WithAlpha(1) * Math.Clamp(color.A, 0, 1);
        return new UiVertex(Vector2.Transform(corner.Position, toScreen), corner.Uv, PackedColor.From(premultiplied));
    }
}
