using static Counters.CountersMap;
using static Parvel.Content.GoodsNumbers;
using Type = QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Content;

/// <summary>The catapult's shooting spot, its load of stone, its aim and its shot.</summary>
public sealed class CatapultContent : ContentModule
{
    /// <summary>Stone that a catapult holds at most.</summary>
    public const int Capacity = 6;

    /// <summary>Seconds between two shots.</summary>
    public const float Reload = 4;

    /// <summary>What a stone does to each enemy that it lands on.</summary>
    public const float StoneDamage = 400;

    /// <summary>Of the ground that a stone hits.</summary>
    public const float StoneRadius = 3;

    /// <summary>Where the shooter stands, at the frame's left; its back is where it is pulled down.</summary>
    public static readonly Vector3 ShootingSpot = new(-1.9f, 0, 0.4f);

    /// <summary>Where stone is put in, at the frame's right.</summary>
    public static readonly Vector3 StorePoint = new(1.9f, 0, 0.4f);

    /// <summary>The stone leaves the bowl at this height.</summary>
    public const float BowlHeight = 2.4f;

    protected override void Define()
    {
        for (var faction = 0; faction < MatchNumbers.Factions; faction++)
            Engine(BaseBuildingsContent.CatapultOf(faction));

        Container(nameof(StoneGoods)).With<CatapultAmmoInfoComponent>(ammo => ammo.Radius = StoneRadius);
        ActionAbility(
                "CatapultUseShootingSpotAbility",
                Type.CatapultUseShootingSpot,
                target: When.All(
                    When.Has<SnapCharacterPointsComponent>(),
                    When.Ally,
                    new OccupationSlotIsEmptyPredicateBP { identifier = Type.CatapultUseShootingSpot }
                )
            )
            .System<ActionUseCatapultShootingSpotAbilitySystem>(WorldSides.Both);
        Container("GameLogic").System<CatapultIndicationGlobalSystem>();
    }

    private void Engine(string building) =>
        Container(building)
            .With<OccupiedSlotsComponent>()
            .With<CatapultShootingTargetComponent>()
            .With<StoredGoodsStackComponent>()
            .With(new CounterHolderComponentBluePrint { counters = [StoneGoods] })
            .With(
                new SnapCharacterPointsComponentBluePrint
                {
                    Points = [new EngineSnapCharacterPoint(ShootingSpot, Type.CatapultUseShootingSpot)],
                }
            )
            .Edit<ActionPointsComponentBluePrint>(actions =>
                actions.Points.AddRange(
                    EngineActionPoint.Circle(Type.CatapultUseShootingSpot, TransportsContent.SeatReach, ShootingSpot),
                    EngineActionPoint.Circle(Type.StoreGoods, 1.3f, StorePoint)
                )
            )
            .Counter(CapacityMax, Capacity)
            .Counter(CapacityCurrent)
            .Counter(Cooldown, Reload)
            .System<CatapultAimSystem>()
            .System<CatapultRotationSystem>()
            .System<ShootCatapultAbilitySystem>()
            .System<CatapultSystem>();
}
