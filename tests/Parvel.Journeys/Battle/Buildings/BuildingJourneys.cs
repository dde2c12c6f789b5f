/*
 * Plays the building side of a battle through the hero's own actions: gathering, building,
 * crafting, demolishing and changing class. The resources passed to ReachBattle decide how much
 * must be gathered before anything can be bought. Steps act through the interface and then wait
 * with Until on the state of the world, because the effect of a click comes later. Position and
 * open windows carry over from step to step: a card is opened while standing at its place, and
 * Build closes its window before the next walk.
 */
using System.Diagnostics;
using System.Globalization;
using Parvel.Content;
using static Counters.CountersMap;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Journeys;

public sealed class BuildingJourneys : Journey
{
    [Journey]
    public void FromATreeToAClassABombAndARefund()
    {
        ReachBattle("Robin", "--resources", "60");
        FellTree();
        // Remembered before the delivery, so that the wait below needs the counter both to change
        // and to match the stock. Matching alone could already be true before the wood arrives.
        var wood = ShownWood;
        Deliver();
        Until(() => PiecesFly);
        Until(() => ShownWood != wood && int.Parse(ShownWood, CultureInfo.InvariantCulture) == Stock(Wood));

        WalkToPlace(PlaceKind.Barracks);
        See("Barracks");
        Picture("base-at-the-start");
        OpenBuildingCard(PlaceKind.Barracks);
        Picture("construction");
        // Confirming raises the level by one and leaves the panel open on the upgrade, so the
        // second confirmation follows without opening the card again.
        ConfirmBuildingCard(PlaceKind.Barracks);
        See("ui_building_upgrade");
        Picture("upgrade");
        ConfirmBuildingCard(PlaceKind.Barracks);

        WalkTo(Home.ClassPoint.Position);
        Act(AbilityChangeHero);
        // The knight is only looked at, to see its lock; the class taken is the warrior, chosen
        // last.
        Click("class-knight", near: "class_choice_title");
        See("class_lock_owned");
        Click("class-warrior", near: "class_choice_title");
        See("ability_warrior_primary");
        Picture("class-choice");
        Click("class_choice_take");
        Until(() =>
            HeroClass == new ClassAndTierInfo(ClassIdentifierMap.WarriorClass, ClassTierIdentifierMap.ClassTier_1)
        );
        Picture("class-taken", settleSeconds: 0.35);

        // One delivery may not be enough, so felling and delivering repeat until the stock
        // suffices.
        while (Stock(Wood) < 26)
        {
            FellTree();
            Deliver();
        }

        Build(PlaceKind.BombWorkshop);
        Craft(Recipes.Keg);
        Until(() => Load == 1);
        // The keg puts dropping on offer at the row's next refresh, a quarter second at most, and the drop button then
        // takes the pull-down button's place: a press aimed before that lands on the drop button, or goes down on the
        // one and up on the other and clicks neither.
        See("action-drop");

        // Read after the keg is made, so that its price does not blur the refund. From a stock of
        // 4, the wait below needs 14 or more, and the place empty.
        var stock = Stock(Wood);
        Click("action-demolish");
        See("ui_building_refund", "10", "5");
        Picture("demolition");
        Click("ui_building_demolish", near: "ui_building_refund");
        Until(() => !PlaceOf(PlaceKind.BombWorkshop).IsBuiltOn && Stock(Wood) >= stock + 10);
        See("Bomb workshop");
    }

    [Journey]
    public void TheFirstBuildingStandsWithinTwoMinutes()
    {
        ReachBattle("Robin");
        // The clock starts once the battle is reached, so loading is left out, while felling,
        // walking and building all count.
        var start = Stopwatch.GetTimestamp();
        while (Stock(Wood) < 10)
        {
            FellTree();
            Deliver();
        }

        Build(PlaceKind.Barracks);
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        // Reported before the limit is checked, so that a run that is too slow still leaves its
        // figure.
        Report("first building, seconds", seconds);
        if (seconds > 120)
            throw new JourneyException($"The first building stood only after {seconds:F0} s.");
    }

    [Journey]
    public void APriceThatCannotBePaidIsRedAndDisabled()
    {
        ReachBattle("Robin");
        WalkToPlace(PlaceKind.Blacksmith);
        OpenBuildingCard(PlaceKind.Blacksmith);
        var button = World.GetSingleSystem<BuildingsConstructionUISystem>()!.BuildingCard!.ConfirmButton;
        Until(() => button.Cost.Cost.Color == button.hasEnoughCostColor);
        Picture("construction-too-dear");
        Click(button.Button);
        // A building wrongly bought by the click would take a moment to appear. Without this
        // pause, the check for level 0 could pass before it did.
        Linger(1);
        Until(() => !button.Button.Interactable && LevelOf(PlaceKind.Blacksmith) == 0, seconds: 1);

        // Walking away must be enough to close the card; nothing is pressed.
        WalkTo(Home.Fountain.Position + Vector3.UnitZ * -3);
        SeeNo("ui_building_build");
    }

