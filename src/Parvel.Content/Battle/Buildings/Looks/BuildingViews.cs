using static Parvel.Content.Clips;
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Content;

/// <summary>The views of buildings, ghosts and places, and where a hero stands to use them.</summary>
public static class BuildingViews
{
    public const float FacingCamera = 180;

    private const string Body = "Body";
    private const float Reach = 2;
    private const float CollapseSeconds = 0.9f;

    /// <summary>As long as a chimney's smoke takes to clear.</summary>
    private const float SmokeSeconds = 2.2f;
    private const float DemolitionRadius = 1.1f;

    private static readonly Material GhostMaterial = new Material()
        .SetColor(MaterialProperty.Tint, Ally)
        .SetColor(MaterialProperty.Color, Color.Hex(0x8FB4E8))
        .SetColor(MaterialProperty.Emission, Color.Hex(0x3A5C96))
        .SetFloat(MaterialProperty.Alpha, 0.6f);

    private static readonly Dictionary<float, Model> Plots = Enum.GetValues<PlaceKind>()
        .Select(BaseLayout.Footprint)
        .Distinct()
        .ToDictionary(side => side, Plot);

    /// <summary>
    /// Where round a place a hero can use it, in the place's own frame. The barracks' reach goes on over the whole of the
    /// crossed swords before them, as far as the plate's own: a player takes that plate for the place's doorstep, and one
    /// who stands on it, even at its far edge, builds there. Behind, it reaches no further than any other place's.
    /// </summary>
    public static PlaceReach ReachOf(PlaceKind kind)
    {
        var round = BaseLayout.Footprint(kind) / 2 + Reach;
        if (kind != PlaceKind.Barracks)
            return new PlaceReach(Vector3.Zero, round);

        var ahead = BaseLayout.ClassPointAhead + ClassChoiceContent.PointReach;
        return new PlaceReach(Vector3.Forward * (ahead - round) / 2, (ahead + round) / 2);
    }

    /// <summary>Only the town hall has both wares and upgrades, so its wares have an action of their own, on the second key.</summary>
    public static EngineActionPoint[] PlacePoints(PlaceKind kind)
    {
        var reach = ReachOf(kind);
        AbilityTypeIdentifier[] actions =
        [
            InteractBuildingPlace,
            ConstructBuilding,
            UpgradeBuilding,
            kind == PlaceKind.TownHall ? AbilityCraftTownhall : AbilityCraft,
        ];
        return [.. actions.Select(action => EngineActionPoint.Circle(action, reach.Radius, reach.Center))];
    }

    /// <summary>At the back wall, where it outweighs the place's own points.</summary>
    public static EngineActionPoint DemolitionPoint(BuildingDesign design) =>
        EngineActionPoint.Circle(DestroyBuilding, DemolitionRadius, BackOf(design)) with
        {
            Weight = 4,
        };

    /// <param name="rubble">What is left for a moment where it falls.</param>
    public static SceneObject Standing(BuildingDesign design, AssetReference rubble)
    {
        var view = new SceneObject(design.Word);
        var body = view.AddChild(Body);
        SceneObject[] models =
        [
            .. design.Models().Select(model => model.Place(body).Having(new MatchColorToFaction())),
        ];
        if (models.Length > 1)
            view.Add(
                new BuildingLevelView { Models = [.. models.Select((model, i) => i == 0 ? model : model.Hidden())] }
            );

        var walls = view.AddChild(new SceneObject("Walls") { Layer = Layers.Obstacle });
        walls.Add(new BoxCollider { Size = design.Size, Center = Vector3.Up * design.Size.Y / 2 });
        walls.Add<DynamicGridObstacleMonoComponent>();
        walls.Add<ColliderToBoundMonoComponent>();

        AddTarget(view, design.Size);
        AddZone(view, TriggerIdentifierMap.TriggerDestroyBuilding, design.Size.X / 2 + Reach);
        AddHighlight(view, DemolitionRadius, Theme.Red, DestroyBuilding).LocalPosition = BackOf(design);
        // Of a building whose look changes with its level, only the smoke of the look on show could drift on.
        AddFall(view, rubble, models.Length == 1 ? [.. Chimneys(view)] : []);
        AddFlinch(view, body);
        design.Extras?.Invoke(view);
        return view;
    }

