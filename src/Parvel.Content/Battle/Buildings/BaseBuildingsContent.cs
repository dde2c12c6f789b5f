/*
 * Registers a base's town hall, sawmills, quarries, barracks, workshops and catapults, and ties
 * them to the places where each side raises them. Define first makes what both sides share, the
 * hall and the income tiers, and then calls DefineSide for each faction. A building takes three
 * steps: Building creates its container, Categorise gives it a type and icon, and Place lists its
 * levels with their prices. The steps find each other only by the container's name, so the same
 * string must reach all three.
 */
using static Counters.CountersMap;
using static QOVAFramework.Engine.BuildingIdentifierMap;
using static QOVAFramework.Engine.BuildingTypeIdentifierMap;

namespace Parvel.Content;

/// <summary>The buildings of a base, with their places and prices. The towers and the gates are in the defences.</summary>
public sealed class BaseBuildingsContent : ContentModule
{
    /// <summary>
    /// Both sides and all three levels of the town hall use this one container, so a change to it
    /// reaches every one of them.
    /// </summary>
    public const string Hall = "TownHall_Base";

    /// <summary>
    /// Raising this adds containers, models and price steps, and also lifts the level limit of the
    /// income places, since Place counts the levels it is given.
    /// </summary>
    private const int EconomyTiers = 8;
    /// <summary>
    /// The same for every tier, so a higher tier earns more only through its Quantity.
    /// </summary>
    private const float IncomeSeconds = 8;

    /// <summary>
    /// Y is the height; X and Z are the ground that is blocked.
    /// </summary>
    private static readonly Vector3 House = new(4, 4, 3.4f);
    private static readonly BuildingDesign HallDesign = new(
        "townhall",
        new(5.2f, 6, 4.6f),
        () => BuildingModels.TownHalls
    )
    {
        Extras = TownHallView.Decorate,
    };
    private static readonly BuildingDesign Barracks = new("barracks", House, () => BuildingModels.Barracks);
    private static readonly BuildingDesign Smithy = new("blacksmith", House, () => [BuildingModels.Blacksmith]);
    private static readonly BuildingDesign Bombs = new("bombs", House, () => [BuildingModels.BombWorkshop]);
    private static readonly BuildingDesign Factory = new("factory", House, () => [BuildingModels.Factory]);
    private static readonly BuildingDesign Engine = new(
        "catapult",
        new(2.4f, 2.6f, 2.8f),
        () => [BuildingModels.Catapult]
    )
    {
        Extras = CatapultContent.Decorate,
    };

    /// <summary>
    /// DefineCatapults registers the building under this name, so other content should ask here for
    /// it. Faction 0 gives Building_Combat_Catapult_FactionZero.
    /// </summary>
    public static string CatapultOf(int faction) => $"Building_Combat_Catapult_{Side(faction)}";

    protected override void Define()
    {
        // Base replaces the default parent, so the hall gets no demolition point and cannot be
        // pulled down for a refund. Building has already described it without counters; the second
        // Described passes IncreaseStep for the text's slots.
        Building(Hall, TownHall, HallDesign, health: 20_000, BuildingContent.Base)
            .With<TownHallTagComponent>()
            .WithWidget(large: true)
            .Counter(IncreaseStep, 6000)
            .Described(HallDesign.Term, HallDesign.Icon, IncreaseStep)
            .System<ClientTownHallBuildingSystem>();
        Categorise(Hall, BuildingType_TownHall, HallDesign);

        DefineIncome<BuildingIncomeWoodTagComponent>(
            PlaceKind.Wood,
            IncomeWood,
            Wood,
            "sawmill",
            BuildingModels.Sawmill,
            new(12)
        );
        DefineIncome<BuildingIncomeStoneTagComponent>(
            PlaceKind.Stone,
            IncomeStone,
            Stone,
            "quarry",
            BuildingModels.Quarry,
            new(10, 4)
        );
        // Side knows two names, with every faction but 0 becoming FactionOne, so the containers
        // stay distinct for two factions only.
        for (var faction = 0; faction < MatchNumbers.Factions; faction++)
            DefineSide(faction);
    }

    private static string Side(int faction) => faction == 0 ? "FactionZero" : "FactionOne";

    private void DefineSide(int faction)
    {
        // The first level is free because StartsWith has it standing from the start; the upgrades
        // cost 30 and 30, then 60 and 60. The place is never free, hence no ghost. The second side
        // writes the same first price to the shared container again, which changes nothing.
        Place(faction, PlaceKind.TownHall, TownHall, ghost: null, Levels(Hall, new(0), new(30, 30), new(60, 60)))
            .StartsWith(Container(Hall));

        // Three prices make three levels on one container. Add returns the building and not its
        // place, so the counter lands on the barracks itself.
        Add(
                PlaceKind.Barracks,
                "Combat_Barracks_Tier0",
                Barracks_T0,
                BuildingType_Combat,
                Barracks,
                4000,
                new(10),
                new(30, 20),
                new(55, 45)
            )
            .Counter(IncreaseStep, 1500);
        // A single price means a single level, so this place has nothing to upgrade to.
        Add(
            PlaceKind.Blacksmith,
            "Combat_Blacksmith_Tier0",
            Blacksmith_T0,
            BuildingType_Blacksmith,
            Smithy,
            3500,
            new Price(15, 20)
        );
        Add(
            PlaceKind.BombWorkshop,
            "Combat_Bomb_Workshop",
            Bomb_Workshop,
            BuildingType_Engineering,
            Bombs,
            3000,
            new Price(20, 10)
        );
        Add(
            PlaceKind.MilitaryFactory,
            "MilitaryFactory",
            MilitaryFactory,
            BuildingType_Engineering,
            Factory,
            5000,
            new Price(35, 25)
        );
        DefineCatapults(faction);

        // Makes one building with its own ghost and place for the current side. Place and
        // Categorise reach the container by name before Building gives it a parent and a body,
        // which relies on Container returning the same one for the same name.
        EntityContainer Add(
            PlaceKind kind,
            string stem,
            int id,
            int type,
            BuildingDesign design,
            float health,
            params Price[] prices
        )
        {
            // The stem Combat_Barracks_Tier0 for faction 0 gives
            // Building_Combat_Barracks_Tier0_FactionZero, and the ghost has Ghost before the side.
            var name = $"Building_{stem}_{Side(faction)}";
            Place(faction, kind, id, Ghost($"Building_{stem}_Ghost_{Side(faction)}", design), Levels(name, prices));
            Categorise(name, type, design);
            return Building(name, id, design, health);
        }
    }

