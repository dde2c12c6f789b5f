/*
 * Builds the eight sawmills and eight quarries once, when the class is initialised, and hands out
 * those same models by tier. Each look is a list of parts placed by numbers worked out from the
 * tier: paints switch at set tiers, and From leaves a piece out until its first tier. A clip finds
 * its moving node by name, so the two names must change together.
 */
using static Parvel.Content.BuildingParts;
using static Parvel.Content.Clips;
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

// Each of the eight tiers adds something to see.
public static partial class BuildingModels
{
    public static Model[] Sawmills { get; } = [.. Enumerable.Range(1, 8).Select(BuildSawmill)];

    public static Model[] Quarries { get; } = [.. Enumerable.Range(1, 8).Select(BuildQuarry)];

    /// <summary>
    /// Tiers count from 1 but the array from 0, so a tier outside 1 to 8 throws.
    /// </summary>
    public static Model Sawmill(int tier) => Sawmills[tier - 1];

    public static Model Quarry(int tier) => Quarries[tier - 1];

    private static Model BuildSawmill(int tier)
    {
        // Grows from 1.92 at tier 1 to 2.76 at tier 8. Banner, chimney and flag are placed from
        // it, so they rise with the roof.
        var height = 1.8f + 0.12f * tier;
        return new(
            $"Sawmill{tier}",
            Hall(2.3f, height, 2.1f, tier < 5 ? Wood : Plaster, tier < 3 ? Straw : Team).At(0.8f, 0, -0.55f),
            Scenery.Doorway().Scale(0.82f).At(1.1f, 0, 0.52f),
            Banner(0.9f).At(0.15f, height - 0.3f, 0.54f),
            Box(2.2f, 0.14f, 0.8f, PaleWood).At(-0.85f, 0.55f, 1.2f),
            Box(0.16f, 0.55f, 0.7f, DarkWood).Row(2, x: 1.8f).At(-0.85f, 0, 1.2f),
            Trunk(0.9f).At(-1.5f, 0.69f, 1.2f),
            Node("Saw", Cog(0.42f + 0.02f * tier, tier < 8 ? Steel : Gold, teeth: 12).Scale(1, 1, 0.4f))
                .At(-0.5f, 0.8f, 1.2f),
            Many(Math.Min(tier + 1, 6), StackedTrunk).Yaw(90).At(-1.25f, 0, -0.6f),
            Chimney(0.5f, 1.3f).At(1.45f, height + 0.2f, -0.95f).From(4, tier),
            Turret(0.45f, 3.4f).At(-0.25f, 0, -1.35f).From(6, tier),
            Flag(1.2f).At(0.8f, height + 0.85f, -0.55f).From(7, tier)
        )
        {
            // A full turn ends where it began, so the loop has no jump. It shortens from 2.2 at
            // tier 1 to 0.8 at tier 8.
            Clips = [Loop("Work", 2.4f - 0.2f * tier).Spin("Saw", (0, 0, 360))],
        };
    }

    private static Model BuildQuarry(int tier)
    {
        // The jib's node sits on top of the mast. Its rope, load and counterweight are placed in
        // the node's own frame, so they rise and swing with it.
        var mast = 2.5f + 0.18f * tier;
        return new(
            $"Quarry{tier}",
            Lump(1.25f, DarkStone, seed: 3).Scale(1, 0.9f + 0.05f * tier, 1).At(-0.85f, 0.5f, -0.55f),
            Arch(1.1f, 1.3f, 0.5f, Wood).At(-0.85f, 0, 0.5f),
            Arch(0.78f, 1.1f, 0.54f, Ink).At(-0.85f, 0, 0.5f),
            Hall(1.5f, 1.4f + 0.08f * tier, 1.6f, tier < 5 ? Wood : Stone.Shade(1.15f), tier < 3 ? Straw : Team)
                .At(1.2f, 0, -0.8f),
            Scenery.Window().Scale(0.7f).At(1.2f, 0.65f, 0.02f),
            Box(0.24f, mast, 0.24f, Wood).At(0.25f, 0, 0.3f),
            Node(
                    "Jib",
                    Beam((0, 0, -0.5f), (0, 0.3f, 1.3f), 0.18f, tier < 8 ? PaleWood : Gold),
                    Box(0.4f, 0.4f, 0.4f, Team).At(0, -0.25f, -0.5f),
                    Rod((0, 0.25f, 1.2f), (0, -0.7f, 1.2f), 0.025f, Linen),
                    Box(0.5f, 0.4f, 0.4f, Stone.Shade(1.15f)).At(0, -1.05f, 1.2f)
                )
                .At(0.25f, mast, 0.3f),
            Many(Math.Min(tier + 1, 6), StackedBlock).At(1.15f, 0, 1.25f),
            Scenery.Lantern.Part.Scale(0.8f).At(-1.8f, 0, 0.9f).From(4, tier),
            Turret(0.45f, 3.3f).At(-1.55f, 0, -1.25f).From(6, tier),
            Flag(1.2f).At(1.2f, 2.6f, -0.8f).From(7, tier)
        )
        {
            Clips = [Loop("Work", 7 - 0.5f * tier).Swing("Jib", (0, 40, 0))],
        };
    }

    /// <summary>
    /// Rows rise 0.38, less than a trunk's thickness of 0.44, so upper trunks settle into the gaps:
    /// index 3 lies at height 0.38 and z -0.23, between the first two.
    /// </summary>
    private static Part StackedTrunk(int index) =>
        Trunk(1.8f, 0.22f).At(0, 0.38f * Pile(index).Row, 0.46f * Pile(index).Along);

    /// <summary>
    /// Rows rise by exactly a block's height, and the shade cycles by index so that neighbours
    /// differ.
    /// </summary>
    private static Part StackedBlock(int index) =>
        Box(0.5f, 0.36f, 0.6f, Stone.Shade(1.05f + 0.05f * (index % 3)))
            .At(0.54f * Pile(index).Along, 0.36f * Pile(index).Row, 0);

    /// <summary>Six things make a pyramid of three, two and one.</summary>
    private static (float Along, int Row) Pile(int index) =>
        index switch
        {
            < 3 => (index - 1, 0),
            < 5 => (index - 3.5f, 1),
            _ => (0, 2),
        };
}
