namespace Commands;

/// <summary>The receiving entity was given an ability of this type.</summary>
public readonly record struct AbilityChangedCommand(int AbilityType) : ICommand;

/// <summary>The main character's abilities of these types have appeared or were replaced.</summary>
public readonly record struct AbilitiesSyncClientCommand(EntityRef Owner, HashSet<int> ChangedAbilities)
    : IGlobalCommand;

/// <summary>Switches the receiving ability's passive part on or off.</summary>
public readonly record struct ExecutePassiveAbilityCommand(EntityRef Owner, bool Enabled) : ICommand;
