namespace Commands;

/// <summary>The receiving ability's client-side logic starts, without waiting for the server.</summary>
public record struct AbilityPredictExecuteCommand(EntityRef Owner, EntityRef Target) : ICommand;

/// <summary>The server accepted a use of the receiving ability.</summary>
public record struct AbilityPredictConfirmCommand(EntityRef Owner, EntityRef Target) : ICommand;

/// <summary>The server refused a use of the receiving ability.</summary>
public record struct AbilityPredictCancelCommand(EntityRef Owner, EntityRef Target) : ICommand;

/// <summary>The receiving ability found its aim, and its attack was carried out on this client.</summary>
public readonly record struct AttackAbilityWasExecutedCommand : ICommand;

/// <summary>The local player has begun an attack.</summary>
public record struct AttackVisualClientCommand(EntityRef Owner, EntityRef Ability) : IGlobalCommand;
