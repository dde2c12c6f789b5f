namespace Commands;

/// <summary>An entity has died.</summary>
public readonly record struct DeathCommand(EntityRef DeathObject) : IGlobalCommand;
