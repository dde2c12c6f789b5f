namespace Components;

/// <summary>The actions that a class's equipment animates, and the clips that it plays for them.</summary>
public sealed class AnimationsComponent : BaseComponent
{
    /// <summary><see cref="PlayerAnimatorTriggers"/> values.</summary>
    [Field(0)]
    public int[]? AnimationID;

    public AnimatorController? Controller;
}
