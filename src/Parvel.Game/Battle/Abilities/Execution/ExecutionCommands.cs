namespace Commands;

/// <summary>The local player uses the ability of this type.</summary>
/// <param name="Direction">The aim on the ground plane; zero for none.</param>
public readonly record struct ExecuteAbilityClientCommand(int Type, Vector2 Direction = default) : IGlobalCommand;

/// <summary>Asks the receiving ability to act, or with <paramref name="Enabled"/> off to stop.</summary>
public readonly record struct ExecuteAbilityCommand(EntityRef Target, EntityRef Owner, bool Enabled) : ICommand;

/// <summary>An ability tells its own systems to act, once its predicates have held.</summary>
public readonly record struct ExecuteAbilityInternalCommand(EntityRef Target, EntityRef Owner, bool Enabled) : ICommand;
