namespace QOVAFramework.AI.Nodes;

/// <summary>Picks a patrol area and its first point, once, at the first tick.</summary>
public sealed class FindAreaNode : BaseActionNode
{
    [SerializeItemResolver]
    public int identifier;

    /// <summary>The area's identifier as chosen in the tree's data; setting it takes its id.</summary>
    public IdentifierContainer? Identifier
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                identifier = value.Id;
        }
    }

    [SerializeItemResolver]
    public bool WarpToStartPoint;

    [SerializeItemResolver, BlackboardKey(typeof(EntityRef))]
    public string? Area;

    [SerializeItemResolver, BlackboardKey(typeof(Vector3))]
    public string? MovePoint;

    protected override void OnStart()
    {
        var areas = World.Filter(new FilterMask(QMasks.IdentifierComponent, QMasks.BehaviourPathTagComponent));
        var area = areas.Where(each => each.GetIdentifierComponent().Id == identifier).FirstOrDefault();
        if (!area.IsAlive())
            return;

        var path = area.GetCustomPathComponent();
        path?.CurrentPointIndex = 0;
        // A path that has no points has no first point: taking it threw, so the area's own position stands instead.
        Vector3 point = path?.Points is [var first, ..] ? first : area.GetTransformComponent().Position;
        if (WarpToStartPoint)
        {
            var synced = Owner.GetOrAddComponent<SyncTransformComponent>();
            Owner.GetOrAddComponent<TransformComponent>().SetPosition(point);
            synced.Position = point.XZ;
            synced.IsDirty = true;
        }

        Storage.SetValue(Area, area);
        Storage.SetValue(MovePoint, point);
    }

    protected override State OnUpdate() => State.Success;
}

/// <summary>Moves an area's path on to its next point.</summary>
public sealed class FindNextPointNode : BaseActionNode
{
    [SerializeItemResolver, BlackboardKey(typeof(EntityRef))]
    public string? Area;

    [SerializeItemResolver, BlackboardKey(typeof(Vector3))]
    public string? MovePoint;

    protected override State OnUpdate()
    {
        if (!Storage.TryGetValue(Area, out EntityRef area))
            return State.Success;
        // An area without a path of points, and a one-point path turned back, had no point to go on to and threw.
        if (area.GetCustomPathComponent() is not { Points: { Length: > 0 } points } path)
            return State.Continue;

        if (path.IsLastPoint)
        {
            if (path.PathType == AreaPathType.Default)
                return State.Continue;
            if (path.PathType == AreaPathType.Cycle)
                path.CurrentPointIndex = -1;
            else
                path.IsReverse = !path.IsReverse;
        }

        var next = path.CurrentPointIndex + (path.IsReverse ? -1 : 1);
        if ((uint)next >= (uint)points.Length)
            return State.Continue;

        path.CurrentPointIndex = next;
        return Found<Vector3>(MovePoint, points[next]);
    }
}
