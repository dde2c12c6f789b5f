using static Counters.CountersMap;
using static Parvel.Content.Synth;
using Type = QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Content;

/// <summary>The transports that heroes craft, board, drive and leave, and the actions that seat them.</summary>
public sealed class TransportsContent : ContentModule
{
    /// <summary>How near to a seat a hero has to stand to take it.</summary>
    public const float SeatReach = 1.6f;

    private const float TopSpeed = 6.5f;

    /// <summary>How long a hero takes to climb into a transport.</summary>
    public const float BoardingSeconds = 0.2f;

    /// <summary>How quickly those on a hand cart catch up with its jolts and turns: a little behind, never far.</summary>
    private const float RiderSway = 25;

    /// <summary>How long a charge cart takes to pour its charge into a mecha, kept beside it.</summary>
    public const float ChargeSeconds = 1.5f;

    /// <summary>How many pieces of goods the battle cart's horse eats before it grows.</summary>
    public const int HorseMeal = 4;

    private const string HorseIn = "Sound_HorseIn";
    private const string HorseOut = "Sound_HorseOut";

    private const float BodyHeight = 1.2f;

    /// <summary>The top of the mecha's cockpit, over which its bar floats while nobody sits in it.</summary>
    private const float MechaBodyHeight = 3;

    /// <summary>Where a hand cart's driver stands: an arm's length behind its handles.</summary>
    private const float HandleSeat = -2.1f;

    /// <summary>The ring round the place of a hand cart's driver, about a hero standing there.</summary>
    private const float HandlesRing = 0.8f;

    /// <summary>Each transport's seats, by the kind of seat; the driver's comes first.</summary>
    public static readonly IReadOnlyDictionary<Recipe, (Vector3 Offset, int Kind)[]> Seats = new Dictionary<
        Recipe,
        (Vector3, int)[]
    >
    {
        [Recipes.Cart] =
        [
            (new(0, 0, HandleSeat), Type.TransportSteeringWheel),
            (new(0, 0.75f, 0.1f), Type.TransportPassengerSeat),
        ],
        [Recipes.ChargeCart] = [(new(0, 0, HandleSeat), Type.TransportSteeringWheel)],
        [Recipes.BattleCart] =
        [
            (new(0, 0.9f, 0.2f), Type.TransportSteeringWheel),
            (new(0, 0.9f, -1.1f), Type.TransportPassengerSeat),
        ],
        [Recipes.Tractor] = [(new(0, 1.1f, -0.6f), Type.TransportSteeringWheel)],
        [Recipes.Mecha] = [(new(0, 2.6f, -0.2f), Type.TransportSteeringWheel)],
    };

    /// <summary>How wide every transport is.</summary>
    public const float Width = 1.8f;

    /// <summary>Each transport's length, from its tail to its nose or its horse's; a hand cart's from its driver.</summary>
    public static readonly IReadOnlyDictionary<Recipe, float> Lengths = new Dictionary<Recipe, float>
    {
        [Recipes.Cart] = TransportModels.HandCartNose - HandleSeat,
        [Recipes.ChargeCart] = TransportModels.HandCartNose - HandleSeat,
        [Recipes.BattleCart] = TransportModels.BattleCartNose - TransportModels.BattleCartTail,
        [Recipes.Tractor] = 3.6f,
        [Recipes.Mecha] = 2.6f,
    };

    /// <summary>
    /// How far each transport reaches to either side of its middle below a hero's head: the hubs of its wheels, and the
    /// mecha's arms. Its body is narrower than <see cref="Width"/>; these are not.
    /// </summary>
    public static readonly IReadOnlyDictionary<Recipe, float> Sides = new Dictionary<Recipe, float>
    {
        [Recipes.Cart] = 0.98f,
        [Recipes.ChargeCart] = 0.98f,
        [Recipes.BattleCart] = 1.04f,
        [Recipes.Tractor] = 1.13f,
        [Recipes.Mecha] = 1.23f,
    };

    /// <summary>The room left between a transport's side and the body of a hero who has got off beside it.</summary>
    private const float StepClear = 0.1f;

    /// <summary>
    /// How far ahead of a transport's middle the middle of its length lies, where it reaches further one way than the
    /// other: a hand cart's driver walks well behind it, and a battle cart's horse goes well before it.
    /// </summary>
    public static readonly IReadOnlyDictionary<Recipe, float> Aheads = new Dictionary<Recipe, float>
    {
        [Recipes.Cart] = (TransportModels.HandCartNose + HandleSeat) / 2,
        [Recipes.ChargeCart] = (TransportModels.HandCartNose + HandleSeat) / 2,
        [Recipes.BattleCart] = (TransportModels.BattleCartNose + TransportModels.BattleCartTail) / 2,
    };

