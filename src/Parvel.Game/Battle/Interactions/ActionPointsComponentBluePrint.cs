/*
 * Turns the configured list of points into the dictionary that ActionPointsComponent looks up by
 * ability id. The first FillComponent builds it, and later calls hand out the same instance.
 */
namespace QOVAFramework.Engine;

public partial class ActionPointsComponentBluePrint
{
    /// <summary>A later point replaces an earlier one of the same ability.</summary>
    public List<EngineActionPoint> Points = [];

    /// <summary>
    /// Built once, so a change to Points after the first fill has no effect.
    /// </summary>
    private Dictionary<int, ActionPoint>? cache;

    public override void FillComponent(EntityRef? dealer) => component.Points = cache ??= FillCache();

    /// <summary>
    /// Sizes are full lengths but extents reach out from the centre, hence the halving: a length of
    /// 4 becomes 2 to either side.
    /// </summary>
    private static ActionPoint Create(EngineActionPoint point)
    {
        ActionPoint created = point.PointType switch
        {
            ActionPointType.Circle => new CircleActionPint { Radius = point.Radius },
            ActionPointType.Rect => new RectActionPoint { Extents = point.Size / 2 },
            ActionPointType.RectArray => new RectArrayPoint { Rect = GetReactActionPoints(point.RectArrayData) },
            _ => throw new ArgumentOutOfRangeException(nameof(point), point.PointType, null),
        };
        (created.Weight, created.Center) = (point.Weight, point.Center);
        return created;
    }

    /// <summary>
    /// The boxes keep a Weight of 0; the weight is set on the enclosing RectArrayPoint.
    /// </summary>
    private static RectActionPoint[] GetReactActionPoints(EngineRectArrayData[] rects) =>
        Array.ConvertAll(rects, rect => new RectActionPoint { Center = rect.center, Extents = rect.size / 2 });

    private Dictionary<int, ActionPoint> FillCache()
    {
        var points = new Dictionary<int, ActionPoint>(Points.Count);
        foreach (var point in Points)
            points[point.AbilityIdentifier.Id] = Create(point);
        return points;
    }
}
