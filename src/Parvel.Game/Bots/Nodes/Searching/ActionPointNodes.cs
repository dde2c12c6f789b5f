/*
 * Turns an action point, stored relative to its building, into a world position for the bot to
 * stand on. TryLocate in the base class does the conversion. One node applies it to a building
 * already on the blackboard, the other to the buildings its area search returns, of which it keeps
 * the one with the nearest point.
 */
namespace QOVAFramework.AI.Nodes;

/// <summary>Works out where a bot must stand to use an action point.</summary>
public abstract class BaseActionPointNode : BaseActionNode
{
    [SerializeItemResolver]
    public int actionPointID;

    /// <summary>Take the point's near edge rather than its centre.</summary>
    [SerializeItemResolver]
    public bool IsRadiusEdge;

    /// <summary>
    /// Returns false, with the position at its default, when the building has no point under
    /// actionPointID.
    /// </summary>
    protected bool TryLocate(EntityRef building, out Vector3 position)
    {
        position = default;
        if (building.GetActionPointsComponent()?.Points?.GetValueOrDefault(actionPointID) is not { } point)
            return false;

        var transform = building.GetTransformComponent();
        // The centre is in the building's own space, so it is rotated before the position is
        // added: a centre of (2, 0, 0) on a building at (10, 0, 5), turned half round the vertical
        // axis, gives (8, 0, 5).
        position = transform.Position + transform.Rotation * point.Center.AsVector;
        // Steps back from the centre towards the bot, scaled axis by axis: a circle of radius 2
        // gives a step of 2, while extents of (3, 0, 1) and a direction of (0.6, 0, 0.8) give
        // (1.8, 0, 0.8).
        if (IsRadiusEdge)
            position -= (position - OwnerPosition).Normalized * ExtentsOf(point);
        return true;
    }

    /// <summary>
    /// Only the first rectangle of an array counts. An empty array or another kind of point gives
    /// zero, which leaves the centre as the result.
    /// </summary>
    private static Vector3 ExtentsOf(ActionPoint point) =>
        point switch
        {
            CircleActionPint circle => new Vector3(circle.Radius),
            RectActionPoint rect => rect.Extents,
            RectArrayPoint { Rect: [var first, ..] } => first.Extents,
            _ => Vector3.Zero,
        };
}

public sealed class FindActionPointNode : BaseActionPointNode
{
    [SerializeItemResolver, BlackboardKey(typeof(EntityRef))]
    public string? BuildingPlaceKey;

    [SerializeItemResolver, BlackboardKey(typeof(Vector3))]
    public string? ResultBKey;

    protected override State OnUpdate() =>
        Storage.TryGetAlive(BuildingPlaceKey, out var building) && TryLocate(building, out var position)
            ? Found(ResultBKey, position)
            : Lost(BuildingPlaceKey);
}

public sealed class FindNearestActionPointNode : BaseActionPointNode
{
    [SerializeItemResolver]
    public float Radius;

    [SerializeItemResolver]
    public int[] IncludeHashTypes = [TypesMap.GetHashOfComponentByType<ActionPointsComponent>(), 0, 0, 0, 0, 0];

    [SerializeItemResolver]
    public int[] ExcludeHashTypes = new int[FilterMask.Capacity];

    [SerializeItemResolver]
    public List<IPredicate> Predicates = [];

    [SerializeItemResolver, BlackboardKey(typeof(EntityRef))]
    public string? ResultEntityBKey;

    [SerializeItemResolver, BlackboardKey(typeof(Vector3))]
    public string? ResultPointBKey;

    private AreaSearch search = null!;

    protected override void OnStart() => search = new AreaSearch(World, IncludeHashTypes, ExcludeHashTypes);

    protected override State OnUpdate()
    {
        (EntityRef Entity, Vector3 Point, float Distance) best = (default, default, float.PositiveInfinity);
        using var results = search.Around(OwnerPosition, Radius);
        foreach (var result in results)
        {
            if (!TryLocate(result.Entity, out var point) || !BehaviourTree.Accepts(result.Entity, Predicates))
                continue;
            // Measures to the action point, not to the building. Of two equal distances the later
            // result wins.
            if (Vector3.DistanceSquared(point, OwnerPosition) is var distance && distance <= best.Distance)
                best = (result.Entity, point, distance);
        }

        if (!best.Entity.IsAlive())
            return Lost(ResultEntityBKey, ResultPointBKey);

        Storage.SetValue(ResultEntityBKey, best.Entity);
        return Found(ResultPointBKey, best.Point);
    }
}
