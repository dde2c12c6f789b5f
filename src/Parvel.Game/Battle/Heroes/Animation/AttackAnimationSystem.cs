/*
 * Writes an executed ability's type and animation id into the hero's
 * AnimationAndVisualStateComponent, and into that of the transport it drives. It plays nothing
 * here: the component's AfterSync turns the stored id into an AnimationSetCommand. Nothing is
 * recorded unless the equipment of the hero's class lists the animation.
 */
namespace Systems;

/// <summary>Records an ability's animation on its hero, and on the transport that the hero drives, for replication.</summary>
public sealed class AttackAnimationSystem : BaseSystem, IReactCommand<ExecuteAbilityInternalCommand>
{
    private AbilityAnimationComponent abilityAnimation = null!;

    public override void InitSystem() => abilityAnimation = Owner.GetAbilityAnimationComponent();

    public void CommandReact(ExecuteAbilityInternalCommand command)
    {
        var hero = command.Owner;
        if (!command.Enabled || !hero.ContainsMask<AnimationAndVisualStateComponent>() || !IsAnimatedFor(hero))
            return;

        Record(hero);
        if (hero.TryGetDrivenTransport(out var transport))
            Record(transport);
    }

    /// <summary>
    /// A missing link anywhere in this chain, such as a class without equipment or equipment
    /// without animations, gives false, and then the transport is not recorded either.
    /// </summary>
    private bool IsAnimatedFor(EntityRef hero) =>
        Owner.World.GetSingleComponent<EquipmentAbilitiesGlobalComponent>() is { } all
        && all.EquipmentByClassId.TryGetValue(hero.GetClassInfoComponent().GetActualClass().ClassId, out var equipment)
        && equipment.GetAnimationsComponent()?.AnimationID is { } animated
        && animated.Contains(abilityAnimation.animationID);

    private void Record(EntityRef entity)
    {
        if (!entity.TryGetQovaComponent(out AnimationAndVisualStateComponent state))
            return;

        (state.AbilityIndex, state.CurrentAnimation) = (Owner.GetAbilityType(), abilityAnimation.animationID);
        // Marked even if both values equal the old ones, so using the same ability twice counts as
        // two changes.
        state.IsDirty = true;
    }
}
