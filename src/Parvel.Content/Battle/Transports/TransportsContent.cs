using static Counters.CountersMap;
using Type = QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Content;

/// <summary>The transports that heroes craft, board, drive and leave, and the actions that seat them.</summary>
public sealed class TransportsContent : ContentModule
{
    /// <summary>How near to a seat a hero has to stand to take it.</summary>
    public const float SeatReach = 1.6f;

    private const float CartHealth = 600;
    private const float CartTopSpeed = 6.5f;

    public static readonly Vector3 CartWheel = new(0, 0, -2.1f);
    public static readonly Vector3 CartBed = new(0, 0.75f, 0.1f);

    protected override void Define()
    {
        DefineActions();
        DefineCart();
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

    private void DefineCart() =>
        Container(Recipes.Cart.Container)
            .Shown(View("Transport_Cart_View", Cart))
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
                    Points = [new(CartWheel, Type.TransportSteeringWheel), new(CartBed, Type.TransportPassengerSeat)],
                }
            )
            .With(
                new ActionPointsComponentBluePrint
                {
                    Points =
                    [
                        EngineActionPoint.Circle(Type.TransportSteeringWheel, SeatReach, CartWheel),
                        EngineActionPoint.Circle(Type.TransportPassengerSeat, SeatReach, CartBed with { Y = 0 }),
                    ],
                }
            )
            .With<SizeComponent>(size => (size.Width, size.Height) = (1.8f, 1.2f))
            .Counter(Faction)
            .Counter(Speed, CartTopSpeed)
            .Counter(RotationSpeed, 360)
            .Healthy(CartHealth)
            .System<MovementTransportSystem>()
            .System<TransportNetworkMovementLocalSystem>()
            .System<TransportInputForwardingSystem>()
            .System<CartAnimationSystem>();

    private static SceneObject Cart()
    {
        var view = new SceneObject("Cart") { Layer = Layers.Actor };
        TransportModels.Cart.Place(view).Having(new MatchColorToFaction());
        view.Add(
            new BoxCollider
            {
                Size = new Vector3(1.8f, 1.2f, 4.2f),
                Center = new Vector3(0, 0.6f, -0.5f),
                IsTrigger = true,
            }
        );
        return view;
    }
}
