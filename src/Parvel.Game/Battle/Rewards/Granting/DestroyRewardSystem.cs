/*
 * Sends the world a DestroyEntityWorldCommand for the command's owner when the reward's target
 * type is Self, or for its target when it is Target; other types destroy nothing.
 */
namespace Systems;

/// <summary>The reward of destroying its owner or its target.</summary>
public sealed class DestroyRewardSystem : BaseSystem, IRewardSystem
{
    public void CommandReact(ExecuteRewardCommand command)
    {
        var type = Owner.GetRewardTargetComponent().Target;
        if (type is RewardTargetType.Self or RewardTargetType.Target)
            Owner.World.Command(
                new DestroyEntityWorldCommand(type == RewardTargetType.Self ? command.Owner : command.Target)
            );
    }
}
