/*
 * Writes the minimap's ground plan as SVG text and paints the mask that clears the fog over the
 * home base. Terrain and its helpers work in world metres; Sheet wraps their output in a matrix
 * that scales by 2.25, moves the origin to the middle and flips z upward. A point at x = 10, z = 4
 * thus lands 22.5 units right of the middle and 9 above it. Numbers are formatted with Invariant,
 * because a decimal comma from the user's culture would break the SVG.
 */
using System.Text;
using static System.FormattableString;
using static Parvel.Content.MinimapNumbers;

namespace Parvel.Content;

/// <summary>Draws a map's plan as the minimap's picture, and the fog that lies over it.</summary>
internal static class MinimapPicture
{
    private const string Grass = "#74B84C";
    private const string Yard = "#97C964";
    private const string Road = "#DCC088";
    private const string Water = "#46B4E8";
    private const string Timber = "#8A5A30";
    private const string Foliage = "#3B8544";
    private const string Rock = "#B4BCC8";
    private const string Paving = "#D5D0C4";

    /// <summary>Over how many metres the fog thickens beyond the home base's palisade.</summary>
    private const float FogEdge = 3;

    public static Sprite Of(MapLayout map) => Sheet($"Minimap_{map.Name}", () => Terrain(map));

    /// <summary>
    /// White, so that the colour MinimapViews.Fog sets on the image comes through unchanged. It has
    /// the same rounded outline as the ground of the map.
    /// </summary>
    public static Sprite Blank() => Sheet("Minimap_Fog", () => Ground("#fff"));

    /// <summary>Clear over the left team's base, which that team always sees.</summary>
    public static Texture FogMask(MapLayout map)
    {
        // The right edge of the left base's area, in metres from the map's middle. The fog begins
        // there.
        var palisade = map.Bases[FactionComponent.LEFT_FACTION].Area.Max.X;
        // One pixel high, as the fog depends on x alone. A share of 0 to 1 becomes x from
        // -HalfExtent.X to HalfExtent.X; alpha is 0 up to the palisade, 0.5 at 1.5 metres beyond
        // it and 1 from 3 metres on.
        return Texture.Paint(
            128,
            1,
            (share, _) => Color.White.WithAlpha(Maths.Clamp01(((2 * share - 1) * HalfExtent.X - palisade) / FogEdge))
        );
    }

    /// <summary>A picture that is drawn in metres, with x to the right and z up.</summary>
    private static SvgSprite Sheet(string name, Func<string> draw) =>
        new(
            name,
            () =>
                Invariant(
                    $"""
                    <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Size.X} {Size.Y}" stroke-linecap="round">
                    <g transform="matrix({Scale} 0 0 {-Scale} {Size.X / 2} {Size.Y / 2})">{draw()}</g>
                    </svg>
                    """
                )
        );

    /// <summary>
    /// Later SVG shapes cover earlier ones, so the order of the appends is the order of the layers.
    /// The river has to follow the roads, and the bridges the river, or the crossings would vanish
    /// under water.
    /// </summary>
    private static string Terrain(MapLayout map)
    {
        var svg = new StringBuilder(Ground(Grass));
        svg.AppendJoin("", map.Bases.Select(home => Block(home.Area.Center.XZ, home.Area.Size.XZ, Yard)));
        svg.AppendJoin("", map.Roads.Select(road => Line(road, 2 * MapLayout.RoadHalfWidth, Road)));
        if (map.HasRiver)
            svg.Append(River());

        // Length runs along X and width along Z, as in the Bridge model; the width is drawn one
        // metre short of the real one.
        var bridge = new Vector2(MapLayout.BridgeLength, MapLayout.BridgeWidth - 1);
        svg.AppendJoin("", map.Bridges.Select(spot => Block(spot.Position.XZ, bridge, Timber)));
        svg.AppendJoin("", map.Palisades.Select(wall => Line(wall, 1.1f, Timber)));
        svg.AppendJoin("", map.Trees.Select(tree => Dot(tree, 1.6f, Foliage)));
        svg.AppendJoin("", map.Ores.Select(ore => Dot(ore, 1.3f, Rock)));
        // Paving first and water on top: the paving shows as a rim as far as FountainRadius
        // exceeds 1.8.
        foreach (var home in map.Bases)
            svg.Append(Dot(home.Fountain, BaseLayout.FountainRadius, Paving)).Append(Dot(home.Fountain, 1.8f, Water));
        return svg.ToString();
    }

    /// <summary>
    /// Outlines the river as one polygon, with its banks mirrored about x = 0.
    /// </summary>
    private static string River()
    {
        // Samples the right bank at each metre of z. A half extent of 21 gives 43 points from -21
        // to 21; the cast drops a fraction, so reaching the far edge relies on a whole number.
        var bank = Enumerable
            .Range(0, 2 * (int)HalfExtent.Y + 1)
            .Select(step => step - HalfExtent.Y)
            .Select(z => new Vector2(MapLayout.RiverHalfWidth(z), z))
            .ToList();
        // Goes up the right bank and back down the left one. Without the reversal the outline
        // would jump across the map and cross itself.
        var outline = bank.Concat(bank.AsEnumerable().Reverse().Select(point => point with { X = -point.X }));
        var points = string.Join(' ', outline.Select(point => Invariant($"{point.X},{point.Y}")));
        return $"""<polygon points="{points}" fill="{Water}"/>""";
    }

    private static string Ground(string color) => Block(Vector2.Zero, 2 * HalfExtent, color, rounding: 3);

    /// <summary>
    /// SVG places a rectangle by its corner, so half the size is taken off the middle. The rounding
    /// is in metres too and grows with the scale.
    /// </summary>
    private static string Block(Vector2 middle, Vector2 size, string color, float rounding = 1) =>
        Invariant(
            $"""<rect x="{middle.X - size.X / 2}" y="{middle.Y - size.Y / 2}" width="{size.X}" height="{size.Y}" rx="{rounding}" fill="{color}"/>"""
        );

    /// <summary>
    /// The round caps set on the sheet's root element carry each stroke half its width past both
    /// ends, which closes the joints where roads or walls meet.
    /// </summary>
    private static string Line(Stretch line, float width, string color) =>
        Invariant(
            $"""<path d="M{line.From.X} {line.From.Y}L{line.To.X} {line.To.Y}" stroke="{color}" stroke-width="{width}"/>"""
        );

    private static string Dot(Spot spot, float radius, string color) =>
        Invariant($"""<circle cx="{spot.X}" cy="{spot.Z}" r="{radius}" fill="{color}"/>""");
}
