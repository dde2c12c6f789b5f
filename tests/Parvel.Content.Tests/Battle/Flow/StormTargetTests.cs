namespace Parvel.Content.Tests;

/// <summary>What the storm's patterns aim at.</summary>
public sealed class StormTargetTests : IDisposable
{
    private readonly EngineHost host = EngineHost.Stepped(GameContent.Catalogue);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A pattern goes down its targets in order and strikes the first that has something standing. A kind of building
    /// that nothing is, is never there: its pattern passes it over every time, and strikes only what follows.
    /// </summary>
    [Fact]
    public void Every_building_a_pattern_aims_at_is_one_the_game_has()
    {
        var containers = host.Catalogue.All<EntityContainer>().ToList();
        var kinds = containers
            .Select(container => container.GetComponent<BuildingIdentifierComponent>()?.Index)
            .OfType<int>()
            .ToHashSet();
        var patterns = containers
            .Select(container =>
                (container.Name, Areas: container.GetComponent<EndGamePatternExecuteBehaviourComponent>())
            )
            .Where(pattern => pattern.Areas is not null)
            .ToList();
        Assert.Contains(patterns, pattern => pattern.Name.StartsWith("BuildingRandom", StringComparison.Ordinal));

        var missing =
            from pattern in patterns
            from area in pattern.Areas!.TargetPriority ?? []
            where area.AreaPatternType == AreaPatternType.Building
            from order in area.BuildingsOrders ?? []
            from kind in order.BuildingIdentifiers
            where !kinds.Contains(kind)
            select $"{pattern.Name}: {BuildingIdentifierMap.Names.GetValueOrDefault(kind, "an unknown kind")}";
        Assert.Empty(missing);
    }
}
