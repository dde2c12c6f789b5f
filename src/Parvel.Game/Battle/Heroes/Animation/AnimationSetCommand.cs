namespace Commands;

public enum AnimationCommandType
{
    PlayOnce,
    StateEnter,
    StateExit,
}

/// <summary>Asks a hero to play an animation once, or to enter or leave a looping one.</summary>
/// <param name="TargetPlayTime">How many seconds it should take; its own length when not given.</param>
public readonly record struct AnimationSetCommand(
    PlayerAnimatorTriggers AnimIndex,
    AnimationCommandType Type,
    bool IgnoreAnimationTrigger = false,
    float? TargetPlayTime = null
) : ICommand;
