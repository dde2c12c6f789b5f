namespace Components;

/// <summary>The ability asks the server for a direction even when it has found a target.</summary>
public sealed class ForceUseAbilityNonTargetComponentTag : BaseComponent, IClientSide;

/// <summary>A target that the ability finds only gives it a direction.</summary>
public sealed class UseTargetAsDirectionTagComponent : PoolableComponent, IClientSide;

/// <summary>Without an aim, the ability searches for its own target before it takes the auto-target.</summary>
public sealed class UseFindTargetSystemInsteadAutoTargetComponent : BaseComponent, IClientSide
{
    public bool CheckTargetLock;
    public bool UseYourselfAsTargetIfCantFindTarget;
    public bool UseAutoTargetIfFindNoTarget;

    public override void Clone(IComponent from)
    {
        var source = (UseFindTargetSystemInsteadAutoTargetComponent)from;
        CheckTargetLock = source.CheckTargetLock;
        UseYourselfAsTargetIfCantFindTarget = source.UseYourselfAsTargetIfCantFindTarget;
        UseAutoTargetIfFindNoTarget = source.UseAutoTargetIfFindNoTarget;
    }
}
