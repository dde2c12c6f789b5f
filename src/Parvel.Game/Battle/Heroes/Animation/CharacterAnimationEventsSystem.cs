/*
 * A confirmed blow starts the chop on the local hero and stores the resource being worked. Later
 * animation events on the hero are forwarded to that resource, until StopMiningCommand clears it
 * or another confirmation replaces it.
 */
namespace Systems;

/// <summary>Swings the local hero's axe when the server confirms a blow, and tells the resource when the swing lands.</summary>
public sealed class CharacterAnimationEventsSystem
    : BaseSystem,
        IClientSide,
        IReactNetworkCommand<ConfirmMiningCommand>,
        IReactNetworkCommand<StopMiningCommand>,
        IReactCommand<AnimationEventCommand>
{
    private EntityRef target;

    public void CommandNetworkReact(ConfirmMiningCommand command, NetworkCommandContext context)
    {
        if (
            Owner.ContainsMask<MainCharacterTagComponent>()
            && Owner.TryGetQovaComponent(out AnimationAndVisualStateComponent state)
        )
        {
            (state.AbilityIndex, state.CurrentAnimation) = (
                command.AbilityId,
                (int)PlayerAnimatorTriggers.ChopHorizontal
            );
            // Called by hand to send the chop to the animator at once as a PlayOnce command.
            // IsDirty is left alone, so this write does not mark the component as changed.
            state.AfterSync();
        }

        Owner.World.TryGetEntityByID(command.Resource, out target);
    }

    public void CommandNetworkReact(StopMiningCommand command, NetworkCommandContext context) => target = default;

    public void CommandReact(AnimationEventCommand command) => target.Command(command);
}
