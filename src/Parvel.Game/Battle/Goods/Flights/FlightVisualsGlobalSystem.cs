/*
 * Reacts when IsFlyingTagComponent is added to or removed from any entity, taking the first for a
 * take-off and the second for a landing. Both set a pose, and a landing may also show an impact.
 */
using static Parvel.PlayerAnimatorTriggers;

namespace Systems;

/// <summary>Gives a flying character its pose, and shows the impact where one that was shot lands.</summary>
public sealed class FlightVisualsGlobalSystem : BaseSystem, IClientSide, IReactComponentGlobal<IsFlyingTagComponent>
{
    public void ComponentReactGlobal(IsFlyingTagComponent component, ChangeTypes changeType)
    {
        if (!changeType.IsAddedOrRemoved())
            return;

        var (entity, tookOff) = (component.Owner, changeType == ChangeTypes.Added);
        ProcessFlight(entity, tookOff);
        // A living character that flew by an ability lands without an impact; a dead one gets it
        // either way.
        if (!tookOff && (!entity.IsAlive() || !component.IsAbilityFly))
            ProcessFx(entity);
    }

    private static void ProcessFlight(EntityRef entity, bool tookOff)
    {
        // Whoever lands with goods goes back to the carrying pose.
        var onFoot = entity.ContainsMask<HasGoodsTagComponent>() ? CarryLocomotion : NoAction;
        var pose = tookOff ? FlyLocomotion : onFoot;
        entity.Command(new AnimationSetCommand(pose, AnimationCommandType.StateEnter, IgnoreAnimationTrigger: true));
    }

    private void ProcessFx(EntityRef entity)
    {
        // Without the component there is no effect to show.
        if (entity.TryGetQovaComponent(out CatapultAmmoVfxComponent impact))
            Owner.World.Pools.GetViewFromPool(impact.VFXref, new InstantiationArgs(entity.WorldPosition)).Forget();
    }
}
