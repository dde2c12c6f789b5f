/*
 * Builds the scene objects of the minimap. ForPlayer and ForObserver share Framed, which stacks
 * the map picture, one layer for each icon group and, for the player, the fog. Tile, Dot, Glyph
 * and Ping are the small pieces that MinimapContent registers as views. Positions on the surface
 * are metres times MinimapNumbers.Scale, so the picture, the gate points and the icons have to
 * agree on that measure.
 */
using static Parvel.Content.Clips;
using static Parvel.Content.Ui;
using static QOVAFramework.Engine.MinimapIdentifierMap;

namespace Parvel.Content;

/// <summary>The minimap's frame, its icons and its ping markers.</summary>
public static class MinimapViews
{
    /// <summary>
    /// Counts on each side, so FrameSize is 8 larger than the map in both directions.
    /// </summary>
    private const float Border = 4;

    /// <summary>The minimap's frame, which stands in the top left corner a margin in from both edges.</summary>
    internal static Vector2 FrameSize => MinimapNumbers.Size + new Vector2(2 * Border);
    private const float PingSize = 44;

    /// <summary>The icon layers, from the bottom up. The fog lies over the first.</summary>
    private static readonly int[] Groups =
    [
        BushIconsIdentifier,
        BuildingIconsIdentifier,
        EquipIconsIdentifier,
        CartIconsIdentifier,
        TractorIconsIdentifier,
        BattleCartIconsIdentifier,
        StormLightning,
        CharacterIconsIdentifier,
        MainCharacterIconIdentifier,
    ];

    /// <summary>Drawn for the battle's map, so the tutorial's small map goes without it.</summary>
    public static SceneObject ForPlayer() => Framed(Fog()).Having(new HideIfTutorial());

    /// <summary>Without fog, and with a zoom slider that the observer's camera shows.</summary>
    public static SceneObject ForObserver() =>
        Framed(fog: null)
            .With(
                Slider(out _, value: 0.5f)
                    .Width(MinimapNumbers.Size.X)
                    .At(Align.Bottom, 0, -36)
                    .Having(new UIZoomSliderComponent())
                    .Hidden()
            );

    /// <summary>
    /// Names a fixed point for a gate's icon. GatePoints uses the lanes "Top" and "Bottom", and
    /// whoever asks for a point has to spell them the same way.
    /// </summary>
    internal static MinimapIdentifier GatePoint(int faction, string lane) => $"Minimap_Gate_{lane}_Faction{faction}";

    /// <summary>
    /// A moving icon gets a circle, its radius being half its size, and a fixed one a square with
    /// corners of 3. The "map-" prefix is added here, whereas Glyph and Ping expect the full
    /// picture name.
    /// </summary>
    internal static SceneObject Tile(MinimapIcon icon, Color color) =>
        Mark(icon.Size, color, icon.Moves ? icon.Size / 2 : 3).With(Icon($"map-{icon.Glyph}").Fill(3));

    internal static SceneObject Dot(Color color, float size) => Mark(size, color, size / 2);

    internal static SceneObject Glyph(string icon, float size) => Icon(icon, size).At(Align.Center);

    /// <summary>A ring that spreads from a glyph. An observer sees it in the colour of the team that it is from.</summary>
    internal static SceneObject Ping(Color color, string icon = "map-ping")
    {
        // Drawn in white, as is the spot below, because the colour comes from the states set up
        // further down.
        var ring = Picture(ShapeSprite.Of(Theme.RingOf(Color.White, PingSize / 2, width: 4)))
            .Named("Ring")
            .Size(PingSize)
            .At(Align.Center)
            .Faded(1);
        var spot = Mark(20, Color.White, 10).With(Icon(icon).Fill(3)).Named("Spot");
        // The clip finds its targets by the names "Ring" and "Spot" given above, so rename them
        // together. The ring grows from 0.3 to 1.1 and stays opaque up to 0.5 before it fades out.
        var spread = Loop("Spread", 0.9f)
            .Scale("Ring", (0, 0.3f), (0.99f, 1.1f))
            .Fade("Ring", (0, 1), (0.5f, 1), (0.99f, 0))
            .Pulse("Spot", 0.12f);
        // The order is the state index: 0 is the ping's own colour, 1 the enemy's and 2 the
        // ally's. Ring and spot take the same array, so they change together.
        Color[] colors = [color, Theme.Enemy, Theme.Ally];
        return Box(ring, spot)
            .At(Align.Center)
            .States(out StateGroup _, colors.Length, ring.Colors(colors), spot.Colors(colors))
            .Having(
                new ClipPlayer
                {
                    Clips = [spread],
                    DefaultClip = spread,
                    PlayOnEnable = true,
                }
            );
    }

