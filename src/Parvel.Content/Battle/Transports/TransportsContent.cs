using static Counters.CountersMap;
using Type = QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Content;

/// <summary>The transports that heroes craft, board, drive and leave, and the actions that seat them.</summary>
public sealed class TransportsContent : ContentModule
{
    /// <summary>How near to a seat a hero has to stand to take it.</summary>
    public const float SeatReach = 1.6f;

    private const float TopSpeed = 6.5f;

    /// <summary>Each transport's seats, by the kind of seat; the driver's comes first.</summary>
    public static readonly IReadOnlyDictionary<Recipe, (Vector3 Offset, int Kind)[]> Seats = new Dictionary<
        Recipe,
        (Vector3, int)[]
    >
    {
        [Recipes.Cart] =
        [
            (new(0, 0, -2.1f), Type.TransportSteeringWheel),
            (new(0, 0.75f, 0.1f), Type.TransportPassengerSeat),
        ],
        [Recipes.ChargeCart] = [(new(0, 0, -2.1f), Type.TransportSteeringWheel)],
        [Recipes.BattleCart] =
        [
            (new(0, 0.9f, 0.2f), Type.TransportSteeringWheel),
            (new(0, 0.9f, -1.1f), Type.TransportPassengerSeat),
        ],
        [Recipes.Tractor] = [(new(0, 1.1f, -0.6f), Type.TransportSteeringWheel)],
        [Recipes.Mecha] = [(new(0, 2.6f, -0.2f), Type.TransportSteeringWheel)],
    };

    protected override void Define()
    {
        DefineActions();
        Transport(Recipes.Cart, TransportModels.Cart, health: 600, length: 4.2f).System<CartAnimationSystem>();
        Transport(Recipes.ChargeCart, TransportModels.ChargeCart, health: 600, length: 4.2f)
            .With<MechaChargeElementComponent>()
            .System<CartAnimationSystem>()
            .System<ChargeCartVisualSystem>();
        Transport(Recipes.BattleCart, TransportModels.BattleCart, health: 1200, length: 4.6f)
            .With<HorseTagComponent>()
            .System<CartAnimationSystem>()
            .System<CombatCartVisualSystem>();
        Transport(Recipes.Tractor, TransportModels.Tractor, health: 1500, length: 3.6f)
            .With<TractorTagComponent>()
            .With<TractorHeadDirectionComponent>()
            .System<TractorVisualSystem>();
        Transport(Recipes.Mecha, TransportModels.Mecha, health: 3000, length: 2.6f).With<MechaTagComponent>();
        Container("GameLogic").System<MoveAttachedEntitySystem>();
    }

    private void DefineActions()
    {
        ActionAbility(
                "UseSteeringWheelAbility",
                Type.TransportSteeringWheel,
                target: FreeSeat(Type.TransportSteeringWheel)
            )
            .System<ActionSteeringWheelAbilitySystem>(WorldSides.Both);
        ActionAbility(
                "UsePassengerSeatAbility",
                Type.TransportPassengerSeat,
                target: FreeSeat(Type.TransportPassengerSeat)
            )
            .System<ActionPassengerSeatAbilitySystem>(WorldSides.Both);

        var leave = Ability("LeaveAbility", Presets.WithoutCooldown)
            .OfType(Type.Leave)
            .With<ActionAbilityTagComponent>()
            .Usable(When.All(When.Lacks<DeathTagComponent>(), When.Has<CharacterOccupiedTagComponent>()))
            .System<SendActionAbilityIntentionsSystem>()
            .System<ActionLeaveAbilitySystem>(WorldSides.Both);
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
    private EntityContainer Transport(Recipe recipe, Model model, float health, float length)
    {
        var seats = Seats[recipe];
        return Container(recipe.Container)
            .Shown(View($"{recipe.Container}_View", () => Body(model, length)))
            .With<TransportTagComponent>()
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
            .With(
                new ActionPointsComponentBluePrint
                {
                    Points =
                    [
                        .. seats.Select(seat =>
                            EngineActionPoint.Circle(seat.Kind, SeatReach, Beside(seat.Offset, seat.Kind))
                        ),
                    ],
                }
            )
            .With<SizeComponent>(size => (size.Width, size.Height) = (1.8f, 1.2f))
            .Counter(Faction)
            .Counter(Speed, TopSpeed)
            .Counter(RotationSpeed, 360)
            .Healthy(health)
            .System<MovementTransportSystem>()
            .System<TransportNetworkMovementLocalSystem>()
            .System<TransportInputForwardingSystem>();
    }

    /// <summary>Where a hero stands to take a seat: at it when it is on the ground, else beside it, the driver on the left.</summary>
    public static Vector3 Beside(Vector3 seat, int kind) =>
        seat.Y == 0 ? seat : new Vector3(kind == Type.TransportSteeringWheel ? -1.6f : 1.6f, 0, seat.Z);

    private static SceneObject Body(Model model, float length)
    {
        var view = new SceneObject(model.Name) { Layer = Layers.Actor };
        model.Place(view).Having(new MatchColorToFaction());
        view.Add(
            new BoxCollider
            {
                Size = new Vector3(1.8f, 1.2f, length),
                Center = new Vector3(0, 0.6f, 0),
                IsTrigger = true,
            }
        );
        return view;
    }
}
