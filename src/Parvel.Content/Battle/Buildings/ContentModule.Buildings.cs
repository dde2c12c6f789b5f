using static Counters.CountersMap;

namespace Parvel.Content;

public abstract partial class ContentModule
{
    /// <summary>A building that blocks the ground, takes damage and falls. Its side is that of whoever spawns it.</summary>
    /// <param name="parent">By default one that its builder may pull down.</param>
    protected EntityContainer Building(
        string name,
        BuildingIdentifier identifier,
        BuildingDesign design,
        float health,
        string parent = BuildingContent.Demolishable
    )
    {
        var rubble = View($"{name}_Rubble", () => BuildingViews.Rubble(design));
        var building = Container(name, parent)
            .Shown(View($"{name}_View", () => BuildingViews.Standing(design, rubble)))
            .With(new BuildingIdentifierComponentBluePrint { Identifier = identifier })
            .With<BoundHolderComponent>(bounds =>
                bounds.boundElements = [BoundElement.Create(isCircle: false, Vector3.Zero, design.Size)]
            )
            .With<SizeComponent>(size => (size.Width, size.Height) = (AimMarks.MarkedWidth(design.Size), design.Size.Y))
            .Described(design.Term, design.Icon)
            .OnMinimap(identifier)
            .Healthy(health)
            .With<NotificationTextComponent>(texts => texts.localizationKeys = Notices(design))
            .System<ShakeVisualSystem>();
        return parent == BuildingContent.Demolishable
            ? building.Edit<ActionPointsComponentBluePrint>(actions =>
                actions.Points.Add(BuildingViews.DemolitionPoint(design))
            )
            : building;
    }

    /// <summary>
    /// A Russian participle agrees with its noun, which one word put after every building's name cannot: each building
    /// says its whole sentence.
    /// </summary>
    private static NotificationSettingsDictionary Notices(BuildingDesign design) =>
        new()
        {
            [NotificationIdentifierMap.BuildingBuilt] = new(design.Notice("built")),
            [NotificationIdentifierMap.BuildingUpgraded] = new(design.Notice("upgraded")),
            [NotificationIdentifierMap.BuildingDestroyed] = new(design.Notice("destroyed")),
        };

    /// <summary>The see-through promise of a building, for a free place.</summary>
    protected string Ghost(
        string name,
        BuildingDesign design,
        float yaw = BuildingViews.FacingCamera,
        Model? remains = null
    )
    {
        Container(name, BuildingContent.GhostBase)
            .Shown(View($"{name}_View", () => BuildingViews.Ghost(design, yaw, remains)))
            .With<SizeComponent>(size => (size.Width, size.Height) = (design.Size.X, design.Size.Y))
            .Described(design.Term, design.Icon);
        return name;
    }

    /// <summary>A side's place of one kind, which every map that plans for it gets. The first level is its construction.</summary>
    /// <param name="ghost">Null for a place that is never free.</param>
    protected EntityContainer Place(
        int faction,
        PlaceKind kind,
        BuildingIdentifier identifier,
        string? ghost,
        params IEnumerable<BuildingLevel> levels
    )
    {
        var (name, first) = (BuildingContent.PlaceName(faction, kind), levels.First());
        Container(first.Building).Edit<BuildingCostComponentBluePrint>(cost => cost.counterBps = Amounts(first.Price));
        if (ghost is not null)
            Container(name).System<BuildingGhostVisibleSystem>();

        return Container(name, BuildingContent.PlaceBase)
            .Shown(View($"{name}_View", () => BuildingViews.Place(kind)))
            .With(
                new BuildingConstructionPresetComponentBluePrint
                {
                    building = first.Building,
                    ghost = ghost ?? first.Building,
                }
            )
            .With<BuildingConstructionPresetComponent>(preset =>
                (preset.containerIndex, preset.buildingID) = (Container(first.Building).ContainerIndex, identifier.Id)
            )
            .With(new UpgradeCounterCollectionComponentBluePrint { uprgades = [.. levels.Select(ToUpgrade)] })
            .Edit<ActionPointsComponentBluePrint>(actions => actions.Points.AddRange(BuildingViews.PlacePoints(kind)))
            .Counter(Faction, faction)
            .Counter(IncreaseTier, levels.Count());

        UpgradeCounterAmount ToUpgrade(BuildingLevel level) =>
            new() { View = Container(level.Building), counterBps = Amounts(level.Price) };

        static List<CounterAmount> Amounts(Price price) =>
            [.. price.Lines.Select(line => new CounterAmount(line.Resource, line.Amount))];
    }
}
