namespace Systems;

/// <summary>The base of the looks of an ability that takes time: its user's pose, and an effect that hides with the user.</summary>
public abstract class CastVisualSystem : BaseSystem, IClientSide, IAfterEntityInit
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

    public override void Dispose()
    {
        isHidden?.OnChange -= PlaceEffect;
        EndEffect();
        base.Dispose();
    }

    /// <summary>Whether the ability is that character's.</summary>
    protected bool IsUsedBy(Guid character, out EntityRef user) =>
        Owner.TryGetAbilityOwner(out user) && user.GUID == character;

    protected void StopSound(EntityRef user) =>
        Owner.World.Command(new StopSoundByIdCommand(AudioTriggerIdentifierMap.OnAbilityExecute, Owner, user));

    protected void Animate(EntityRef user, bool isCasting)
    {
        var animation = (PlayerAnimatorTriggers)Owner.GetAbilityAnimationComponent().animationID;
        var type = isCasting ? AnimationCommandType.StateEnter : AnimationCommandType.StateExit;
        user.Command(new AnimationSetCommand(animation, type, IgnoreAnimationTrigger: true));
        if (user.ContainsMask<HasGoodsTagComponent>())
            user.Command(
                new AnimationSetCommand(PlayerAnimatorTriggers.CarryLocomotion, AnimationCommandType.StateEnter)
            );
    }

    protected async Task ShowEffect()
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

    protected async Task EndEffectAfterDelay()
    {
        await MainThread.Delay(Owner.GetAmount(CountersMap.Delay).ToMilliseconds());
        if (Owner.IsAlive())
            EndEffect();
    }

    /// <summary>
    /// Also ends an effect that is still loading: one that came after its cast had ended would stay on its user until
    /// the next cast.
    /// </summary>
    protected void EndEffect()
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