    protected override void Define()
    {
        DefineActions();
        Transport(Recipes.Cart, TransportModels.Cart, health: 600, HandCart)
            .With<AttachedEntitiesLerpComponent>(sway => sway.LerpMod = RiderSway)
            .System<CartAnimationSystem>()
            .System<TakeCartInHandViewSystem>();
        Transport(Recipes.ChargeCart, TransportModels.ChargeCart, health: 600, HandCart)
            .With<AttachedEntitiesLerpComponent>(sway => sway.LerpMod = RiderSway)
            .With<MechaChargeElementComponent>()
            .Counter(MechChargeSec, ChargeSeconds)
            .System<CartAnimationSystem>()
            .System<TakeCartInHandViewSystem>()
            .System<ChargeCartVisualSystem>();
        Transport(Recipes.BattleCart, TransportModels.BattleCart, health: 1200, Wheels)
            .With<HorseTagComponent>()
            .With(new HorseUpgradeInfoComponentBluePrint { Stats = [new(HealthMax, 1800), new(Speed, TopSpeed + 1)] })
            .With<HorseUpgradeInfoComponent>(growth =>
                (growth.ResourceToUpgrade, growth.HealStep, growth.Width, growth.Height) = (HorseMeal, 300, 2.2f, 1.5f)
            )
            .Counter(HorseConsumedGoods, 0)
            .Sounds(
                ContainerAuthoring.SoundOf(
                    AudioTriggerIdentifierMap.OnHorseIn,
                    HorseIn,
                    AudioMixerIdentifierMap.HeroesMixer
                ),
                ContainerAuthoring.SoundOf(
                    AudioTriggerIdentifierMap.OnHorseOut,
                    HorseOut,
                    AudioMixerIdentifierMap.HeroesMixer
                )
            )
            .System<CartAnimationSystem>()
            .System<CombatCartVisualSystem>()
            .System<HorseUpgradeSystem>();
        Asset(
            HorseIn,
            () =>
                (Tone(620, 0.28f, Waveform.Saw).Bend(1.5f).LowPass(1600) + Knock(700).Gain(0.5f))
                    .Loudness(0.3f)
                    .ToClip(HorseIn)
        );
        Asset(HorseOut, () => (Thump(110) + Knock(420).Gain(0.6f)).Loudness(0.3f).ToClip(HorseOut));
        Transport(Recipes.Tractor, TransportModels.Tractor, health: 1500, Controls(TractorParts.Seat))
            .With<TractorTagComponent>()
            .With<TractorHeadDirectionComponent>()
            .System<TractorVisualSystem>()
            .System<TractorAnimationSystem>();
        Transport(Recipes.Mecha, TransportModels.Mecha, health: 3000, Cockpit, MechaBodyHeight)
            .With<MechaTagComponent>()
            .With<MechaChargeHolderComponent>()
            .Counter(MechaChargeProgress, 0)
            .System<MechaAnimationSystem>()
            .System<MechaChargeSystem>()
            .System<ShowMechaPointSystem>();
        Container("GameLogic").System<MoveAttachedEntitySystem>();
    }

    private void DefineActions()
    {
        var climb = View(
            "Effect_Boarding",
            () => CombatLooks.Once(Effects.Ring(Palette.Ally, radius: 1.2f) + Effects.Puff())
        );
        ActionAbility(
                "UseSteeringWheelAbility",
                Type.TransportSteeringWheel,
                target: FreeSeat(Type.TransportSteeringWheel)
            )
            .System<ActionSteeringWheelAbilitySystem>()
            .Boarding(climb);
        ActionAbility(
                "UsePassengerSeatAbility",
                Type.TransportPassengerSeat,
                target: FreeSeat(Type.TransportPassengerSeat)
            )
            .System<ActionPassengerSeatAbilitySystem>()
            .Boarding(climb);

        var leave = Ability("LeaveAbility", Presets.WithoutCooldown)
            .OfType(Type.Leave)
            .With<ActionAbilityTagComponent>()
            .Usable(When.All(When.Lacks<DeathTagComponent>(), When.Has<CharacterOccupiedTagComponent>()))
            .System<SendActionAbilityIntentionsSystem>()
            .System<ActionLeaveAbilitySystem>();
        Container(HeroContent.Any).Holds(leave);
    }

    /// <summary>The seat's own side's, with that seat free. Anything without seats is refused before the seats are looked at.</summary>
    private static PredicateBluePrint FreeSeat(int seat) =>
        When.All(
            When.Has<SnapCharacterPointsComponent>(),
            When.Ally,
            new OccupationSlotIsEmptyPredicateBP { identifier = seat }
        );

