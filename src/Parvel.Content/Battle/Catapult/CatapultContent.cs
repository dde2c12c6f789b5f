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

    /// <summary>
    /// The attack of a hero at the shooting spot, who wears the shooter's class there: it fires the catapult, and
    /// brings up the ammunition panel for as long as it is held.
    /// </summary>
    public const string ShootingAbility = "Ability_CatapultShooting";

    /// <summary>
    /// Where the shooter stands: behind the frame, by the bowl, where a hero who comes up to the catapult from its
    /// base stands and is offered it beside the pull down. Both sides' catapults face along the map, so the camera
    /// sees him there; at the frame's side he stood behind its arm, out of sight.
    /// </summary>
    public static readonly Vector3 ShootingSpot = new(0, 0, -2.4f);

    /// <summary>Where stone is put in, at the frame's right.</summary>
    public static readonly Vector3 StorePoint = new(1.9f, 0, 0.4f);

    /// <summary>Where a hero who is to be thrown climbs in, before the frame.</summary>
    public static readonly Vector3 AmmoSpot = new(0, 0, 2.4f);

    /// <summary>What carries a thrown hero through the air.</summary>
    public const string Flight = "CatapultFlight";

    /// <summary>Of the ground that a thrown hero may land on.</summary>
    public const float HeroLandingRadius = 1.5f;

    /// <summary>
    /// How far the catapult's top reaches from its middle as it turns to its aim: to the rim of the bowl at the end of
    /// its arm, beyond the walls of the frame.
    /// </summary>
    public const float TopReach = 1.9f;

    /// <summary>The stone leaves the bowl at this height.</summary>
    public const float BowlHeight = 2.4f;

    /// <summary>Degrees a second in which the catapult's top turns to its aim.</summary>
    private const float TurnSpeed = 90;

    protected override void Define()
    {
        for (var faction = 0; faction < MatchNumbers.Factions; faction++)
            Engine(BaseBuildingsContent.CatapultOf(faction));

        Container(nameof(StoneGoods)).With<CatapultAmmoInfoComponent>(ammo => ammo.Radius = StoneRadius);
        Container("GameLogic")
            .With<ItemDescriptionsComponent>(items =>
                items.Descriptions = [
                    new(
                        (CounterBP)StoneGoods,
                        Icons.Get("stone"),
                        "catapult_ammo_stone",
                        "catapult_ammo_stone_description"
                    ),
                ]
            );
        ActionAbility(
                "CatapultUseShootingSpotAbility",
                Type.CatapultUseShootingSpot,
                target: When.All(
                    When.Has<SnapCharacterPointsComponent>(),
                    When.Ally,
                    new OccupationSlotIsEmptyPredicateBP { identifier = Type.CatapultUseShootingSpot }
                )
            )
            .System<ActionUseCatapultShootingSpotAbilitySystem>();
        ActionAbility(
                "CatapultUseAmmoSpotAbility",
                Type.CatapultUseAmmoSpot,
                target: When.All(
                    When.Has<SnapCharacterPointsComponent>(),
                    When.Ally,
                    new OccupationSlotIsEmptyPredicateBP { identifier = Type.CatapultUseAmmoSpot }
                )
            )
            .System<ActionUseCatapultAmmoSpotAbilitySystem>();
        DefineFlight();
        var shooting = Ability(ShootingAbility, Presets.WithoutCooldown)
            .OfType(Type.AttackWhite)
            .With(new NameComponentBluePrint { DisplayName = EngineFormattedString.Term("ability_catapult_attack") })
            .With(
                new DescriptionComponentBluePrint
                {
                    Description = EngineFormattedString.Term("ability_catapult_attack_description"),
                }
            )
            .With<IconComponent>(icon => icon.iconRef = "building-catapult")
            .System<SendAbilityIntentionsSystem>()
            .System<CatapultAbilityActiveSystem>();
        Container("Configs")
            .Edit<ClassesConfigComponentBluePrint>(table =>
                table.Of(ClassIdentifierMap.CatapultShooterClass).tiersData = [
                    new EngineCharacterTierData
                    {
                        equipData = [new EngineCharacterEquipData { abilities = [(ActorReferenceContainer)shooting] }],
                    },
                ]
            );

        var indication = View("CatapultIndication", CatapultLooks.Indication);
        Container("GameLogic")
            .With<CatapultIndicationReferenceComponent>(marker => marker.Reference = indication)
            .With<CatapultSettingsGlobalComponent>(settings =>
                settings.NavGridTagMask = new NavGridTagMask(IncludeAsAny: true, GridTag.Walkable)
            )
            .System<CatapultIndicationGlobalSystem>();

        HudWidget("CatapultAmmo", CatapultLooks.AmmoPanel)
            .With<UITagComponent>(tag => tag.UIIdentifier = UIIdentifierMap.CatapultUIIdentifier)
            .System<HideShowUiObjectSystem>()
            .System<InputKeyBindingsUIUpdatingSystem>()
            .System<PlatformDependencySystem>()
            .System<CatapultUISystem>();
    }

    /// <summary>A hero in the bowl is thrown on walkable ground, and flies seated on an entity of its own.</summary>
    private void DefineFlight()
    {
        var walkable = new NavGridTagMask(IncludeAsAny: true, GridTag.Walkable);
        Container(HeroContent.Any).With<CatapultAmmoInfoComponent>(ammo => ammo.Radius = HeroLandingRadius);
        Container(Flight)
            .Shown(View(Flight, CatapultLooks.Flight))
            .With<OccupiedSlotsComponent>()
            .With(
                new SnapCharacterPointsComponentBluePrint
                {
                    Points = [new EngineSnapCharacterPoint(Vector3.Zero, Type.CatapultUseAmmoSpot)],
                }
            )
            .With<NavGridPredicateComponent>(ground => ground.NavGridTagMask = walkable)
            .With<AbilityOwnerComponent>()
            .With(new AttachedEntitiesRotationComponentBluePrint { attachedEntityTypes = [Type.CatapultUseAmmoSpot] })
            .System<OccupyOwnerAsAmmoSystem>()
            .System<TemporaryAttachMoveSkillSystem>();
    }

    /// <summary>Lets the catapult's top turn, and marks the bowl from which a shot sets out.</summary>
    public static void Decorate(SceneObject view)
    {
        view.FindDescendant("Turntable")!.Add(new CatapultRotationRoot { rotationSpeed = TurnSpeed });
        var bowl = new SceneObject("Bowl") { LocalPosition = BuildingModels.CatapultBowl };
        view.FindDescendant("Arm")!.AddChild(bowl).Add(new GoodsViewHolderTag { isMainSpot = true });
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
                    Points =
                    [
                        new EngineSnapCharacterPoint(ShootingSpot, Type.CatapultUseShootingSpot),
                        new EngineSnapCharacterPoint(AmmoSpot, Type.CatapultUseAmmoSpot),
                    ],
                }
            )
            .Edit<ActionPointsComponentBluePrint>(actions =>
                actions.Points.AddRange(
                    EngineActionPoint.Circle(Type.CatapultUseShootingSpot, TransportsContent.SeatReach, ShootingSpot),
                    EngineActionPoint.Circle(Type.CatapultUseAmmoSpot, TransportsContent.SeatReach, AmmoSpot),
                    EngineActionPoint.Circle(Type.StoreGoods, 1.3f, StorePoint)
                )
            )
            .Counter(CapacityMax, Capacity)
            .Counter(CapacityCurrent)
            .Counter(Cooldown, Reload)
            .System<CatapultAimSystem>()
            .System<CatapultRotationSystem>()
            .System<ShootCatapultAbilitySystem>()
            .System<GoodsStackViewSystem>()
            .System<CatapultSystem>();
}
