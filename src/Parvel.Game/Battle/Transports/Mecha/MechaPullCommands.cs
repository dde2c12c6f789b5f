namespace Commands;

/// <summary>A mecha's hook is out.</summary>
public readonly record struct MechaPullStartedCommand(EntityRef Mecha) : IGlobalCommand;

/// <summary>A mecha's hook is back.</summary>
public readonly record struct MechaPullEndedCommand(EntityRef Mecha) : IGlobalCommand;