    /// <summary>A transport that its side's heroes board at its seats, and whose driver's client moves it.</summary>
    private EntityContainer Transport(
        Recipe recipe,
        Model model,
        float health,
        Action<SceneObject>? dress = null,
        float bodyHeight = BodyHeight
    )
    {
        var seats = Seats[recipe];
        var container = Container(recipe.Container);
        if (IsPushed(recipe))
            container.With<HighlightsHolderComponent>().System<HighlightInteractActionSystem>();
        return container
            .Shown(View($"{recipe.Container}_View", () => Body(model, recipe, dress)))
            .With<TransportTagComponent>()
            .With(new NameComponentBluePrint { DisplayName = EngineFormattedString.Term(recipe.Term) })
            .With<DamageableTagComponent>()
            .With<DestroyOnDeathTagComponent>()
            .With<FactionComponent>()
            .With<SyncTransformComponent>()
            .With<MoveSpeedComponent>()
            .With<RotationSpeedComponent>()
            .With<TransportSteeringInfoComponent>()
            .With<OccupiedSlotsComponent>()
            .With(
                new SnapCharacterPointsComponentBluePrint
                {
                    Points = [.. seats.Select(seat => new EngineSnapCharacterPoint(seat.Offset, seat.Kind))],
                }
            )
            .With(new ActionPointsComponentBluePrint { Points = [.. seats.Select(seat => Offered(recipe, seat))] })
            .With<SizeComponent>(size => (size.Width, size.Height) = (Width, bodyHeight))
            .Counter(Faction)
            .Counter(Speed, TopSpeed)
            .Counter(RotationSpeed, 360)
            .Healthy(health)
            .System<MovementTransportSystem>()
            .System<TransportNetworkMovementLocalSystem>()
            .System<TransportInputForwardingSystem>();
    }

    /// <summary>Names the seat, the handles and the moving parts of a machine's model, for the figure at its controls.</summary>
    private static Action<SceneObject> Controls(string seat) =>
        body =>
        {
            var node = (string name) => body.FindDescendant(name)!;
            body.Add(
                new TractorViewReferencesMonoComponent
                {
                    _seatPosition = node(seat),
                    LeftHand = node(TractorParts.LeftHand),
                    RightHand = node(TractorParts.RightHand),
                    MainRootTransform = body,
                    Head = body.FindDescendant(TractorParts.Head),
                    SteeringWheel = body.FindDescendant(TractorParts.SteeringWheel),
                    TractorAnimator = body.Get<Animator>(),
                    // The head and the wheel are modelled facing ahead, level.
                    HeadAngleOffset = 90,
                    HeadAngleForwardOffset = 0,
                    SteeringAngleOffset = 0,
                    SteeringAngleOffsetForward = 0,
                }
            );
        };

    /// <summary>Names a hand cart's handles, for its driver's hands, and its wheels.</summary>
    private static void HandCart(SceneObject body)
    {
        body.Add(
            new CartViewReferencesMonoComponent
            {
                LeftHand = body.FindDescendant(CartParts.HandleL)!,
                RightHand = body.FindDescendant(CartParts.HandleR)!,
            }
        );
        Wheels(body);
    }

    /// <summary>Marks the wheels that turn as the cart rolls.</summary>
    private static void Wheels(SceneObject body)
    {
        foreach (
            var wheel in body.SelfAndDescendants().Where(node => node.Name is CartParts.WheelL or CartParts.WheelR)
        )
            wheel.Add<CartWheelsAnimationTag>();
    }

    private static void Cockpit(SceneObject body)
    {
        Controls(MechaParts.Seat)(body);
        body.FindDescendant(MechaParts.HookPoint)!.Add<DummyHookTagMonoComponent>();

        var gauge = body.FindDescendant(MechaParts.Gauge)!;
        var circle = TransportModels.ChargeCircle.Place(body);
        circle.ActiveSelf = false;
        body.Add(
            new StagesMecha
            {
                sparks = Effects.Sparkles(TransportModels.ChargeColor, count: 10).Place(gauge),
                glowing = TransportModels.GaugeCore.Place(gauge).Require<Renderer>(),
                curve = Curve.Smooth((0, 0.5f), (0.5f, 1.8f), (1, 0.5f)),
                phases =
                [
                    .. Enumerable.Range(0, MechaParts.Phases).Select(i => body.FindDescendant(MechaParts.Phase(i))!),
                ],
                circle = circle,
            }
        );
    }

