/*
 * Keeps the animator in step with a hero's movement, actions and death. The animator is found when
 * CharacterVisualDataLoadedCommand arrives; before that, set commands are dropped, while move
 * commands still store their target speed. Actions go through the "Action" number plus a start or
 * stop trigger, and UpdateLateLocal eases "Speed" toward its target. Death clears both.
 */
namespace Systems;

/// <summary>Turns a hero's animation commands into the parameters of its model's animator.</summary>
public sealed class CharacterAnimationSystem
    : BaseSystem,
        IClientSide,
        INeedView,
        ILateUpdatable,
        IReactCommand<AnimationMoveCommand>,
        IReactCommand<AnimationSetCommand>,
        IReactCommand<CharacterVisualDataLoadedCommand>,
        IReactComponentLocal<CharacterOccupiedTagComponent>,
        IReactGlobalCommand<DeathCommand>,
        IReactComponentLocal<DeathTagComponent>,
        IReactComponentGlobal<InputListenerTagComponent>
{
    /// <summary>
    /// The share of the remaining gap closed per second. With a frame of 0.02 s the share is 0.12,
    /// so a move from 0 to 5 first reaches 0.6; a frame of 1/6 s or longer closes the gap at once.
    /// </summary>
    private const float SpeedSmoothing = 6;
    private const float SpeedTolerance = 0.001f;

    private static readonly AnimatorId Speed = "Speed";
    private static readonly AnimatorId Action = "Action";
    private static readonly AnimatorId AnimStart = "AnimStart";
    private static readonly AnimatorId AnimStop = "AnimStop";
    private static readonly AnimatorId WeaponAnimation = "Activate";
    /// <summary>
    /// The playing rate of a one-shot: clip length divided by the time asked for, so a 1.2 s clip
    /// asked to take 0.6 s gets 2. Without a time or a next clip it is 1.
    /// </summary>
    private static readonly AnimatorId SpeedAttack = "SpeedAttack";

    private Animator? animator;
    private (float Current, float Target) moveSpeed;

    // The actions that a one-shot interrupts, to go back to when it has started.
    private readonly Queue<int> actionValues = new(3);

    public void OverrideAnimator(AnimatorController? controller)
    {
        // Equipment without clips of its own gives no controller, and an animator given none stops posing the model:
        // the hero would stand frozen. It keeps the controller it has.
        if (animator is null || controller is null)
            return;

        animator.Controller = controller;
        // UpdateLateLocal writes the speed only when it changes, so a hero running steadily would
        // not pass its speed to the new controller without this.
        animator.SetFloat(Speed, moveSpeed.Current);
    }

    public void UpdateLateLocal()
    {
        if (animator is null)
            return;

        var previous = moveSpeed.Current;
        var speed = float.Lerp(previous, moveSpeed.Target, Maths.Clamp01(Time.Delta * SpeedSmoothing));
        moveSpeed.Current = MathF.Abs(speed) < SpeedTolerance ? 0 : speed;
        if (MathF.Abs(moveSpeed.Current - previous) > SpeedTolerance)
            animator.SetFloat(Speed, moveSpeed.Current);
    }

    public void CommandReact(CharacterVisualDataLoadedCommand command)
    {
        animator = Owner.FindView<Animator>();
        if (animator is null)
            return;

        animator.SetFloat(Speed, moveSpeed.Current);
        // Carrying or driving may have begun while there was no animator and the commands for it
        // were dropped, so the stance is entered here. If both hold, the cart comes last and its
        // value stays in "Action".
        if (Owner.ContainsMask<HasGoodsTagComponent>())
            Start(animator, PlayerAnimatorTriggers.CarryLocomotion, fire: true);
        if (Owner.IsDriving())
            Start(animator, PlayerAnimatorTriggers.CartLocomotion, fire: true);
    }

    public void CommandReact(AnimationMoveCommand command) => moveSpeed.Target = command.Speed;

    public void CommandReact(AnimationSetCommand command)
    {
        if (animator is null)
            return;

        // A trigger that no transition has used yet stays set, and could otherwise fire together
        // with the one this command sets.
        ResetTriggers(animator);
        switch (command.Type)
        {
            case AnimationCommandType.PlayOnce:
                PlayOnce(animator, command.AnimIndex, command.TargetPlayTime);
                if (command.AnimIndex == PlayerAnimatorTriggers.WhiteAttack)
                    Owner.FindView<WeaponAnimationMarker>()?.Get<Animator>()?.SetTrigger(WeaponAnimation);
                break;
            case AnimationCommandType.StateEnter:
                Start(animator, command.AnimIndex, fire: !command.IgnoreAnimationTrigger);
                break;
            case AnimationCommandType.StateExit:
                // The command's AnimIndex plays no part in an exit: whichever action is running,
                // "Action" ends at 0.
                Stop(animator, fire: !command.IgnoreAnimationTrigger);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(command), command.Type, null);
        }
    }

    public void CommandGlobalReact(DeathCommand command)
    {
        if (command.DeathObject == Owner)
            ResetStatus();
    }

    public void ComponentReactGlobal(InputListenerTagComponent component, ChangeTypes changeType)
    {
        // Gaining or losing input stops the hero at once, so it does not run on toward an old
        // target speed. A dead hero is left to ResetStatus.
        if (changeType.IsAddedOrRemoved() && component.Owner == Owner && Owner.IsAlive())
            ResetSpeed();
    }

    public void ComponentReact(DeathTagComponent component, ChangeTypes changeType)
    {
        // Runs both when the tag comes and when it goes, so a hero that returns to life also
        // starts from a clean state.
        if (changeType.IsAddedOrRemoved())
            ResetStatus();
    }

    public void ComponentReact(CharacterOccupiedTagComponent component, ChangeTypes changeType)
    {
        if (changeType == ChangeTypes.Removed)
            Owner.FindView<IKHands>()?.ReleaseIkHands();
    }

    /// <summary>
    /// Without the trigger only "Action" changes, which lets a stance be swapped underneath an
    /// animation that should not be cut off.
    /// </summary>
    private static void Start(Animator animator, PlayerAnimatorTriggers action, bool fire)
    {
        animator.SetInt(Action, (int)action);
        if (fire)
            animator.SetTrigger(AnimStart);
    }

    private static void Stop(Animator animator, bool fire)
    {
        if (fire)
            animator.SetTrigger(AnimStop);
        // The animator is stepped while "Action" still holds the old value, so the stop trigger is
        // handled before the number drops to 0.
        animator.Advance(Time.SmoothDelta);
        animator.SetInt(Action, 0);
    }

    /// <summary>The animator is stepped at once, so that "Action" can go back to the stance that the move interrupts.</summary>
    private void PlayOnce(Animator animator, PlayerAnimatorTriggers action, float? seconds)
    {
        // Suppose "Action" is 4 and the one-shot is 7: 4 is queued, 7 is set and stepped into,
        // then 4 is taken out and written back. The queue is empty again after each call.
        var stance = animator.GetInt(Action);
        if (!actionValues.Contains(stance))
            actionValues.Enqueue(stance);
        Start(animator, action, fire: true);
        animator.Advance(Time.SmoothDelta);
        animator.SetInt(Action, actionValues.TryDequeue(out var resumed) ? resumed : 0);

        // A time of 0 or less would give the clip an infinite or backward speed.
        animator.SetFloat(
            SpeedAttack,
            seconds > 0 && animator.NextClip() is { } clip ? clip.Length / seconds.Value : 1
        );
    }

    private static void ResetTriggers(Animator animator)
    {
        animator.ResetTrigger(AnimStart);
        animator.ResetTrigger(AnimStop);
    }

    private void ResetSpeed()
    {
        // Clears the target as well as the current value; with the target left, the next late
        // update would speed the hero up again.
        moveSpeed = (0, 0);
        animator?.SetFloat(Speed, 0);
    }

    private void ResetStatus()
    {
        // Comes before the null check so that the stored speed is cleared even when no animator
        // has been found yet.
        ResetSpeed();
        if (animator is null)
            return;

        animator.SetInt(Action, 0);
        ResetTriggers(animator);
    }
}
