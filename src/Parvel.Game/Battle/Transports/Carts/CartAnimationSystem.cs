/*
 * Keeps a wanted pace in EasedMovement, set by move input, a transport command or a stop, and
 * eases the body's animator toward it in UpdateLocal. The wheels and the driver's legs follow
 * another path: UpdateDesiredSpeed steps and commands them at once, so they advance with each
 * command and not with each frame.
 */
namespace Systems;

/// <summary>Marks a wheel of a cart, whose material turns it.</summary>
public sealed class CartWheelsAnimationTag : Behaviour
{
    public Renderer Renderer => Require<Renderer>();
}

/// <summary>Turns a cart's wheels, and moves its body and its driver's legs, with the input or the replicated movement.</summary>
public sealed class CartAnimationSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactCommand<InputEndedCommand>,
        IReactCommand<InputCommand>,
        IReactCommand<UpdateTransportAnimationCommand>,
        IReactGlobalCommand<InputStopCommand>
{
    private const float WheelsSpeed = 8;

    private readonly EasedMovement movement = new(lerpSpeed: 30);
    private Renderer[] renderers = [];
    private Animator? animator;

    public override void InitSystem() => FindParts();

    public void CommandReact(InputCommand command)
    {
        // Normalised, so a half-pushed stick asks for the full pace; a transport command's
        // direction keeps its own length.
        if (command.Context.IsMove())
            UpdateDesiredSpeed(command.Context.Vector.Normalized);
    }

    public void CommandReact(InputEndedCommand command)
    {
        if (command.Context.IsMove())
            UpdateDesiredSpeed(Vector2.Zero);
    }

    public void CommandReact(UpdateTransportAnimationCommand command) => UpdateDesiredSpeed(command.Direction);

    public void CommandGlobalReact(InputStopCommand command)
    {
        // The stop is heard by every cart, so the GUID picks out the one that is meant.
        if (command.Owner == Owner.GUID)
            UpdateDesiredSpeed(Vector2.Zero);
    }

    public void UpdateLocal()
    {
        // Once the animator is gone the wheels are looked up again with it, so that both come from
        // the current view.
        if (animator.IsGone())
            FindParts();
        if (animator is { IsActiveAndEnabled: true })
            movement.Update(animator);
    }

    private void FindParts()
    {
        animator = Owner.FindView<Animator>();
        Owner.View.TryGetComponents<CartWheelsAnimationTag>(out var wheels);
        renderers = Array.ConvertAll(wheels, static wheel => wheel.Renderer);
    }

    private void UpdateDesiredSpeed(Vector2 direction)
    {
        var sign = movement.UpdateDesiredSpeed(Owner, direction);
        // The angle accumulates in the material: with a frame of 0.02 s, one command adds 8 * 0.02
        // = 0.16, or takes it off when the direction is not ahead.
        foreach (var wheel in renderers)
            wheel.Material.SetFloat(
                MaterialProperty.Rotate,
                wheel.Material.GetFloat(MaterialProperty.Rotate) + sign * WheelsSpeed * Time.Delta
            );

        // Squaring loses the direction, so the sign puts it back: half a length backward gives
        // 0.25 * -1 = -0.25.
        if (Owner.TryGetDriver(out var driver))
            driver.Command(new AnimationMoveCommand(direction.LengthSquared() * sign));
    }
}
