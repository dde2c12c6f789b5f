namespace Parvel.Content;

/// <summary>The systems that keep the client's path grid true.</summary>
public sealed class GridContent : ContentModule
{
    protected override void Define() =>
        Container("GameLogic")
            .With<NavGraphComponent>()
            .System<DynamicGridObstacleGlobalSystem>()
            .System<DeleteEntityWhenOutsideAStarSystem>();
}
