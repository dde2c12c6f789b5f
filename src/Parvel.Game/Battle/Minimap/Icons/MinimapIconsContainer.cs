namespace Components;

/// <summary>A named place on the map, in map units.</summary>
public readonly record struct DefinedPoint(MinimapIdentifier Identifier, Vector2 Point);

/// <summary>One layer of icons on the minimap.</summary>
public sealed class MinimapIconsContainer : Behaviour
{
    public MinimapIdentifier? MinimapIdentifier;
    public SceneObject? allyContainer;
    public SceneObject? enemyContainer;

    /// <summary>The layer keeps its icons apart by side.</summary>
    public bool DependenceOnFraction;
    public List<DefinedPoint> Points = [];

    public Dictionary<int, Vector2> DefinedPoints { get; private set; } = [];

    /// <summary>Forgets the side layers once the layer no longer keeps its icons apart by side.</summary>
    public void switchIcons(bool dependsOnSide)
    {
        if (!dependsOnSide)
            allyContainer = enemyContainer = null;
    }

    protected override void OnWake()
    {
        if (MinimapIdentifier is null)
            Log.Error("No value is set for MinimapIdentifier");
        if (DependenceOnFraction && (allyContainer is null || enemyContainer is null))
            Log.Error("No value is set for allyContainer or enemyContainer");
        DefinedPoints = Points.ToDictionary(point => point.Identifier.Id, point => point.Point);
    }
}
