using static Counters.CountersMap;
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

/// <summary>
/// The boarded yard beside each town hall where a side's transports are mended: one that stands in it, hurt, gains a
/// share of its health every beat until it is whole.
/// </summary>
public sealed class RepairYardContent : ContentModule
{
    /// <summary>How often a transport in the yard is mended.</summary>
    public const float BeatSeconds = 0.5f;

    /// <summary>The share of its full health that a transport gains each beat.</summary>
    public const float MendedPerBeat = 0.05f;

    private const string Base = "RepairYard";
    private const float Width = 5;
    private const float Depth = 6;
    private const float Paving = 0.06f;
    private const float KerbWidth = 0.35f;
    private const float KerbHeight = 0.16f;
    private const int BoardCount = 9;
    private const int KerbStones = 5;

    /// <summary>How far the bench, the anvil and the sign stand out beyond the boards, at either side.</summary>
    private const float Fittings = 1.2f;

    /// <summary>How far round its spot the yard, with what stands beside it, covers the ground.</summary>
    public static float Reach { get; } = new Vector2(Width / 2 + Fittings, Depth / 2).Length();

    /// <summary>In the yard's own frame: the boards and the air over them, where a transport's middle has to be.</summary>
    public static Bounds Area { get; } = new(new Vector3(0, 1, 0), new Vector3(Width, 2, Depth));

    public static string Yard(int faction) => $"{Base}_Faction{faction}";

    private static readonly Model YardModel = new(
        "RepairYard",
        Boards(),
        Kerb(Width, Depth / 2 - KerbWidth / 2, across: true),
        Kerb(Width, -Depth / 2 + KerbWidth / 2, across: true),
        Kerb(Depth - 2 * KerbWidth, Width / 2 - KerbWidth / 2, across: false),
        Kerb(Depth - 2 * KerbWidth, -Width / 2 + KerbWidth / 2, across: false),
        Bench().At(-Width / 2 - 0.7f, 0, -0.6f),
        Anvil().At(-Width / 2 - 0.7f, 0, 1.3f),
        Sign().At(Width / 2 + 0.5f, 0, Depth / 2 - 0.4f)
    );

    protected override void Define()
    {
        Container(Base)
            .Shown(View("RepairYard_View", Build))
            .With<FactionComponent>()
            .With<RepairZoneHolderComponent>();
        for (var faction = 0; faction < MatchNumbers.Factions; faction++)
            Container(Yard(faction), Base).Counter(Faction, faction);

        // The server mends whatever carries this rule; each transport does, and shows its health to be seen mended.
        foreach (var recipe in (Recipe[])[.. Recipes.Carts, .. Recipes.WarMachines])
            Container(recipe.Container).System<RepairIndicationSystem>().WithWidget();
    }

    private static SceneObject Build()
    {
        var yard = YardModel.Create();
        yard.Add(new MatchColorToFaction());
        var zone = yard.AddChild(new SceneObject("Zone"));
        zone.Add(
            new BoxCollider
            {
                Center = Area.Center,
                Size = Area.Size,
                IsTrigger = true,
            }
        );
        zone.Add<RepairZoneMonoComponent>();
        return yard;
    }

    /// <summary>A floor of timber boards, a little uneven, like the bridges' decks.</summary>
    private static Part Boards()
    {
        const float inside = Depth - 2 * KerbWidth;
        const float pitch = inside / BoardCount;
        return Many(
            BoardCount,
            i =>
                Box(
                        Width - 2 * KerbWidth,
                        Paving + 0.01f * (i % 3),
                        pitch - 0.05f,
                        PaleWood.Shade(0.84f + 0.05f * (i % 3))
                    )
                    .At(0, 0, -inside / 2 + pitch * (i + 0.5f))
        );
    }

    /// <summary>A row of stones round the boards, as round the fountain.</summary>
    private static Part Kerb(float length, float offset, bool across)
    {
        var stone = length / KerbStones;
        var row = Many(
            KerbStones,
            i =>
                Box(stone - 0.04f, KerbHeight, KerbWidth, Palette.Stone.Shade(0.92f + 0.06f * (i % 2)), bevel: 0.04f)
                    .At(-length / 2 + stone * (i + 0.5f), 0, 0)
        );
        return across ? row.At(0, 0, offset) : row.Yaw(90).At(offset, 0, 0);
    }

    /// <summary>A work bench with a saw and a mallet on it.</summary>
    private static Part Bench() =>
        Group(
            Box(0.9f, 0.1f, 1.8f, PaleWood).Up(0.75f),
            Box(0.1f, 0.75f, 0.1f, DarkWood).At(0.35f, 0, 0.8f).MirrorX().MirrorZ(),
            Box(0.5f, 0.04f, 0.12f, Steel).At(0, 0.82f, -0.4f),
            Box(0.12f, 0.14f, 0.3f, Palette.Wood).At(0.1f, 0.87f, 0.4f),
            Rod((0.1f, 0.87f, 0.55f), (0.1f, 0.87f, 0.95f), 0.03f, DarkWood)
        );

    private static Part Anvil() =>
        Group(
            Cylinder(0.3f, 0.45f, Bark),
            Box(0.3f, 0.2f, 0.6f, Iron).Up(0.45f),
            Cone(0.1f, 0.25f, Iron).Turn(90, 0, 0).At(0, 0.55f, 0.42f)
        );

    /// <summary>A post with a cog on a board in the side's colour.</summary>
    private static Part Sign() =>
        Group(
            Rod((0, 0, 0), (0, 2.2f, 0), 0.07f, DarkWood),
            Box(0.9f, 0.7f, 0.08f, Team).Up(1.6f),
            (Cylinder(0.22f, 0.06f, Gold) + Box(0.12f, 0.06f, 0.1f, Gold, bevel: 0).At(0, 0, 0.26f).Ring(6))
                .Turn(90, 0, 0)
                .At(0, 1.95f, 0.05f)
        );
}
