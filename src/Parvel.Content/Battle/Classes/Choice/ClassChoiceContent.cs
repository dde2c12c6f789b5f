using static Counters.CountersMap;
using static QOVAFramework.Engine.ClassIdentifierMap;

namespace Parvel.Content;

/// <summary>Where classes are sold and at what price, how many of each a team may have, and the gear that gives one.</summary>
public sealed class ClassChoiceContent : ContentModule
{
    /// <summary>A class point that charges nothing.</summary>
    public const string FreePoint = "SelectClassEntity_Tutorial";

    /// <summary>The crossed swords' plate.</summary>
    public const float PointRadius = 1.7f;

    /// <summary>A hero who has set a foot on the plate, at its very edge, can take a class there.</summary>
    public const float PointReach = PointRadius + HeroViews.Radius;
    public const float GearRadius = 1.5f;

    private const int HeroesOfOneClass = 2;
    private const float SecondsBetweenChanges = 15;

    /// <summary>The counters of the gear of each tier, from 0.</summary>
    private static readonly int[] GearCounters =
    [
        Goods_Equip_Tier0,
        Goods_Equip_Tier1,
        Goods_Equip_Tier2,
        Goods_Equip_Tier3,
    ];

    /// <summary>By the barracks' tier.</summary>
    private static readonly Price[] Prices = [new(3), new(5, 3), new(7, 5)];

    private static readonly ClassCategoryInfo[] Roles =
    [
        new(ClassCategory.Tank, WarriorClass),
        new(ClassCategory.Tank, KnightClass),
        new(ClassCategory.Tank, HarvesterClass),
        new(ClassCategory.Shooter, SniperClass),
        new(ClassCategory.Shooter, NinjaClass),
        new(ClassCategory.Support, ShamanClass),
        new(ClassCategory.Support, EngineerClass),
    ];

    /// <summary>The classes that can be chosen in a battle.</summary>
    public static IEnumerable<int> Classes => Roles.Select(role => role.Identifier.Id);

    /// <summary>The pictures of the classes that can be chosen in a battle, in the order of <see cref="Classes"/>.</summary>
    public static IEnumerable<Sprite> ClassIcons =>
        Roles.Select(role =>
            Icons.Get($"class-{role.Identifier.Name.Replace("Class", "", StringComparison.Ordinal).ToLowerInvariant()}")
        );

    public static string Point(int faction) => $"SelectClassEntity_Faction{faction}";

    /// <summary>The offer of a barracks' tier, from 0.</summary>
    public static string OfferOf(int tier) => tier == 0 ? "Convert_SelectClass" : $"Convert_SelectClass_Tier{tier}";

    protected override void Define()
    {
        DefineLimits(Container("Configs"));
        DefineLimits(Container(RoomContent.Services));
        DefinePoints();
        var gear = View("Gear", () => ClassChoiceViews.Gear(GearCounters));
        foreach (var tier in Tiers(0, 3))
            DefineGear(tier, gear);
    }

    private static void DefineLimits(EntityContainer singletons) =>
        singletons
            .With<ClassesLimitsSettingsComponent>(limits => limits.DefaultLimit = HeroesOfOneClass)
            .With<ClassChangeCooldownInfoComponent>(change => change.CooldownSeconds = SecondsBetweenChanges)
            .With(new ClassCategoriesConfigComponentBluePrint { Categories = [.. Roles] });

    private void DefinePoints()
    {
        Container("SelectClassEntity")
            .Shown(View("SelectClassEntity_View", ClassChoiceViews.Point))
            .With<ChangeClassPointTagComponent>()
            .With<FactionComponent>()
            .With<HighlightsHolderComponent>()
            .Edit<ActionPointsComponentBluePrint>(actions =>
                actions.Points.Add(
                    EngineActionPoint.Circle(AbilityTypeIdentifierMap.AbilityChangeHero, PointReach) with
                    {
                        Weight = 8,
                    }
                )
            )
            .System<ColorEntitySystem>()
            .System<HighlightInteractActionSystem>();

        EntityContainer[] offers = [.. Prices.Select(DefineOffer)];
        for (var faction = 0; faction < MatchNumbers.Factions; faction++)
            Container(Point(faction), "SelectClassEntity").Counter(Faction, faction).Offers(offers);

        Container(FreePoint, "SelectClassEntity").Offers(Offer("Convert_SelectClass_Free", new Price(0), tier: 0));
    }

    /// <summary>Only the offer of the barracks' own tier is on show.</summary>
    private EntityContainer DefineOffer(Price price, int tier) =>
        Offer(OfferOf(tier), price, tier)
            .OfferedWhile(
                tier + 1 < Prices.Length
                    ? When.All(ConvertsContent.HasBarracks(tier), When.Not(ConvertsContent.HasBarracks(tier + 1)))
                    : ConvertsContent.HasBarracks(tier)
            );

    private EntityContainer Offer(string name, Price price, int tier) =>
        Container(name)
            .Sells(Goods_SelectClass, price)
            .With(new ClassInfoComponentBluePrint { Tier = ClassTierIdentifierMap.ClassTier_0 + tier });

    private void DefineGear(int tier, AssetReference view) =>
        Container($"Goods_Class_Tier{tier}")
            .Shown(view)
            .With(new ClassInfoComponentBluePrint { Tier = ClassTierIdentifierMap.ClassTier_0 + tier })
            .With(new CounterReferenceComponentBluePrint { counter = GearCounters[tier] })
            .With<HighlightsHolderComponent>()
            // Gear that a hero puts on stays a moment to play its last clip; the server says whether it was put on.
            .With<AfterLifeTagComponent>()
            .With<EquipmentGoodsUsageTagComponent>()
            .Edit<ActionPointsComponentBluePrint>(actions =>
                actions.Points.Add(
                    EngineActionPoint.Circle(AbilityTypeIdentifierMap.PickUpEquipment, GearRadius) with
                    {
                        Weight = 8,
                    }
                )
            )
            .System<HighlightInteractActionSystem>()
            .System<EquipmentGoodsAnimationsSystem>()
            .System<EquipTierViewSystem>();
}
