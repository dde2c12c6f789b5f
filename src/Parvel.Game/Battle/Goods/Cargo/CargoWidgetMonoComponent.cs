namespace Components;

/// <summary>One row of the cargo widget: what shows and hides it, and its cells.</summary>
public sealed record CargoWidgetGroupData(StateSceneObject group, StateGraphicColor[] colors);

/// <summary>Marks where a cargo widget could float.</summary>
public sealed class CargoWidgetPoint : Behaviour;

/// <summary>Shows a load as filled cells among as many as fit. Each child of the state group is one kind of row.</summary>
public sealed class CargoWidgetMonoComponent : Behaviour
{
    public const string Show = "Show";
    public const string Hide = "Hide";

    private const int Filled = 0;
    private const int Empty = 1;

    public StateGroup stateGroup = null!;

    private CargoWidgetGroupData[] cargoWidgetGroupsData = [];
    private int currentState;
    private int maxCapacity;

    private CargoWidgetGroupData Current => cargoWidgetGroupsData[currentState];

    public void SetGroup(int state)
    {
        if (state == currentState)
            return;

        currentState = state;
        Current.group.SetState(Hide);
        stateGroup.State = state;
    }

    public void UpdateMaxResources(int maximum)
    {
        maxCapacity = maximum;
        foreach (var (index, cell) in Current.colors.Index())
            cell.SceneObject.SetActive(index < maximum);
    }

    /// <summary>Fills the cells from the last one shown.</summary>
    public void UpdateResources(int carried)
    {
        Current.group.SetState(carried == 0 ? Hide : Show);
        if (carried == 0)
            return;

        var shown = Math.Min(Current.colors.Length, maxCapacity);
        for (var index = 0; index < shown; index++)
            Current.colors[index].State = index < shown - carried ? Empty : Filled;
    }

    protected override void OnWake() =>
        cargoWidgetGroupsData = [
            .. stateGroup
                .SceneObject.Children.ToArray()
                .Select(row => new CargoWidgetGroupData(
                    row.GetAllInChildren<StateSceneObject>(includeInactive: true)
                        .First(part => part.GetState(Show) is not null),
                    [.. row.GetAllInChildren<StateGraphicColor>(includeInactive: true)]
                )),
        ];
}
