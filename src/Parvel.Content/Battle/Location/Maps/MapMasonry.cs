/*
 * Models a palisade section and a fountain once, as static properties, and places copies of them
 * where a map's plan says. Build goes through palisades, bases and bridges and gathers everything
 * under one root. FountainWallDegrees works out the turns of the fountain's blocks, and
 * FountainWallBlock looks them up by index. Static initialisers run in the order they are written,
 * so FountainBlockDegrees must stay above Fountain, which reads it.
 */
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

/// <summary>The built things of a map that never change: palisades, fountains and bridges.</summary>
public static class MapMasonry
{
    private const float SectionLength = 3;
    private const int StakesPerSection = 6;

    /// <summary>About as far apart as the blocks of the wall round a fountain stand, in degrees.</summary>
    private const float FountainBlockSpacing = 14;

    /// <summary>The turn of every block of the wall round a fountain, whose gaps are wide enough for its gates.</summary>
    private static readonly float[] FountainBlockDegrees = FountainWallDegrees();

    /// <summary>One section, along X.</summary>
    public static Model Palisade { get; } =
        new(
            "Palisade",
            Many(StakesPerSection, i => Stake(i).At(SectionLength * ((i + 0.5f) / StakesPerSection - 0.5f), 0, 0)),
            Box(SectionLength, 0.16f, 0.66f, DarkWood, bevel: 0).Up(1.15f),
            Box(SectionLength, 0.34f, 0.95f, Stone.Shade(0.95f))
        );

    /// <summary>Its wall opens toward +Z and to either side.</summary>
    public static Model Fountain { get; } =
        new(
            "Fountain",
            Lathe(Stone, 10, (1.55f, 0), (1.5f, 0.5f), (1.25f, 0.5f), (1.2f, 0.3f)),
            Lathe(Hex(0x55CFE6).Glowing(0.45f), 10, (1.26f, 0.3f), (1.26f, 0.4f)),
            Lathe(Stone.Shade(1.1f), 8, (0.35f, 0.3f), (0.2f, 1.1f), (0.7f, 1.4f), (0.72f, 1.52f)),
            Lathe(Hex(0x8FE6F5).Glowing(0.6f), 8, (0.58f, 1.5f), (0.58f, 1.54f)),
            Gem(0.3f, 0.85f, Magic, sides: 5).Up(2.15f),
            Many(FountainBlockDegrees.Length, FountainWallBlock)
        );

    public static SceneObject Build(MapLayout map)
    {
        var root = new SceneObject("Masonry");
        foreach (var stretch in map.Palisades)
            RaisePalisade(root, stretch);
        foreach (var home in map.Bases)
            Fountain.Place(root, home.Fountain.Position, home.Fountain.Yaw);
        // The river runs along Z, so Z is a bridge's width, stretched here by 6 / 4 = 1.5.
        foreach (var bridge in map.Bridges)
            Scenery.Bridge.Place(root, bridge.Position).LocalScale = new Vector3(1, 1, MapLayout.BridgeWidth / 4);
        return root;
    }

    private static void RaisePalisade(SceneObject root, Stretch stretch)
    {
        // Sections are stretched or squeezed to fill the length exactly: 10 metres give 3 sections
        // scaled by 1.11, and 1 metre still gives one, scaled by 0.33.
        var sections = Math.Max(1, Maths.RoundToInt(stretch.Length / SectionLength));
        // The model lies along X, while a yaw of 0 looks along Z.
        var yaw = (stretch.To - stretch.From).OnGround().Yaw - 90;
        for (var i = 0; i < sections; i++)
        {
            var section = Palisade.Place(root, stretch.At((i + 0.5f) / sections).OnGround(), yaw);
            section.LocalScale = new Vector3(stretch.Length / sections / SectionLength, 1, 1);
        }
    }

    private static Part Stake(int index)
    {
        // Gives 1.7, 1.96 and 1.83 in turn.
        var height = 1.7f + index * 5 % 3 * 0.13f;
        return Lathe(Wood.Shade(0.9f + index % 3 * 0.07f), 6, (0.27f, 0), (0.27f, height))
            + Cone(0.27f, 0.45f, PaleWood, sides: 6).Up(height);
    }

    private static float[] FountainWallDegrees()
    {
        // Half the gate's width over the radius is an angle in radians. A wall ends at the middle
        // of a block, so 7 degrees more leave room for the block's own half.
        var halfGap = float.RadiansToDegrees(BaseLayout.FountainGateWidth / 2 / BaseLayout.FountainRadius) + 7;
        // Gaps at -90, 0 and 90 become 0, 90 and 270, so that each wall can run from one gap to
        // the next.
        var gaps = BaseLayout.FountainGapDegrees.Select(degrees => (degrees + 360) % 360).Order().ToArray();
        var walls = new List<float>();
        for (var i = 0; i < gaps.Length; i++)
        {
            // After the last gap the wall runs on to the first one a full turn later, so 270 is
            // followed by 360.
            var (from, to) = (gaps[i] + halfGap, (i + 1 < gaps.Length ? gaps[i + 1] : gaps[0] + 360) - halfGap);
            // At least one block at either end, which also keeps blocks - 1 above zero. A wall of
            // 140 degrees gets 11, spaced 14 apart.
            var blocks = Math.Max(2, (int)MathF.Round((to - from) / FountainBlockSpacing) + 1);
            walls.AddRange(Enumerable.Range(0, blocks).Select(block => float.Lerp(from, to, block / (blocks - 1f))));
        }

        return [.. walls];
    }

    private static Part FountainWallBlock(int index)
    {
        var degrees = FountainBlockDegrees[index];
        // Moved out first and turned afterwards, which swings the block round the fountain's
        // middle.
        return Box(
                1.3f,
                index % 3 == 0 ? 1.05f : 0.7f,
                BaseLayout.FountainWallDepth,
                Stone.Shade(0.95f + index % 2 * 0.1f)
            )
            .At(0, 0, BaseLayout.FountainRadius)
            .Yaw(degrees);
    }
}
