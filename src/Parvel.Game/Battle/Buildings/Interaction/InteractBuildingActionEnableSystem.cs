namespace Systems;

/// <summary>Keeps a place's interaction point enabled only while using it would do something.</summary>
public sealed class InteractBuildingActionEnableSystem : BaseSystem, IUpdatable
{
    private const int Point = AbilityTypeIdentifierMap.InteractBuildingPlace;

    private readonly SetFlag _flag = new(true);
    private ActionPointsComponent? _actionPointsComponent;
    private bool _convertEnable;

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
            (_actionPointsComponent, _convertEnable) = (points, Owner.HasExchange);
            points.AddEnableFlag(Point, _flag);
        }
    }

    public void UpdateLocal() =>
        _flag.Value = Owner.IsBuiltOn
            ? _convertEnable || Owner.HasNextLevel
            : Owner.ContainsMask(QMasks.BuildingConstructionPresetComponent);

    public override void Dispose()
    {
        _actionPointsComponent?.RemoveEnableFlag(Point, _flag);
        _actionPointsComponent = null;
        base.Dispose();
    }
}
