namespace Commands;

/// <summary>The holder's graph is complete.</summary>
public record struct NeedDecisionCommand : ICommand;

public record struct SetDefaultStrategyCommand : ICommand;
