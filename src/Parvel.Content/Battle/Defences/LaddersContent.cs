using static Counters.CountersMap;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Content;

/// <summary>
/// The ladder over each base's palisade, between its two gates. A hero of its side who climbs it at either foot comes
/// down at the other, so a side can slip out, or back in, without going round by a gate. A foe cannot climb it.
/// </summary>
/// <remarks>The ladder stands on its inner foot and faces over the wall, to +Z; a second one leans on the outer face.</remarks>
public sealed class LaddersContent : ContentModule
{
    private const string Base = "Building_WallLadder";

    /// <summary>The hero's climbing, whose look the server shows at either foot as the hero goes.</summary>
    public const string Climbing = "InteractLadderPlaceAbility";

    private static readonly Effect Dust =
        Effects.Puff(Palette.Sand.Color, count: 16).Scale(1.4f) + Effects.Chips(Palette.Wood.Color, 6);

    /// <summary>
    /// Between two climbs of one hero: once in a duel at most, so that the wall is a way round and not a door to bob
    /// in and out of while a foe stands outside.
    /// </summary>
    public const float ClimbCooldown = 5;

    /// <summary>How long the dust of a climb hangs at each foot.</summary>
    public static float DustSeconds => Dust.Length;

    /// <summary>A hero climbs from anywhere in a box this large at either foot, and comes down in the middle of the other.</summary>
    private static readonly Vector3 FootArea = new(2.4f, 3, 2);

    private const float FootFromLadder = 1.5f;
    private const float ObstacleWidth = 1.2f;

    /// <summary>Past the foot of either ladder, which stands this far out from the wall.</summary>
    private const float ObstacleReach = BaseLayout.LadderToWall + 0.7f;

    /// <summary>In the ladder's frame: the ground that both ladders and the wall between them block.</summary>
    public static Bounds Obstacle { get; } =
        new(new Vector3(0, 1, BaseLayout.LadderToWall), new Vector3(ObstacleWidth, 2, 2 * ObstacleReach));

    /// <summary>In the ladder's frame: where a hero stands at the inner foot, and where at the outer.</summary>
    public static Vector3 InnerFoot { get; } = new(0, 0, -FootFromLadder);

    public static Vector3 OuterFoot { get; } = new(0, 0, 2 * BaseLayout.LadderToWall + FootFromLadder);

    /// <summary>
    /// How far beside the ground that the ladder blocks a hero against the wall may stand and still climb. The path grid
    /// takes the cells next to the block as well, so less than this is left open there.
    /// </summary>
    private const float BesideTheLadder = 1;

    /// <summary>
    /// The ground between either foot's box and the wall, and beside the ladder along it, where a hero who walks up
    /// beside the ladder stands: a climb from there too comes down at the other foot.
    /// </summary>
    private static readonly Vector3 WallSideArea = new(
        ObstacleWidth + 2 * BesideTheLadder,
        FootArea.Y,
        BaseLayout.LadderToWall + FootFromLadder - FootArea.Z / 2
    );

    private static Vector3 InnerWallSide { get; } = InnerFoot + Vector3.Forward * (FootArea.Z + WallSideArea.Z) / 2;

    private static Vector3 OuterWallSide { get; } = OuterFoot - Vector3.Forward * (FootArea.Z + WallSideArea.Z) / 2;

    public static string Ladder(int faction) => $"{Base}_Faction{faction}";

    protected override void Define()
    {
        Container(Base)
            .Shown(View("WallLadder_View", Build))
            .With<FactionComponent>()
            .With<HighlightsHolderComponent>()
            .With<DynamicGridObstacleTagComponent>()
            .Edit<ActionPointsComponentBluePrint>(actions =>
                actions.Points.Add(
                    EngineActionPoint.Rects(
                        InteractLadderPlace,
                        new EngineRectArrayData(InnerFoot, FootArea),
                        new EngineRectArrayData(OuterFoot, FootArea),
                        new EngineRectArrayData(InnerWallSide, WallSideArea),
                        new EngineRectArrayData(OuterWallSide, WallSideArea)
                    )
                )
            )
            .System<HighlightInteractActionSystem>()
            .System<WallLadderSystem>();
        for (var faction = 0; faction < MatchNumbers.Factions; faction++)
            Container(Ladder(faction), Base).Counter(Faction, faction);

        var dust = View("Effect_LadderClimb", () => CombatLooks.Once(Dust));
        // A harvester's catch hangs in its hand and would go over with it, into a base whose gates let no foe in.
        var emptyHanded = When.Lacks<HarvesterUltimateIsActiveComponent>();
        ActionAbility(Climbing, InteractLadderPlace, emptyHanded, When.Ally, Presets.WithCooldownAfterConfirm)
            .Counter(Cooldown, ClimbCooldown)
            .With<SpawnVFXComponent>(effect => effect.VFXref = dust)
            .Sounds(
                ContainerAuthoring.SoundOf(
                    AudioTriggerIdentifierMap.OnAbilityConfirm,
                    BattleSoundsContent.Board,
                    AudioMixerIdentifierMap.HeroesMixer
                )
            )
            .System<SoundPlayOnAbilityConfirmSystem>();
        ActionButton(ButtonIndex.First, InteractLadderPlace, "action-ladder");
    }

    private static SceneObject Build()
    {
        var view = new SceneObject("WallLadder");
        DefenceModels.Ladder.Place(view).Add(new MatchColorToFaction());
        DefenceModels
            .Ladder.Place(view, new Vector3(0, 0, 2 * BaseLayout.LadderToWall), yaw: 180)
            .Add(new MatchColorToFaction());

        var walls = view.AddChild(new SceneObject("Walls") { Layer = Layers.Obstacle });
        walls.Add(new BoxCollider { Center = Obstacle.Center, Size = Obstacle.Size });
        walls.Add<DynamicGridObstacleMonoComponent>();

        // The actions near the hero are found by their triggers.
        var reach = OuterFoot.Z - InnerFoot.Z + FootArea.Z;
        view.Add(
            new BoxCollider
            {
                Center = new Vector3(0, FootArea.Y / 2, BaseLayout.LadderToWall),
                Size = FootArea with { Z = reach },
                IsTrigger = true,
            }
        );
        foreach (var foot in (Vector3[])[InnerFoot, OuterFoot])
            BuildingViews.AddHighlight(view, FootArea.X / 2 - 0.3f, Theme.Gold).LocalPosition = foot;
        return view;
    }
}
