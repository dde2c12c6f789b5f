/*
 * Holds the choice of receiver for a reward and copies it on Clone.
 */
namespace Components;

/// <summary>Who receives a reward.</summary>
public sealed class RewardTargetComponent : BaseComponent
{
    [Field(0)]
    public RewardTargetType Target;

    public override void Clone(IComponent from) => Target = ((RewardTargetComponent)from).Target;
}
