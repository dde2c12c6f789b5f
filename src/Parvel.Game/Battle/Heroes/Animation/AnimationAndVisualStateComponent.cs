namespace Components;

/// <summary>The action that a hero or a transport last began, for the other players to see.</summary>
public sealed class AnimationAndVisualStateComponent : NetworkVersionedBaseComponent, IAfterSerializationComponent
{
    [Field(0)]
    public int AbilityIndex;

    /// <summary>A <see cref="PlayerAnimatorTriggers"/> value; 0 is none.</summary>
    [Field(1)]
    public int CurrentAnimation;

    public override void Clone(IComponent from)
    {
        var source = (AnimationAndVisualStateComponent)from;
        (AbilityIndex, CurrentAnimation) = (source.AbilityIndex, source.CurrentAnimation);
    }

    public void AfterSync()
    {
        if (CurrentAnimation != 0)
            Owner.Command(
                new AnimationSetCommand((PlayerAnimatorTriggers)CurrentAnimation, AnimationCommandType.PlayOnce)
            );
    }
}
