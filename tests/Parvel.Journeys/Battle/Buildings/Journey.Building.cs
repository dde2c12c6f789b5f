using Parvel.Content;

namespace Parvel.Journeys;

// The steps of building, crafting and taking a class.
public abstract partial class Journey
{
    protected static ClassAndTierInfo HeroClass => Hero.GetClassInfoComponent().GetActualClass();

    /// <summary>The place of a kind in the player's base; empty if it has none.</summary>
    protected static EntityRef PlaceOf(PlaceKind kind)
    {
        foreach (var place in Hero.World.Filter(QMasks.BuildingPlaceTagComponent))
        {
            if (place.GetContainerName() == BuildingContent.PlaceName(Home.Faction, kind))
                return place;
        }

        return default;
    }

    protected static int LevelOf(PlaceKind kind) => (int)PlaceOf(kind).GetAmount(CountersMap.Step);

    /// <summary>Walks to the right of a place's door, clear of what is set down before it.</summary>
    protected void WalkToPlace(PlaceKind kind)
    {
        var (spot, half) = (Home.Places[kind], BaseLayout.Footprint(kind) / 2);
        var isSideways = Math.Abs(Math.Abs(spot.Yaw) - 90) < 1;
        var offset =
            spot.Rotation * (isSideways ? new Vector3(0, 0, -half - 0.7f) : new Vector3(-half - 0.3f, 0, half * 0.6f));
        // Of the two corners before a sideways door, the one nearer the camera: from the other, a tower stood over
        // the hero on the screen and hid half of him.
        if (isSideways)
        {
            var (one, other) = (Quaternion.Euler(0, 45, 0) * offset, Quaternion.Euler(0, -45, 0) * offset);
            offset = one.Z < other.Z ? one : other;
        }
        WalkTo(spot.Position + offset, within: 0.4f);
    }

    /// <summary>Presses the key of a context action once its button is in sight; on a touch screen, taps the button.</summary>
    protected void Act(int abilityType, Key key = Key.F)
    {
        IContextActionButton? button = null;
        Until(() =>
            (button = World.GetSingleComponent<ActionButtonHolderComponent>()?.ButtonOf(abilityType))
                is { IsActive: true }
        );
        if (Stage.UsesTouch && button is Behaviour view)
            ClickAt(view.SceneObject.Get<RectTransform>()!.ScreenRect.Center);
        else
            Press(key);
    }

    /// <summary>Opens the card of a place's next building, standing at the place.</summary>
    protected void OpenBuildingCard(PlaceKind kind)
    {
        var place = PlaceOf(kind);
        if (place.IsBuiltOn)
            Act(AbilityTypeIdentifierMap.UpgradeBuilding);
        else
            Act(
                place.HasExchange
                    ? AbilityTypeIdentifierMap.InteractBuildingPlace
                    : AbilityTypeIdentifierMap.ConstructBuilding
            );
        See(CardHeader(kind));
    }

    /// <summary>The word on the card's button: to build on a free place, to upgrade what stands.</summary>
    private string CardHeader(PlaceKind kind) => PlaceOf(kind).IsBuiltOn ? "ui_building_upgrade" : "ui_building_build";

    /// <summary>Confirms the open card, and waits for its building.</summary>
    protected void ConfirmBuildingCard(PlaceKind kind)
    {
        var level = LevelOf(kind);
        Click(CardHeader(kind));
        Until(() => LevelOf(kind) == level + 1 && PlaceOf(kind).StandingBuilding.IsAlive());
    }

    /// <summary>Walks to a place and takes it up to a level. A window that is open afterwards is closed.</summary>
    protected void Build(PlaceKind kind, int toLevel = 1)
    {
        WalkToPlace(kind);
        OpenBuildingCard(kind);
        while (LevelOf(kind) < toLevel)
            ConfirmBuildingCard(kind);

        if (PlaceOf(kind).HasNextLevel || (toLevel == 1 && PlaceOf(kind).HasExchange))
            CloseBuildingPanel(PlaceOf(kind).HasNextLevel ? "ui_building_upgrade" : "craft_title");
        SeeNo("ui_building_upgrade");
        SeeNo("ui_building_build");
    }

    /// <summary>Buys a recipe at the place that the hero stands at.</summary>
    protected void Craft(Recipe recipe)
    {
        if (Recipes.Carts.Contains(recipe))
            Act(AbilityTypeIdentifierMap.AbilityCraftTownhall, Key.G);
        else
            Act(AbilityTypeIdentifierMap.AbilityCraft);
        See("close");
        Click($"{recipe.Price.Wood}", near: Localization.Translate(recipe.Term));
        SeeNo("close");
    }

    /// <param name="word">As in the icon's name: "warrior".</param>
    protected void BuyClass(string word)
    {
        var former = HeroClass;
        WalkTo(Home.ClassPoint.Position);
        Act(AbilityTypeIdentifierMap.AbilityChangeHero);
        Click($"class-{word}", near: "class_choice_title");
        Click("class_choice_take");
        Until(() => HeroClass != former);
    }

    private void CloseBuildingPanel(string landmark)
    {
        See(landmark);
        Click("close", near: landmark);
        SeeNo(landmark);
    }
}
