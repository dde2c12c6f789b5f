namespace Systems;

/// <summary>Plays the animation and the effect of a hero's teleport cast.</summary>
public sealed class TeleportVisualAbilitySystem
    : BaseSystem,
        IClientSide,
        IAfterEntityInit,
        IReactGlobalNetworkCommand<AbilityTeleportExecutionNetworkCommand>,
        IReactGlobalNetworkCommand<TeleportCastCompleteNetworkCommand>
{
    private static readonly Vector3 OutsidePosition = new(1000, 0, 1000);

    private ReactiveValue<bool>? isHidden;
    private SceneObject? vfx;
    private int effectStep;

    public void AfterEntityInit()
    {
        if (Owner.TryGetAbilityOwner(out var user) && user.TryGetQovaComponent(out VisualHideComponent hiding))
            (isHidden = hiding.IsHidden).OnChange += PlaceEffect;
    }

    public void CommandGlobalNetworkReact(AbilityTeleportExecutionNetworkCommand command, NetworkCommandContext context)
    {
        if (!Owner.TryGetAbilityOwner(out var user) || user.GUID != command.Owner)
            return;

        if (!command.State)
            Owner.World.Command(new StopSoundByIdCommand(AudioTriggerIdentifierMap.OnAbilityExecute, Owner, user));

        Animate(user, command.State);
        if (command.State)
            ShowEffect().Forget();
        else if (!command.HasFinished)
            EndEffect();
    }

    public void CommandGlobalNetworkReact(TeleportCastCompleteNetworkCommand command, NetworkCommandContext context)
    {
        if (!Owner.TryGetAbilityOwner(out var user) || user.GUID != command.OwnerGuid)
            return;

        Animate(user, isCasting: false);
        EndEffectAfterDelay().Forget();
    }

    public override void Dispose()
    {
        isHidden?.OnChange -= PlaceEffect;
        EndEffect();
        base.Dispose();
    }

    private void Animate(EntityRef user, bool isCasting)
    {
        var animation = (PlayerAnimatorTriggers)Owner.GetAbilityAnimationComponent().animationID;
        var type = isCasting ? AnimationCommandType.StateEnter : AnimationCommandType.StateExit;
        user.Command(new AnimationSetCommand(animation, type, IgnoreAnimationTrigger: true));
        if (user.ContainsMask<HasGoodsTagComponent>())
            user.Command(
                new AnimationSetCommand(PlayerAnimatorTriggers.CarryLocomotion, AnimationCommandType.StateEnter)
            );
    }

    private async Task ShowEffect()
    {
        EndEffect();
        var (step, pools) = (effectStep, Owner.World.Pools);
        var view = await pools.GetViewFromPool(Owner.GetSpawnVFXComponent().VFXref);
        if (step != effectStep)
        {
            pools.ReleaseView(view);
            return;
        }

        vfx = view;
        PlaceEffect(isHidden?.CurrentValue ?? false);
    }

    private async Task EndEffectAfterDelay()
    {
        await MainThread.Delay(Owner.GetAmount(CountersMap.Delay).ToMilliseconds());
        if (Owner.IsAlive())
            EndEffect();
    }

    private void EndEffect()
    {
        effectStep++;
        Owner.World.Pools.ReleaseView(vfx);
        vfx = null;
    }

    private void PlaceEffect(bool hidden)
    {
        if (vfx.IsGone() || !Owner.TryGetAbilityOwner(out var user))
            return;

        vfx.SetParent(hidden ? null : user.View?.SceneObject);
        vfx.LocalPosition = hidden ? OutsidePosition : Vector3.Zero;
    }
}
