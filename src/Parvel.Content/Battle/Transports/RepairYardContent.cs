using static Counters.CountersMap;
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

/// <summary>
/// The paved yard beside each town hall where a side's transports are mended: one that stands in it, hurt, gains a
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
    private const float Paving = 0.05f;

    /// <summary>In the yard's own frame: the paving and the air over it, where a transport's middle has to be.</summary>
    public static Bounds Area { get; } = new(new Vector3(0, 1, 0), new Vector3(Width, 2, Depth));

    public static string Yard(int faction) => $"{Base}_Faction{faction}";

    private static readonly Model YardModel = new(
        "RepairYard",
        Box(Width, Paving, Depth, DarkStone, bevel: 0.02f),
        Many(
            5,
            i =>
                Box(Width / 5 - 0.1f, 0.02f, 0.3f, i % 2 == 0 ? Gold : Ink, bevel: 0)
                    .At(Width / 5 * (i - 2), Paving, Depth / 2 - 0.2f)
        ),
        Many(
            5,
            i =>
                Box(Width / 5 - 0.1f, 0.02f, 0.3f, i % 2 == 0 ? Ink : Gold, bevel: 0)
                    .At(Width / 5 * (i - 2), Paving, -Depth / 2 + 0.2f)
        ),
        Box(0.12f, 0.02f, Depth - 0.8f, Gold, bevel: 0).At(Width / 2 - 0.15f, Paving, 0).MirrorX(),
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
            Container(recipe.Container).System<RepairIndicationSystem>(WorldSides.Server).WithWidget();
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
