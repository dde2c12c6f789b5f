namespace Commands;

/// <summary>The player holds the control of an ability down, or has let it go.</summary>
public readonly record struct AbilityExecutionStateClientCommand(int Type, bool State) : IGlobalCommand;