    /// <summary>
    /// Does without Add because one building and one ghost serve two places, and Add would define
    /// them anew for each.
    /// </summary>
    private void DefineCatapults(int faction)
    {
        var name = CatapultOf(faction);
        // The two sides' ghosts are turned opposite ways; other ghosts keep the default yaw that
        // faces the camera.
        var ghost = Ghost($"Building_Combat_Catapult_Ghost_{Side(faction)}", Engine, yaw: faction == 0 ? 90 : -90);
        Building(name, Catapult, Engine, health: 2500);
        Categorise(name, BuildingType_Combat, Engine);
        // Place writes the first price onto the building's container, which both spots share.
        // Different prices per spot would leave only the last one there.
        foreach (var kind in (PlaceKind[])[PlaceKind.Catapult, PlaceKind.CatapultSecondSpot])
            Place(faction, kind, Catapult, ghost, Levels(name, new Price(30, 15)));
    }

    /// <summary>Each tier yields one piece more in the same time, and costs more than the last.</summary>
    private void DefineIncome<TTag>(
        PlaceKind kind,
        int id,
        int resource,
        string word,
        Func<int, Model> model,
        Price first
    )
        where TTag : class, IComponent
    {
        // Every tier shares the word, and with it the icon and the base term; only the model
        // differs.
        BuildingDesign DesignOf(int tier) => new(word, House, () => [model(tier)]);

        var levels = new List<BuildingLevel>();
        foreach (var tier in Tiers(1, EconomyTiers))
        {
            var (name, design) = ($"Building_Economy_{kind}_T{tier}", DesignOf(tier));
            // Health grows by 300 a tier: 1800 at tier 1, 2400 at tier 3. The notices set here
            // replace those that Building has just set, whose terms ignore the tier.
            Building(name, id, design, health: 1500 + 300 * tier)
                .With<TTag>()
                .With(new GoodsProductionToStorageComponentBluePrint { goodsId = resource })
                .Counter(Interval, IncomeSeconds)
                .Counter(Quantity, tier)
                .Described($"{design.Term}_tier", design.Icon, Quantity, Interval)
                .With<NotificationTextComponent>(texts => texts.localizationKeys = Notices(design, tier));
            Categorise(name, BuildingType_Economy, design);
            // Tier 1 costs exactly the first price, and each later tier adds 4 of both resources.
            // A quarry starting at 10 wood and 4 stone costs 18 and 12 at tier 3.
            levels.Add(new(name, new Price(first.Wood + 4 * (tier - 1), first.Stone + 4 * (tier - 1))));
        }

        // Neither the ghost nor the tiers carry a side in their names, so they are made once and
        // both factions' places point to them.
        var ghost = Ghost($"Building_Economy_{kind}_Ghost", DesignOf(1));
        for (var faction = 0; faction < MatchNumbers.Factions; faction++)
            Place(faction, kind, id, ghost, levels);
    }

    /// <summary>
    /// The tier's name carries its number, "Sawmill 3", which a notice would read as part of the name: the notices say
    /// "Sawmill built" and "Sawmill upgraded", as every building's do, and the fall of a later tier says the level that
    /// was lost, "Level 3 sawmill destroyed!".
    /// </summary>
    private static NotificationSettingsDictionary Notices(BuildingDesign design, int tier) =>
        new()
        {
            [NotificationIdentifierMap.BuildingBuilt] = new(design.Notice("built")),
            [NotificationIdentifierMap.BuildingUpgraded] = new(design.Notice("upgraded")),
            [NotificationIdentifierMap.BuildingDestroyed] = new(
                design.Notice(tier > 1 ? $"destroyed_{tier}" : "destroyed")
            ),
        };

    /// <summary>
    /// Building does not set the type, so each new building needs this call too.
    /// </summary>
    private void Categorise(string building, BuildingTypeIdentifier type, BuildingDesign design) =>
        Container(building).With<BuildingTypeComponent>(kind => (kind.identifier, kind.sprite) = (type, design.Icon));

    /// <summary>
    /// Gives one level per price, all on the same container. Place runs through the sequence
    /// several times, which is harmless because the levels are plain records made afresh from the
    /// array.
    /// </summary>
    private static IEnumerable<BuildingLevel> Levels(string building, params Price[] prices) =>
        prices.Select(price => new BuildingLevel(building, price));
}