    /// <summary>
    /// Where a seat is taken. The driver's is offered all round the transport, out past the places of its other seats,
    /// so that wherever a hero stands at it the action on offer is to drive it while nobody does, and takes him to the
    /// wheel or the handles: offered only beside the bed, "Ride" sat a new player where nothing moves. The other seats
    /// are offered at the spot beside them, once the driver's is taken.
    /// </summary>
    private static EngineActionPoint Offered(Recipe recipe, (Vector3 Offset, int Kind) seat)
    {
        if (seat.Kind != Type.TransportSteeringWheel)
            return EngineActionPoint.Circle(seat.Kind, SeatReach, Beside(seat.Offset, seat.Kind));

        var (ahead, length) = (Aheads.GetValueOrDefault(recipe), Lengths[recipe]);
        var spots = Seats[recipe].Select(each => Beside(each.Offset, each.Kind)).ToArray();
        // Either side alike: the rider of a seat up on a machine gets off on the side nearer the camera.
        var across = MathF.Max(Width / 2, spots.Max(spot => MathF.Abs(spot.X))) + SeatReach;
        var tail = MathF.Min(ahead - length / 2, spots.Min(spot => spot.Z)) - SeatReach;
        var nose = MathF.Max(ahead + length / 2, spots.Max(spot => spot.Z)) + SeatReach;
        return EngineActionPoint.Rect(
            seat.Kind,
            new Vector3(2 * across, BodyHeight, nose - tail),
            new Vector3(0, 0, (tail + nose) / 2)
        );
    }

    /// <summary>Whether its driver walks behind it at its handles, and so stands on the ground.</summary>
    private static bool IsPushed(Recipe recipe) => Seats[recipe][0].Offset.Y == 0;

    /// <summary>Where a hero stands to take a seat: at it when it is on the ground, else beside it, the driver on the left.</summary>
    public static Vector3 Beside(Vector3 seat, int kind) =>
        seat.Y == 0 ? seat : new Vector3(kind == Type.TransportSteeringWheel ? -1.6f : 1.6f, 0, seat.Z);

    /// <summary>
    /// Where the rider of a seat gets off, in the transport's frame: from a seat on the ground, where he stands; from any
    /// other, beside the seat on the driver's side or on the other, clear of everything the transport reaches out to.
    /// The server tries the side nearer the camera first.
    /// </summary>
    public static Vector3[] Exits(Recipe recipe, Vector3 seat)
    {
        if (seat.Y == 0)
            return [seat];

        var across = Sides[recipe] + HeroViews.Radius + StepClear;
        return [new Vector3(-across, 0, seat.Z), new Vector3(across, 0, seat.Z)];
    }

    /// <summary>
    /// Where the rider of a seat above the ground gets off, in the transport's frame, when neither side is open: behind
    /// it, or else before it, clear of its tail and its nose. A hand cart's length runs from the middle of its driver,
    /// who walks behind it, so its tail is the driver's back.
    /// </summary>
    public static Vector3[] Ends(Recipe recipe)
    {
        var (middle, reach) = (Aheads.GetValueOrDefault(recipe), Lengths[recipe] / 2 + HeroViews.Radius + StepClear);
        var driverBehind = Seats[recipe][0].Offset.Y == 0 ? HeroViews.Radius : 0;
        return [new Vector3(0, 0, middle - reach - driverBehind), new Vector3(0, 0, middle + reach)];
    }

    /// <summary>
    /// Whether a hero who stands at a point, in the transport's frame, is out beside it far enough to be clear of its
    /// wheels and arms.
    /// </summary>
    public static bool IsClearBeside(Recipe recipe, Vector3 point) =>
        MathF.Abs(point.X) >= Sides[recipe] + HeroViews.Radius;

    private static SceneObject Body(Model model, Recipe recipe, Action<SceneObject>? dress)
    {
        var view = new SceneObject(model.Name) { Layer = Layers.Actor };
        var body = model.Place(view).Having(new MatchColorToFaction());
        dress?.Invoke(body);
        // Where a hand cart is pushed from, lit while the action on offer is to take it there.
        if (IsPushed(recipe))
            BuildingViews.AddHighlight(view, HandlesRing, Theme.Gold, Type.TransportSteeringWheel).LocalPosition =
                Seats[recipe][0].Offset;
        view.Add(
            new BoxCollider
            {
                Size = new Vector3(Width, 1.2f, Lengths[recipe]),
                Center = new Vector3(0, 0.6f, Aheads.GetValueOrDefault(recipe)),
                IsTrigger = true,
            }
        );
        return view;
    }
}

file static class BoardingLooks
{
    extension(EntityContainer seat)
    {
        /// <summary>
        /// The climb aboard, which takes a moment: the hero's pushing pose, and a ring and a puff at its feet. The hero
        /// holds still for the <c>Delay</c>, which outlasts the climb, so that a key still held does not walk it off the
        /// seat that it is climbing into.
        /// </summary>
        public EntityContainer Boarding(AssetReference effect) =>
            seat.Animated(PlayerAnimatorTriggers.CartLocomotion)
                .With<SpawnVFXComponent>(spawned => spawned.VFXref = effect)
                .Counter(Delay, 0.5f)
                .Counter(BoardingTime, TransportsContent.BoardingSeconds)
                .System<DisableCharacterInputForDurationActionAbilitySystem>()
                .System<BoardingTransportVisualAbilitySystem>()
                .System<ActionBoardingTransportActionAbilitySystem>();
    }
}
