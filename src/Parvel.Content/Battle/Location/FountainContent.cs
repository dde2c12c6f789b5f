/*
 * Builds the views of the fountains and their gates, and registers the entities that those views
 * belong to. Define makes one fountain container and one gate container for each of the two
 * factions. BattleStage later looks them up through Fountain and Gate and attaches them to fresh
 * views from FountainView and GateView, one fountain and several gates to a base. The views carry
 * no faction of their own: it comes from the container's counter.
 */
using static Parvel.Content.Clips;
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

/// <summary>Each side's fountain, which the enemy cannot enter, and the gate that holds its heroes until the start.</summary>
public sealed class FountainContent : ContentModule
{
    /// <summary>
    /// Names the node in GateModel and the target of its Open clip, so both follow a change here.
    /// </summary>
    private const string Bars = "Bars";
    /// <summary>
    /// The bars spread evenly over Width - 0.9 = 3.1, from -1.55 to 1.55, about 0.52 apart. The
    /// step divides by BarCount - 1, so there must be at least two.
    /// </summary>
    private const int BarCount = 7;
    private const float Width = BaseLayout.FountainGateWidth;
    private const float BarHeight = 1.9f;

    /// <summary>Along X, like the gap that it fills.</summary>
    public static Model GateModel { get; } =
        new(
            "FountainGate",
            Post().At(BaseLayout.FountainPostOffset, 0, 0).MirrorX(),
            Box(Width, 0.06f, 0.7f, DarkStone),
            Node(
                Bars,
                Many(BarCount, i => Bar().At((Width - 0.9f) * ((float)i / (BarCount - 1) - 0.5f), 0, 0)),
                Box(Width - 0.4f, 0.2f, 0.3f, Team).Up(0.5f),
                Box(Width - 0.4f, 0.2f, 0.3f, Team).Up(1.25f)
            )
        )
        {
            // The bars lift by 0.15, then sink by BarHeight + 0.1 = 2, a little more than their
            // own height. The posts and the sill lie outside the Bars node and stay put.
            Clips =
            [
                Clip("Open", 0.5f)
                    .Move(Bars, (0.2f, 0, 0.15f, 0, Ease.OutQuad), (1, 0, -BarHeight - 0.1f, 0, Ease.InQuad)),
            ],
        };

    public static string Fountain(int faction) => $"Fountain_Faction{faction}";

    /// <summary>
    /// The lower-case "faction" differs from the fountain's key. Define and BattleStage both call
    /// these methods, which keeps registration and lookup in step.
    /// </summary>
    public static string Gate(int faction) => $"Building_Gate_Fountain_faction{faction}";

    public static SceneObject FountainView()
    {
        var fountain = new SceneObject("Fountain");
        var ring = fountain.AddChild("Ring");
        ring.Add(
            new Decal
            {
                Radius = BaseLayout.FountainRadius - 0.6f,
                Outline = 0.14f,
                Fill = 0.12f,
                Color = Color.White.WithAlpha(0.8f),
            }
        );
        ring.Add<MatchColorToFaction>();
        Effects.Aura(Magic.Color, radius: 0.9f).Up(0.6f).Place(fountain);
        Crystal()
            .Place(fountain, Vector3.Up * 1.7f)
            .Having(
                new LevitatingObject3D
                {
                    levitationHeight = 0.15f,
                    levitationSpeed = 1.6f,
                    rotationSpeed = 0.8f,
                    rotationAmplitude = 25,
                }
            );
        Motes(fountain.AddChild("Motes"));

        // A disc as wide as the fountain's wall. Its collider and its grid obstacle both start
        // switched off, and nothing in this class turns them on.
        var inside = fountain.AddChild(new SceneObject("Inside") { Layer = Layers.Obstacle });
        inside.Add(new SphereCollider { Radius = BaseLayout.FountainRadius, Enabled = false });
        inside.Add(new DynamicGridObstacleMonoComponent { defaultEnabled = false });
        return fountain;
    }

    private static Model Crystal() => new("Crystal", Gem(0.28f, 0.9f, Magic, sides: 5)) { CastsShadows = false };

    /// <summary>Three sparks that circle the crystal. Stood on end, the ring's own turn is a turn about the vertical.</summary>
    private static void Motes(SceneObject ring)
    {
        ring.LocalPosition = Vector3.Up * 1.9f;
        ring.LocalEulerAngles = new Vector3(-90, 0, 0);
        ring.Add(new AutoRotation { _speed = -1.5f });
        var mote = new Model("Mote", Ball(0.07f, Magic)) { CastsShadows = false };
        for (var i = 0; i < 3; i++)
        {
            // The sparks sit 120 degrees apart in the ring's own XY plane, which its -90 turn lays
            // flat. For i = 1, cos is -0.5 and sin 0.87, which gives (-0.375, 0.65, 0).
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 3);
            mote.Place(ring, new Vector3(cos * 0.75f, sin * 0.75f, 0));
        }
    }

    public static SceneObject GateView()
    {
        var gate = GateModel.Create();
        gate.Add<MatchColorToFaction>();
        gate.Add(new Views.Lock { animator = gate.Require<ClipPlayer>() });
        // Two slabs of the same size, but only the one on the Obstacle layer starts enabled. They
        // are children of the gate rather than of Bars, so the Open clip does not move them.
        gate.Add(
            new GateCollider
            {
                gatesCollider = AddSlab(gate, Layers.Obstacle, enabled: true),
                FakeCollider = AddSlab(gate, Layers.Default, enabled: false),
            }
        );
        return gate;
    }

    protected override void Define()
    {
        Container("FountainBase")
            .With<FactionComponent>()
            .With<FountainTagComponent>()
            .System<ColorEntitySystem>()
            .System<AStarFountainFactionSystem>();
        foreach (var faction in (int[])[FactionComponent.LEFT_FACTION, FactionComponent.RIGHT_FACTION])
        {
            // Inherits the components and systems of FountainBase. The gate's container has no
            // such parent, so it lists its own.
            Container(Fountain(faction), "FountainBase").Counter(CountersMap.Faction, faction);
            Container(Gate(faction))
                .Counter(CountersMap.Faction, faction)
                .With<FactionComponent>()
                .System<ColorEntitySystem>()
                .System<FountainGateSystem>();
        }
    }

    /// <summary>
    /// The slab is Width + 1 = 5 wide and reaches 2.5 to either side, so it ends within the posts,
    /// which cover 1.8 to 2.6. Raised by 1 and 2 high, it spans heights 0 to 2.
    /// </summary>
    private static BoxCollider AddSlab(SceneObject gate, int layer, bool enabled) =>
        gate.AddChild(new SceneObject("Slab") { Layer = layer })
            .Add(
                new BoxCollider
                {
                    Size = new Vector3(Width + 1, 2, 2 * MapLayout.WallClearance),
                    Center = Vector3.Up,
                    Enabled = enabled,
                }
            );

    private static Part Post() =>
        Box(BaseLayout.FountainPostWidth, 1.9f, BaseLayout.FountainPostWidth, Stone).Taper(0.85f)
        + Box(0.9f, 0.22f, 0.9f, DarkStone).Up(1.9f)
        + Gem(0.26f, 0.65f, Team, sides: 5).Up(2.5f);

    /// <summary>
    /// The shaft gives up 0.3 for the tip, so the two together come to BarHeight and a taller bar
    /// only lengthens the shaft.
    /// </summary>
    private static Part Bar() =>
        Cylinder(0.08f, BarHeight - 0.3f, Iron, sides: 6) + Cone(0.15f, 0.3f, Gold, sides: 4).Up(BarHeight - 0.3f);
}
