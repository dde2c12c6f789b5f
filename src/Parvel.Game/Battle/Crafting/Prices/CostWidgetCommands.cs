namespace Commands;

/// <summary>Puts a price over a target, unless one is there.</summary>
/// <param name="Title">A term; left empty, that of the type.</param>
public readonly record struct ShowCostWidgetCommand(
    CostWidgetView.BuildCostType Type,
    Guid Target,
    List<(int Resource, int Cost)> Cost,
    string? Title = null
) : IGlobalCommand;

public readonly record struct CloseCostWidgetCommand(Guid Target) : IGlobalCommand;

/// <summary>Runs the bar of a target's price.</summary>
public readonly record struct StartProgressionWidgetCommand(Guid Target) : IGlobalCommand;
