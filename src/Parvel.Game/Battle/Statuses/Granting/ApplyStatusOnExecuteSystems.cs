namespace Systems;

/// <summary>Applies an ability's statuses when it executes, and withdraws them when it is disabled.</summary>
public abstract class ApplyStatusToAbilityOnExecuteBaseSystem
    : ApplyStatusToAbilityBaseSystem,
        IReactCommand<ExecuteAbilityInternalCommand>
{
    public void CommandReact(ExecuteAbilityInternalCommand command) =>
        ApplyStatus(GetStatusTarget(command.Target, command.Owner), command.Owner, command.Enabled);
}

/// <summary>On execution, to whoever executes the ability.</summary>
public sealed class ApplyStatusSelfAbilitySystem : ApplyStatusToAbilityOnExecuteBaseSystem
{
    protected override EntityRef GetStatusTarget(EntityRef target, EntityRef owner) => owner;
}

/// <summary>On execution, to the ability's target.</summary>
public sealed class ApplyStatusTargetAbilitySystem : ApplyStatusToAbilityOnExecuteBaseSystem
{
    protected override EntityRef GetStatusTarget(EntityRef target, EntityRef owner) => target;
}

/// <summary>On execution, to the character behind the projectile that executes the ability.</summary>
public sealed class ApplyStatusAbilityOwnerAbilitySystem : ApplyStatusToAbilityOnExecuteBaseSystem
{
    protected override EntityRef GetStatusTarget(EntityRef target, EntityRef owner) => UserOf(owner);
}
