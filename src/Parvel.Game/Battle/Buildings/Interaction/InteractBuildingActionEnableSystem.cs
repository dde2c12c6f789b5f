/*
 * Holds one flag on the owner's InteractBuildingPlace point and rewrites its value on each local
 * update. InitSystem attaches the flag only when that point exists, and Dispose takes the same
 * instance off again.
 */
namespace Systems;

/// <summary>Keeps a place's interaction point enabled only while using it would do something.</summary>
public sealed class InteractBuildingActionEnableSystem : BaseSystem, IUpdatable
{
    private const int Point = AbilityTypeIdentifierMap.InteractBuildingPlace;

    private readonly SetFlag flag = new(true);
    private ActionPointsComponent? actionPointsComponent;
    /// <summary>
    /// Read once in InitSystem, so converts that change later do not reach the flag.
    /// </summary>
    private bool convertEnable;

    public override void InitSystem()
    {
        var points = Owner.GetActionPointsComponent();
        if (points is null)
            Owner.World.Debug.LogError($"Owner[{Owner}] must have {nameof(ActionPointsComponent)}");
        else if (points.Points?.ContainsKey(Point) is not true)
            Owner.World.Debug.LogError(
                $"Owner's[{Owner}] actionPointsComponent must have {nameof(AbilityTypeIdentifierMap.InteractBuildingPlace)}"
            );
        else
        {
            (actionPointsComponent, convertEnable) = (points, Owner.HasExchange);
            points.AddEnableFlag(Point, flag);
        }
    }

    /// <summary>
    /// A built place with no exchange and no next level gives false; a free place gives true only
    /// if it carries a construction preset.
    /// </summary>
    public void UpdateLocal() =>
        flag.Value = Owner.IsBuiltOn
            ? convertEnable || Owner.HasNextLevel
            : Owner.ContainsMask(QMasks.BuildingConstructionPresetComponent);

    public override void Dispose()
    {
        // Null when InitSystem logged an error, as no flag was attached then.
        actionPointsComponent?.RemoveEnableFlag(Point, flag);
        actionPointsComponent = null;
        base.Dispose();
    }
}
