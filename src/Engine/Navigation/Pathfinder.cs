namespace Engine;

/// <summary>Brings a location's path grid and keeps it in step with the colliders on it. A host has one active at a time.</summary>
/// <remarks>A solid collider on an obstacle layer blocks; any collider with a <see cref="GridArea"/> does what that says.</remarks>
public sealed class Pathfinder(PathGrid grid) : Behaviour
{
    private const float ScanHeight = 100;

    public static Pathfinder? Active => EngineHost.Current.Module<Slot>().Active;
    public static bool IsActive => Active is not null;

    public PathGrid Grid => grid;
    public int ObstacleMask { get; set; } = Layers.Mask(Layers.Obstacle, Layers.Resource);

    public static bool CheckActive() => IsActive;

    public void Rescan() => Rescan(grid.Bounds);

    /// <summary>Works out again, at once, the cells that a collider in the area may cover or have covered.</summary>
    public void Rescan(Bounds area)
    {
        var erased = area.Grown(grid.Clearance);
        grid.Erase(erased);
        // On a turned grid the erased block of cells reaches past the area, by up to half its diagonal.
        var overhang = grid.Rotation.Y == 0 ? 0 : erased.Extents.XZ.Length();
        var reach = erased.Grown(grid.Clearance + 2 * grid.NodeSize + overhang);
        foreach (var body in Host.Module<PhysicsWorld>().Near(reach with { Size = reach.Size.WithY(2 * ScanHeight) }))
        {
            if (body.Collider.TryGet<GridArea>(out var marked))
                grid.Stamp(body.Volume, marked.Ground);
            else if (body.Matches(ObstacleMask, includeTriggers: false))
                grid.Stamp(body.Volume, Ground.Blocked);
        }
    }

    protected override void OnEnable()
    {
        Host.Module<Slot>().Active = this;
        Rescan();
    }

    // Roots of the scene that come after this one had not woken when it was enabled.
    protected override void OnStart() => Rescan();

    protected override void OnDisable()
    {
        if (Active == this)
            Host.Module<Slot>().Active = null;
    }

    private sealed class Slot : EngineModule
    {
        public Pathfinder? Active { get; set; }
    }
}
