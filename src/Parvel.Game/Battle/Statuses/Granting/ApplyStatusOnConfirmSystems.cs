namespace Systems;

/// <summary>Applies an ability's statuses once its use is confirmed.</summary>
public abstract class ApplyStatusToAbilityOnConfirmBaseSystem
    : ApplyStatusToAbilityBaseSystem,
        IReactCommand<ConfirmAbilityCommand>
{
    public void CommandReact(ConfirmAbilityCommand command)
    {
        Owner.World.TryGetEntityByID(command.Target, out var target);
        Owner.World.TryGetEntityByID(command.Owner, out var owner);
        ApplyStatus(GetStatusTarget(target, owner), owner, enable: true);
    }
}

/// <summary>On confirmation, to whoever executed the ability.</summary>
public sealed class ApplyStatusSelfOnConfirmAbilitySystem : ApplyStatusToAbilityOnConfirmBaseSystem
{
    protected override EntityRef GetStatusTarget(EntityRef target, EntityRef owner) => owner;
}

/// <summary>On confirmation, to the ability's target.</summary>
public sealed class ApplyStatusTargetOnConfirmAbilitySystem : ApplyStatusToAbilityOnConfirmBaseSystem
{
    protected override EntityRef GetStatusTarget(EntityRef target, EntityRef owner) => target;
}

/// <summary>On confirmation, to the character behind the projectile that executed the ability.</summary>
public sealed class ApplyStatusAbilityOwnerOnConfirmBaseSystem : ApplyStatusToAbilityOnConfirmBaseSystem
{
    protected override EntityRef GetStatusTarget(EntityRef target, EntityRef owner) => UserOf(owner);
}
