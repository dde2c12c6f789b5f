namespace Commands;

/// <summary>Asks for statuses to be put on the target.</summary>
public readonly record struct AddStatusCommand(Guid Target, List<StatusData> StatusData) : ICommand, IGlobalCommand;

/// <summary>Asks for a status to be taken off the target.</summary>
public readonly record struct RemoveStatusCommand(Guid Target, StatusData StatusData) : ICommand, IGlobalCommand;

/// <summary>Asks for statuses to be put on a target that resists repeated ones.</summary>
public readonly record struct ModifyStatusByDiminishingCommand(Guid Target, Guid Owner, List<StatusData> StatusData)
    : ICommand,
        IGlobalCommand;

/// <summary>The entity's statuses were replicated.</summary>
public readonly record struct ChangeStatusCommand(EntityRef Owner) : ICommand, IGlobalCommand;
