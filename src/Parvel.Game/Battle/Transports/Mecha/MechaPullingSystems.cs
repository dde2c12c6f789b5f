namespace Systems;

/// <summary>Ties a hook's rope to the arm of the mecha that threw it.</summary>
public sealed class MechaHookSetupSystem : BaseSystem, IClientSide
{
    public override void InitSystem()
    {
        if (Owner.OccupationOfUser().GetDummyHookTagComponent()?.HookTransform.OrNull() is { } arm)
            Owner.FindView<Hook>()?.SetHand(arm);
    }
}

/// <summary>Keeps the mecha's arm out for as long as this entity lasts.</summary>
public sealed class MechaStopPullingAnimationClientSystem : BaseSystem, IClientSide, IAfterEntityInit
{
    private EntityRef mecha;

    public void AfterEntityInit() => Owner.World.Command(new MechaPullStartedCommand(mecha = Owner.OccupationOfUser()));

    public override void Dispose()
    {
        mecha.World?.Command(new MechaPullEndedCommand(mecha));
        base.Dispose();
    }
}

/// <summary>Takes the mecha's arm back early when the pull is cancelled.</summary>
public sealed class MechaStopPullingAnimationWhenCanceledClientSystem
    : BaseSystem,
        IClientSide,
        IAfterEntityInit,
        IUpdatable
{
    private EntityRef mecha;
    private bool sent;

    public void AfterEntityInit() => mecha = FindMecha();

    public void UpdateLocal() => SendIfCanceled();

    private EntityRef FindMecha() => Owner.OccupationOfUser();

    public override void Dispose()
    {
        SendIfCanceled();
        base.Dispose();
    }

    private void SendIfCanceled()
    {
        if (sent || !Owner.ContainsMask<MechaPullingCanceledTagComponent>())
            return;

        sent = true;
        Owner.World.Command(new MechaPullEndedCommand(mecha));
    }
}

/// <summary>Aims a hook's pull along its rope, or cancels it when there is no rope left to haul in.</summary>
public sealed class MechaPullingSystem : BaseSystem, IServerSide, IReactCommand<ExecuteAbilityInternalCommand>
{
    private const float ShortestPull = 1;

    public void CommandReact(ExecuteAbilityInternalCommand command)
    {
        if (!command.Owner.TryGetAbilityOwner(out var thrower))
            return;

        var rope = Owner.WorldPosition - thrower.WorldPosition;
        if (rope.Length() >= ShortestPull)
        {
            var attack = Owner.GetOrAddComponent<AttackInfoComponent>();
            (attack.Origin, attack.Direction) = (thrower.WorldPosition, rope);
            return;
        }

        Owner.GetOrAddComponent<MechaPullingCanceledTagComponent>();
        if (Owner.TryGetAbilityOwner(out var user))
            user.RemoveQovaComponent<InMoveSkillTagComponent>();
    }
}