    [Journey]
    public void EveryBuildingRisesToItsTopAndMakesItsWares()
    {
        ReachBattle("Robin", "--resources", "5000");
        (PlaceKind Kind, Recipe[] Wares)[] round =
        [
            (PlaceKind.TownHall, Recipes.Carts),
            (PlaceKind.TowerTop, []),
            (PlaceKind.Catapult, []),
            (PlaceKind.BombWorkshop, Recipes.Explosives),
            (PlaceKind.Wood, []),
            (PlaceKind.Tower, []),
            (PlaceKind.Barracks, []),
            (PlaceKind.TowerBottom, []),
            (PlaceKind.CatapultSecondSpot, []),
            (PlaceKind.MilitaryFactory, Recipes.WarMachines),
            (PlaceKind.Stone, []),
            (PlaceKind.Blacksmith, Recipes.Gear),
        ];
        foreach (var (kind, wares) in round)
        {
            // The number of upgrade counters serves as the top level: with 3 of them and an empty
            // place, Build confirms the card three times. The wares follow while the hero still
            // stands there.
            Build(kind, PlaceOf(kind).GetUpgradeCounterCollectionComponent().upgradeCounters.Count);
            foreach (var recipe in wares)
            {
                Craft(recipe);
                // Each product must be in the world or in the hero's hands before the next is
                // bought, so a failure names the recipe that caused it.
                Until(() => IsMade(recipe), $"the {recipe.Word} is made");
            }
            if (kind == PlaceKind.Wood)
                UntilWidgetsStandOverTheirTargets();
            Picture($"base-{kind}".ToLowerInvariant());
            if (kind == PlaceKind.BombWorkshop)
                SeeTheBigBombCoolDown();
        }

        PutOnGear();
    }

    /// <summary>A machine or gear stands in the world; goods are in the hero's hands.</summary>
    private static bool IsMade(Recipe recipe) =>
        Hero.GetStoredGoodsStackComponent()?.Contains(recipe.Product) is true
        || World.Filter(QMasks.TransformComponent).ToArray().Any(each => each.GetContainerName() == recipe.Container);

    /// <summary>
    /// Has to follow the crafting of the workshop's wares directly, while the hero stands at the
    /// workshop and the cooldown still runs. Escape closes the window, so that the round can walk
    /// on.
    /// </summary>
    private void SeeTheBigBombCoolDown()
    {
        Act(AbilityCraft);
        See("craft_cooling_down");
        Picture("exchange", settleSeconds: 1);
        Press(Key.Escape);
        SeeNo("craft_title");
    }

    private void PutOnGear()
    {
        // Searches anew at each call, for the container of the last recipe in Gear. When none is
        // found, Array.Find returns the default entity, which counts as not alive; the assertion
        // at the end relies on that.
        EntityRef BestGear() =>
            Array.Find(
                World.Filter(QMasks.ClassInfoComponent).ToArray(),
                each => each.GetContainerName() == Recipes.Gear[^1].Container
            );

        Until(() => BestGear().IsAlive());
        // Beside it, on the side away from the lesser gear: standing on it, the hero hid the very gear it is about.
        WalkTo(PositionOf(BestGear()) - Vector3.UnitX * 0.7f, within: 0.2f);

        // The buttons follow the hero a quarter of a second late, and lesser gear lies next to this.
        Until(() => Hero.GetActionTargetComponent().Target == BestGear().GUID);
        Until(() => BestGear().FindView<Animator>()?.GetBool("Shake") is true, "the gear rocks for the hero");
        Until(
            () =>
                BestGear().FindView<EquipTierView>() is { } look && look.GetInChildren<Animator>()!.GetBool("Activate"),
            "the gold gear of the top tier swells its crest for the hero"
        );
        Picture("gear-at-hand", settleSeconds: 0.2);
        // Kept before the gear is picked up, because BestGear can no longer lead to the view once
        // the entity is gone, and the leap is still to be watched.
        var gear = BestGear().FindView<Animator>()!;
        Act(PickUpEquipment);
        Click("class-shaman", near: "class_choice_title");
        Click("class_choice_free");
        Until(() =>
            HeroClass == new ClassAndTierInfo(ClassIdentifierMap.ShamanClass, ClassTierIdentifierMap.ClassTier_3)
        );
        // Waited for before the gear's absence, which alone would also be satisfied by gear that
        // vanished without leaping.
        Until(() => gear.StateName() == ClassChoiceViews.PutOn, "the gear leaps away as it is put on");
        // Caught in its leap, it would still stand full size by the hero, as if it were left on the ground.
        Until(() => gear.IsGone() || !gear.SceneObject.ActiveInHierarchy, "the gear has gone from the ground");
        Assert.False(BestGear().IsAlive());
        Picture("gear-put-on");
    }
}