    /// <summary>
    /// The common base of tiles, dots and ping spots: a flat shape with a thin ink outline, centred
    /// on its parent. A radius of half the size makes it a circle.
    /// </summary>
    private static SceneObject Mark(float size, Color color, float radius) =>
        Picture(ShapeSprite.Of(Theme.FlatOf(color, radius) with { Outline = Theme.Ink, OutlineWidth = 1 }))
            .Size(size)
            .At(Align.Center);

    /// <summary>
    /// A null fog stands for the observer's version.
    /// </summary>
    private static SceneObject Framed(SceneObject? fog)
    {
        var size = MinimapNumbers.Size;
        // Made into a list because the layers are split below: the first goes under the fog and
        // the rest over it. Putting another group first in Groups would therefore move it beneath
        // the fog.
        var layers = Groups.Select(Layer).ToList();
        // Has exactly the size of the map picture, without the border, so a metre is 2.25 units
        // here as well. Taps are caught on this object and not on the frame around it.
        var surface = Picture(MinimapPicture.Of(Maps.SmallBone))
            .Size(size.X, size.Y)
            .At(Align.Center)
            .Hittable()
            .Having(new MinimapRectTransformComponent())
            .Having(new MinimapTapInterceptorMonoComponent())
            .With([layers[0], fog, .. layers[1..]]);
        return Box(surface)
            .Size(FrameSize.X, FrameSize.Y)
            .Backed(Theme.Panel with { Radius = 10, LipHeight = 0 })
            .At(Align.TopLeft, Theme.Margin, Theme.Margin);
    }

    /// <summary>
    /// Makes the container for one icon group, with separate overlays for the two sides. Only the
    /// building layer receives the gate points, as the Gate icon belongs to that group; the other
    /// layers get an empty list.
    /// </summary>
    private static SceneObject Layer(int group)
    {
        // Allies come first, so where two icons of a group overlap, the enemy's lies on top.
        var (allies, enemies) = (Overlay(), Overlay());
        return Overlay(allies, enemies)
            .Having(
                new MinimapIconsContainer
                {
                    MinimapIdentifier = group,
                    DependenceOnFraction = true,
                    Points = group == BuildingIconsIdentifier ? [.. GatePoints()] : [],
                    allyContainer = allies,
                    enemyContainer = enemies,
                }
            );
    }

    /// <summary>A gate's icon stands a little before the palisade, clear of its tower's.</summary>
    private static IEnumerable<DefinedPoint> GatePoints() =>
        from home in Maps.SmallBone.Bases
        from gate in home.Gates
        let before = gate.Position + gate.Rotation * Vector3.Forward + Vector3.Forward * Math.Sign(gate.Z)
        select new DefinedPoint(
            GatePoint(home.Faction, gate.Z > 0 ? "Top" : "Bottom"),
            before.XZ * MinimapNumbers.Scale
        );

    /// <summary>
    /// Covers the map with a white sheet tinted in translucent ink, and lets the mask in the
    /// material keep it off the left team's base.
    /// </summary>
    private static SceneObject Fog()
    {
        var node = Box().Named("Fog").At(Align.Center).Ref(out NativeSizeImage image);
        image.Sprite = MinimapPicture.Blank();
        image.Color = Theme.Ink.WithAlpha(0.45f);
        // The mask is stretched over the whole sheet, so its shares from 0 to 1 match the map's
        // width from left to right.
        image.Material = new Material(Shading.Fog).SetTexture("_TextureBlend", MinimapPicture.FogMask(Maps.SmallBone));
        // Turns a radius in metres into a share of the map's width: on a map 80 metres wide, a
        // sight radius of 16 would become 0.2.
        return node.Having(
            new MiniMapFog { Image = image, worldToMinimapRadiusCoefficient = 1 / (2 * MinimapNumbers.HalfExtent.X) }
        );
    }
}
