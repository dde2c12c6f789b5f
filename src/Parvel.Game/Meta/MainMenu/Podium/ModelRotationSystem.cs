namespace Systems;

/// <summary>Spins the models of its view while the player drags, and turns them back on release.</summary>
public sealed class ModelRotationSystem
    : BaseSystem,
        INeedView,
        IClientSide,
        IUpdatable,
        IReactGlobalCommand<InputCommand>,
        IReactGlobalCommand<InputEndedCommand>
{
    /// <summary>Under half a turn, or the shortest way to the target would lead backward.</summary>
    private const float MaxAngle = 179;
    private const float ArrivedDot = 0.999999f;

    private RotationMonoComponent[] parts = [];
    private Quaternion? target;

    private ModelRotationComponent? Settings => Owner.GetModelRotationComponent();

    public override void InitSystem() => Owner.View.TryGetComponents(out parts);

    public void CommandGlobalReact(InputCommand command)
    {
        if (!command.Context.IsTap() || command.Context.Action?.Phase == InputPhase.Waiting || Settings is null)
            return;

        var drag = Owner.World.GetSingleComponent<InputActionsComponent>().GetCameraScreenDelta().X;
        var turn = Quaternion.AngleAxis(Math.Clamp(-drag * Settings.Sensitivity, -MaxAngle, MaxAngle), Vector3.Up);
        if (LastReadyPart() is { } part)
            target = turn * part.SceneObject.Rotation;
    }

    public void CommandGlobalReact(InputEndedCommand command)
    {
        if (command.Context.IsTap() && LastReadyPart() is { } part)
            target = part.DefaultRotation;
    }

    public void UpdateLocal()
    {
        if (target is not { } goal || Settings is not { } settings)
            return;

        foreach (var part in parts)
        {
            if (!part.IsInitialized)
                continue;

            var node = part.SceneObject;
            node.Rotation = Quaternion.SlerpClamped(node.Rotation, goal, Time.Delta * settings.Speed);
            // Sign-blind: a model turned more than half a turn from the goal is brought there the short way, and lands
            // on the goal's negation, the same rotation; its dot with the goal stays near -1, so a signed test never
            // let the target go and kept turning the model towards where it already stood.
            if (Math.Abs(Quaternion.Dot(node.Rotation, goal)) > ArrivedDot)
                target = null;
        }
    }

    private RotationMonoComponent? LastReadyPart() => Array.FindLast(parts, static part => part.IsInitialized);
}
