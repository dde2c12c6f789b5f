/*
 * Sets up the parent containers from which buildings, ghosts and places inherit, and the refund
 * for demolition. ContentModule's Building, Ghost and Place methods name these parents, so a
 * component added here reaches everything made through them. Demolishable is itself a child of
 * Base and adds only what pulling down needs.
 */
using static Counters.CountersMap;

namespace Parvel.Content;

/// <summary>What all buildings, their ghosts and their places have in common.</summary>
public sealed class BuildingContent : ContentModule
{
    /// <summary>The parent of whatever stands and can be knocked down.</summary>
    public const string Base = "BuildingBaseContainer";

    /// <summary>The parent of the buildings that their side may pull down for a refund.</summary>
    public const string Demolishable = "DestructableBuildingBaseContainer";

    public const string PlaceBase = "BuildingPlace_Base";
    public const string GhostBase = "BuildingGhost_Base";

    /// <summary>
    /// Half of a price of 15 is 7.5, which ToLess brings down to 7.
    /// </summary>
    private const float RefundPercent = 50;

    // Other features adjust these containers.
    protected internal override int Order => -5;

    /// <summary>
    /// Place names its containers through this method, so code that looks a place up must use it
    /// too. Only the second catapult spot departs from its enum name: Barracks for faction 0 gives
    /// BuildingPlace_Faction0_Map_Barracks.
    /// </summary>
    public static string PlaceName(int faction, PlaceKind kind) =>
        $"BuildingPlace_Faction{faction}_Map_{(kind == PlaceKind.CatapultSecondSpot ? "Catapult_SecondSpot" : kind)}";

    protected override void Define()
    {
        DefineBuildings();
        DefinePlaces();
        Container(RoomContent.Services)
            .With<RefundConfigGlobalComponent>(refund =>
                (refund.Percent, refund.RoundType) = (RefundPercent, RoundType.ToLess)
            );
    }

    private void DefineBuildings()
    {
        Container(Base)
            .With<BuildingTagComponent>()
            .With<FactionComponent>()
            .With<DamageableTagComponent>()
            .With<DynamicGridObstacleTagComponent>()
            .With<AfterLifeTagComponent>()
            .Counter(CountersMap.Step)
            .WithWidget()
            .System<ColorEntitySystem>();

        // The parent alone is not enough to offer demolition: Building also adds an action point
        // when it sees this name as the parent.
        Container(Demolishable, Base)
            .With<ColliderTriggerComponent>()
            .With<HighlightsHolderComponent>()
            .With<DestroyTriggerIdentifierComponent>(zone =>
                zone.Identifier = (TriggerIdentifier)TriggerIdentifierMap.TriggerDestroyBuilding
            )
            .System<DestructableBuildSystem>();
    }

    private void DefinePlaces()
    {
        // One zone serves both screens, the wares as the main one and construction as a further
        // pair, so a hero in reach can be offered either.
        TriggerIdentifier reach = TriggerIdentifierMap.TriggerInteractBuilding;
        // A ghost has a side for its colour but neither the obstacle nor the damageable tag that
        // Base gives to real buildings.
        Container(GhostBase).With<FactionComponent>().Counter(Faction).System<ColorEntitySystem>();
        // Step is declared here, while Place adds the faction's value and IncreaseTier, the limit
        // against which upgrades compare Step.
        Container(PlaceBase)
            .With<BuildingPlaceTagComponent>()
            .With<FactionComponent>()
            .With(new BuildingIdentifierComponentBluePrint { Identifier = BuildingIdentifierMap.BuildingPlace })
            .With<ColliderTriggerComponent>()
            .With<HighlightsHolderComponent>()
            .With<UITypeComponent>(wares => wares.Identifier = UIIdentifierMap.ChangeResourceUIIdentifier)
            .With<MainTriggerIdentifierComponent>(main => main.Identifier = reach)
            .With<UITypeTriggersComponent>(others =>
                others.PairsList = [new(UIIdentifierMap.BuildConstructionUIIdentifier, reach, new())]
            )
            .Counter(CountersMap.Step)
            .System<InteractBuildingActionEnableSystem>()
            .System<ShowBuildingUISystem>();
    }
}
