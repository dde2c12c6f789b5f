namespace Components;

/// <summary>A collider of a view under which the grid is rescanned when it comes or goes.</summary>
public sealed class DynamicGridObstacleMonoComponent : Behaviour
{
    public bool defaultEnabled = true;

    public Collider? Collider => field ??= Get<Collider>();

    /// <summary>The box that the collider fills, whether or not it is switched on.</summary>
    public Bounds Bounds => Collider?.Volume.Bounds ?? new Bounds(SceneObject.Position, Vector3.Zero);
}

/// <summary>Frees the grid under its object's obstacle when the object is destroyed.</summary>
public sealed class ObstacleDisabler : Behaviour
{
    private DynamicObstacle? obstacle;

    protected override void OnWake() => obstacle = Get<DynamicObstacle>();

    protected override void OnDestroy() => obstacle?.CleanUp();
}
