/*
 * Turns input, replicated movement and ability commands into parameters of the mecha's animator.
 * Walking commands set a desired speed on movement, which UpdateLocal eases into the animator each
 * frame. An action played once sets "Action" and fires AnimStart, while StopAction sets it to 0
 * and fires AnimStop. The hook adds a clock, mechaStartPullingTime: the throw starts it, the start
 * of a pull clears it, and if it runs out UpdateLocal stops the action. The passenger figure is
 * refreshed when the slots change and destroyed with the entity.
 */
namespace Systems;

/// <summary>Walks the mecha, plays its attacks, seats its driver and sends its rockets flying.</summary>
public sealed class MechaAnimationSystem
    : BaseSystem,
        IClientSide,
        INeedView,
        IUpdatable,
        IBeforeDisposeSystem,
        IReactCommand<InputEndedCommand>,
        IReactCommand<InputCommand>,
        IReactCommand<AnimationSetCommand>,
        IReactCommand<UpdateTransportAnimationCommand>,
        IReactGlobalCommand<OccupiedSlotsAfterSyncCommand>,
        IReactNetworkCommand<MechaSpawnVFXNetworkCommand>,
        IReactGlobalCommand<MechaPullEndedCommand>,
        IReactGlobalCommand<MechaPullStartedCommand>
{
    /// <summary>A throw of the hook from which no pull has come is taken back after this many seconds.</summary>
    private const float MechaResetAnimationDelay = 2;

    private static readonly AnimatorId Action = "Action";
    private static readonly AnimatorId AnimStart = "AnimStart";
    private static readonly AnimatorId AnimStop = "AnimStop";
    private static readonly AnimatorId SpeedAttack = "SpeedAttack";

    private readonly EasedMovement movement = new(lerpSpeed: 10);
    private PassengerFigure figure = null!;
    private Animator? animator;
    /// <summary>
    /// Null while no throw is waiting for its pull.
    /// </summary>
    private double? mechaStartPullingTime;

    public override void InitSystem()
    {
        animator = Owner.FindView<Animator>();
        // MechaHookSetupSystem reads this transform to tie the rope to the arm.
        if (Owner.FindView<DummyHookTagMonoComponent>() is { } arm)
            Owner.GetOrAddComponent<DummyHookTagComponent>().HookTransform = arm.SceneObject;
        StopAction();

        // The figure has to exist before the callback below is registered, since that callback
        // refreshes it.
        figure = new PassengerFigure(Owner, showsWeapon: true);

        // A client that joins in mid-match may meet the mecha before its driver.
        LazyMainCharacter.ExecuteWhenExists(_ => figure.Refresh(), Owner);
    }

    public void BeforeDispose() => figure.DestroyView();

    public void CommandReact(InputCommand command)
    {
        if (command.Context.IsMove())
            movement.UpdateDesiredSpeed(Owner, command.Context.Vector.Normalized);
    }

    public void CommandReact(InputEndedCommand command)
    {
        if (command.Context.IsMove())
            movement.UpdateDesiredSpeed(Owner, Vector2.Zero);
    }

    /// <summary>
    /// TransportNetworkMovementLocalSystem sends this command for a transport that someone else
    /// drives, with a zero direction on arrival.
    /// </summary>
    public void CommandReact(UpdateTransportAnimationCommand command) =>
        movement.UpdateDesiredSpeed(Owner, command.Direction);

    public void CommandReact(AnimationSetCommand command)
    {
        if (animator is null)
            return;

        animator.ResetTrigger(AnimStart);
        if (command.AnimIndex == PlayerAnimatorTriggers.PrimarySkill)
            mechaStartPullingTime = Time.Elapsed;
        if (command.Type == AnimationCommandType.PlayOnce)
            PlayAnimationOnce(animator, command.AnimIndex, command.TargetPlayTime);
    }

    public void CommandGlobalReact(OccupiedSlotsAfterSyncCommand command)
    {
        // When Refresh returns false the desired speed is zeroed, or the last one set would keep
        // the mecha walking.
        if (command.Owner == Owner && !figure.Refresh())
            movement.UpdateDesiredSpeed(Owner, Vector2.Zero);
    }

    public void CommandGlobalReact(MechaPullStartedCommand command)
    {
        animator?.ResetTrigger(AnimStop);
        // The pull has come, so the timeout in UpdateLocal must no longer take the arm back.
        mechaStartPullingTime = null;
    }

    public void CommandGlobalReact(MechaPullEndedCommand command)
    {
        if (command.Mecha == Owner)
            StopAction();
    }

    public void CommandNetworkReact(MechaSpawnVFXNetworkCommand command, NetworkCommandContext context)
    {
        // A null list launches nothing, and a target listed twice gets two rockets.
        foreach (var target in command.To ?? [])
            Owner.World.NetworkCommand(
                new SpawnCounterVisualsCommand(
                    Owner.WorldPosition.XZ,
                    target,
                    Amount: 1,
                    CountersMap.MechaRocket,
                    MovementAnimationIdentifierMap.MechaSecondaryCurve
                ),
                new NetworkCommandContext(RoleNames.Battle)
            );
    }

    public void UpdateLocal()
    {
        if (animator is not { IsActiveAndEnabled: true })
            return;

        // With no throw pending the difference is null and the comparison false. A throw at second
        // 10 is stopped just after second 12, and StopAction clears the time so that this happens
        // once.
        if (Time.Elapsed - mechaStartPullingTime > MechaResetAnimationDelay)
            StopAction();
        movement.Update(animator);
    }

    /// <summary>The animator is stepped at once, so that "Action" can go back to what it was.</summary>
    private static void PlayAnimationOnce(Animator animator, PlayerAnimatorTriggers action, float? seconds)
    {
        var before = animator.GetInt(Action);
        // A stop fired while the mecha stood idle is still set, since nothing there takes it, and would cut this
        // action off as soon as it began.
        animator.ResetTrigger(AnimStop);
        animator.SetInt(Action, (int)action);
        animator.SetTrigger(AnimStart);
        animator.Advance(Time.SmoothDelta);
        animator.SetInt(Action, before);
        // The clip is stretched or squeezed to last the requested time: 1.2 seconds of clip in 0.6
        // gives a speed of 2. Without a positive time or a next clip the speed is 1, which also
        // undoes the value left by an earlier action.
        animator.SetFloat(
            SpeedAttack,
            seconds > 0 && animator.NextClip() is { } clip ? clip.Length / seconds.Value : 1
        );
    }

    private void StopAction()
    {
        animator?.SetInt(Action, 0);
        animator?.SetTrigger(AnimStop);
        mechaStartPullingTime = null;
    }
}