    /// <summary>Where a touch screen's aim finds the building: its walls stand among the obstacles, where it does not look.</summary>
    private static void AddTarget(SceneObject view, Vector3 size) =>
        view.AddChild(new SceneObject("Target") { Layer = Layers.Actor })
            .Add(
                new BoxCollider
                {
                    Size = size,
                    Center = Vector3.Up * size.Y / 2,
                    IsTrigger = true,
                }
            );

    /// <summary>Each blow that the building survives squashes it a little and lights it white for a moment.</summary>
    private static void AddFlinch(SceneObject view, SceneObject body) =>
        view.Add(
            new AnimationShake
            {
                animationCurveShaking = Curve.Linear((0, 1), (0.05f, 0.9f), (0.3f, 1)),
                animationCurveHitLight = Curve.Linear((0, 0), (0.03f, 0.7f), (0.25f, 0)),
                rendererMeshes = [.. body.GetAllInChildren<Renderer>(includeInactive: true)],
                scaled = body,
            }
        );

    /// <param name="remains">What lies on the free place under the ghost, and goes with it once a building stands there.</param>
    public static SceneObject Ghost(BuildingDesign design, float yaw, Model? remains = null)
    {
        var view = new SceneObject($"{design.Word} ghost");
        remains?.Place(view, yaw: yaw);
        var model = design.Models()[0].Place(view, yaw: yaw, scale: 0.92f).Having(new MatchColorToFaction());
        model.Get<ClipPlayer>()?.PlayOnEnable = false;
        foreach (var emitter in model.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            emitter.PlayOnEnable = false;

        var renderer = model.Require<Renderer>();
        (renderer.SharedMaterial, renderer.CastShadows) = (GhostMaterial, false);
        return view;
    }

    public static SceneObject Place(PlaceKind kind)
    {
        var view = new SceneObject("Place").Having(new PlacePriceTag());
        Plots[BaseLayout.Footprint(kind)].Place(view).Add<BuildingPlaceHideMonoComponent>();
        var reach = ReachOf(kind);
        AddZone(view, TriggerIdentifierMap.TriggerInteractBuilding, reach.Radius).LocalPosition = reach.Center;
        AddHighlight(view, reach.Radius - 0.6f, Theme.Gold).LocalPosition = reach.Center;
        return view;
    }

    /// <summary>A ring on the ground that lights while the hero's action would act here.</summary>
    public static SceneObject AddHighlight(
        SceneObject view,
        float radius,
        Color color,
        params AbilityTypeIdentifier[] abilities
    )
    {
        var ring = view.AddChild("Highlight")
            .Having(
                new Decal
                {
                    Radius = radius,
                    Outline = 0.12f,
                    Fill = 0.1f,
                    Color = color,
                }
            );
        view.AddChild("Highlighter")
            .Add(
                new HighlightMonoComponent
                {
                    AbilityTypeIdentifiers = abilities,
                    StateElement = ring.Hidden().ShownIn(1),
                }
            );
        return ring;
    }

    public static SceneObject AddZone(SceneObject view, TriggerIdentifier identifier, float radius)
    {
        var zone = view.AddChild(identifier.Name).Having(new SphereCollider { Radius = radius, IsTrigger = true });
        zone.Add(new EngineTriggerComponent { identifier = identifier });
        return zone;
    }

    private static Vector3 BackOf(BuildingDesign design) => new(0, 0, -design.Size.Z / 2 - 0.8f);

    /// <summary>Splinters of wood and stone, and a cloud of dust that hangs a while after the building has gone.</summary>
    public static SceneObject Rubble(BuildingDesign design) =>
        CombatLooks.Once(
            Effects.Puff(Sand.Color, count: 18).Scale(design.Size.X / 2)
                + Effects
                    .Puff(Sand.Color.Darken(0.15f), count: 10)
                    .With(dust => dust.StartLifetime = (1.2f, 1.8f))
                    .Up(0.3f)
                    .Scale(design.Size.X / 2)
                + Effects.Chips(Wood.Color, 16).Scale(2).Up(1.5f)
                + Effects.Chips(Stone.Color, 12).Scale(2).Up(1)
        );

    /// <summary>The smoke of each chimney, which stands at the middle of its holder, so that it can go back there.</summary>
    private static IEnumerable<SceneObject> Chimneys(SceneObject view) =>
        view.GetAllInChildren<ParticleEmitter>(includeInactive: true)
            .Select(emitter => emitter.SceneObject)
            .Where(effect => effect.Parent?.Name == BuildingParts.ChimneySmoke);

    /// <param name="smoke">What drifts on where the building stood.</param>
    private static void AddFall(SceneObject view, AssetReference rubble, SceneObject[] smoke)
    {
        var collapse = Clip("Collapse", CollapseSeconds)
            .Scale(Body, (0, 1), (0.2f, 1.04f, 1.04f, 1.04f), (1, 1.15f, 0, 1.15f, Ease.InQuad));
        var player = view.Add(new ClipPlayer { Clips = [collapse] });

        // A building that was pulled down or destroyed sinks into its rubble; one that was upgraded gives way at once.
        // Its chimneys stop smoking, but the smoke that has risen drifts on where the building stood.
        view.Add(new AfterLifeStopParticleMonoComponent());
        if (smoke.Length > 0)
            view.Add(
                new AfterLifeDetachChildrenMonoComponent
                {
                    toDetach = smoke,
                    destructTimer = SmokeSeconds,
                    reattachInsteadOfDestruct = true,
                }
            );
        view.Add(new AfterLifePlayAnimationMonoComponent { _animation = player, animationIndex = 0 });
        view.Add(new AfterLifeCreateParticleMonoComponent { _particles = rubble });
        view.Add(
            new AfterLifePlaySoundMonoComponent
            {
                _clip = BattleSoundsContent.Collapse,
                _presetId = AudioPresetIdentifierMap.BuildingsAudioPreset,
                _mixerId = AudioMixerIdentifierMap.DestructionsMixer,
            }
        );
        view.Add(
            new GiveWay { executionIdentifiers = [nameof(AfterLifeIdentifierMap.Upgrade)], Body = view.Find(Body)! }
        );
    }

    /// <summary>Trodden earth with a peg at each corner.</summary>
    private static Model Plot(float side) =>
        new(
            $"Plot{side}",
            Box(side, 0.04f, side, Earth, bevel: 0),
            Box(side, 0.1f, 0.14f, PaleWood, bevel: 0).At(0, 0, side / 2).Ring(4),
            Box(0.2f, 0.45f, 0.2f, Wood, bevel: 0).At(side / 2, 0, side / 2).Ring(4)
        )
        {
            CastsShadows = false,
        };

    /// <summary>Hides an upgraded building at once, for its successor stands in its place.</summary>
    private sealed class GiveWay : AfterLifeBehaviour, IStartOnPooling
    {
        public required SceneObject Body;

        public override void Action(EntityRef entity)
        {
            Body.SetActive(false);
            entity.AddQovaSystem(new DestroyActorAfterDelaySystem { DelayTime = 0 });
        }

        // A view that the pool hands out again may be one that gave way, or one that sank into its rubble and would
        // otherwise stand flattened where the next building rises.
        public void Start()
        {
            Body.SetActive(true);
            Body.LocalScale = Vector3.One;
        }
    }
}
