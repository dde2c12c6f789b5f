/*
 * Asks for a price widget over its place once when the hero comes into range, and for its removal
 * when any condition in IsWanted fails or the object is disabled. The shownFor field links the
 * two, so neither command is repeated every frame.
 */
namespace Components;

/// <summary>Has the price of a free place shown while the hero of its side is near.</summary>
public sealed class PlacePriceTag : Behaviour, IHaveActor
{
    public float Distance = 9;

    /// <summary>
    /// The target of the price now requested, null for none; Close uses it to name the same target.
    /// </summary>
    private Guid? shownFor;

    public EntityRef Actor { get; set; }

    protected override void OnUpdate()
    {
        var hero = LazyMainCharacter.Get();
        if (!IsWanted(hero))
            Close();
        else if (shownFor is null && Actor.GetUpgradeCounterCollectionComponent() is { } levels)
        {
            shownFor = Actor.GUID;
            // GetCostInfo makes its lines from these same keys in the same order, so each resource
            // meets its own cost.
            var price = levels
                .GetCounters()
                .Keys.Zip(levels.GetCostInfo(hero), (resource, line) => (resource, line.Cost));
            // Needs no null check, because IsWanted has just found the preset in this same update.
            var name = Actor.GetBuildingConstructionPresetComponent().BuildingGhost.GetUIName();
            Actor.World.Command(
                new ShowCostWidgetCommand(CostWidgetView.BuildCostType.Build, Actor.GUID, [.. price], name)
            );
        }
    }

    protected override void OnDisable() => Close();

    // The hero stands near few of the places: the distance, the cheapest question, goes first.
    private bool IsWanted(EntityRef hero) =>
        hero.GetTransformComponent() is { } body
        && Vector3.Distance(body.Position, SceneObject.Position) < Distance
        && !Actor.IsBuiltOn
        && Actor.GetBuildingConstructionPresetComponent()?.BuildingGhost.IsAlive() is true
        && FactionComponent.FactionOf(hero) == FactionComponent.FactionOf(Actor)
        && Actor.World.GetSingleComponent<CharacterWidgetsUIHolderTagComponent>() is not null;

    private void Close()
    {
        if (shownFor is { } place && ClientWorldManager.IsAlive)
            ClientWorldManager.World.Command(new CloseCostWidgetCommand(place));
        shownFor = null;
    }
}
