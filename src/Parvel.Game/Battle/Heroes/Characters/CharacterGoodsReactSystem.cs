/*
 * Turns the coming and going of HasGoodsTagComponent into entering and leaving the carry stance.
 * An executed skill sets a flag that the next change of goods uses up. With it, the animation
 * command changes the stance without firing a trigger, so the skill's clip plays on.
 */
namespace Systems;

/// <summary>Starts and ends the carrying animation, without cutting off the animation of a skill just cast.</summary>
public sealed class CharacterGoodsReactSystem
    : BaseSystem,
        IClientSide,
        IReactComponentGlobal<HasGoodsTagComponent>,
        IReactGlobalCommand<ExecuteAbilityClientCommand>
{
    private bool ignoreAnimationTrigger;

    public void CommandGlobalReact(ExecuteAbilityClientCommand command)
    {
        if (Owner.ContainsMask<DeathTagComponent>())
            return;

        // Assigned on each command rather than only set, so an ability other than these three
        // clears a flag left by an earlier skill.
        ignoreAnimationTrigger =
            command.Type
                is AbilityTypeIdentifierMap.SkillPrimary
                    or AbilityTypeIdentifierMap.SkillSecondary
                    or AbilityTypeIdentifierMap.SkillUltimate;
    }

    public void ComponentReactGlobal(HasGoodsTagComponent component, ChangeTypes changeType)
    {
        if (!changeType.IsAddedOrRemoved() || component.Owner.GUID != Owner.GUID)
            return;

        var type = changeType == ChangeTypes.Added ? AnimationCommandType.StateEnter : AnimationCommandType.StateExit;
        var ignoreTrigger = ignoreAnimationTrigger || Owner.ContainsMask<InStorageAreaTagComponent>();
        Owner.Command(new AnimationSetCommand(PlayerAnimatorTriggers.CarryLocomotion, type, ignoreTrigger));
        // The flag covers one change of goods; left set, it would silence the trigger of later
        // pickups and drops too.
        ignoreAnimationTrigger = false;
    }
}
