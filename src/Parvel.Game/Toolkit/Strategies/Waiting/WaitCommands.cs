namespace Commands;

/// <summary>Asks to be called back after <paramref name="Timer"/> seconds.</summary>
public record struct WaitTimeCommand(EntityRef Owner, float Timer, Action<EntityRef>? CallBack, bool IsOnRun = false)
    : IGlobalCommand;

/// <summary>Asks to be called back once a condition holds.</summary>
public record struct WaitPredicateCommand(
    EntityRef Owner,
    Func<EntityRef, bool> Predicate,
    Action<EntityRef>? CallBack,
    bool IsOnRun = false
) : IGlobalCommand;
