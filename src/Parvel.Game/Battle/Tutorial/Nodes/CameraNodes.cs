/*
 * Provides decision nodes for scripted camera work. A move is planned once by
 * SetupMovingCameraToShot, which stores its start, goal, duration and curve in the entity's
 * CameraMoveDataComponent. MoveCameraToShot then advances it by one frame per run, and
 * IsCameraReachFinalPoint reads the progress, so the setup has to run before that check.
 */
namespace Strategies;

/// <summary>Has the camera draw nothing but the UI.</summary>
public sealed class HideAllLayersCamera : InstantDecision
{
    public override string TitleOfNode => "HideAllLayersCamera";

    protected override void Act(EntityRef entity) => entity.World.Command(new SetUICullingLayersCommand());
}

/// <summary>Hands the camera to the rig, or takes it away for scripted moves.</summary>
public sealed class VirtualCameraNode : InstantDecision
{
    public bool Enable;

    public override string TitleOfNode => "Virtual Camera";

    protected override void Act(EntityRef entity) =>
        entity.World.GetSingleSystem<CameraStrategiesSystem>().EnableVirtualCamera(Enable);
}

/// <summary>Plans a move of the camera from where it is to a shot.</summary>
public sealed class SetupMovingCameraToShot : InstantDecision
{
    public required CameraShot CameraShot;
    public required float Duration;
    public required Curve AnimationCurve;

    public override string TitleOfNode => "Setup Move Camera to Shot";

    protected override void Act(EntityRef entity)
    {
        var camera = entity.World.GetSingleComponent<CamerasLinkComponent>().Camera3dLink;
        var move = entity.GetOrAddComponent<CameraMoveDataComponent>();
        (move.StartPosition, move.StartRotation) = (camera.SceneObject.LocalPosition, camera.SceneObject.LocalRotation);
        (move.Camera, move.StartFieldView) = (camera, camera.FieldOfView);
        (move.CameraShot, move.Duration, move.Curve) = (CameraShot, Duration, AnimationCurve);
        // The component is reused if the entity has one, and progress left at 1 by an earlier move
        // would end this one at once.
        move.CurrentProgress = 0;
    }
}

/// <summary>One frame of the planned move.</summary>
public sealed class MoveCameraToShot : InstantDecision
{
    public override string TitleOfNode => "Move Camera to Shot";

    protected override void Act(EntityRef entity)
    {
        if (
            entity.GetCameraMoveDataComponent()
            is not { Camera: { } camera, CameraShot: { } shot, Curve: { } curve } move
        )
            return;

        // With a Duration of 2 s a frame of 0.02 s adds 0.01. A duration of zero or less finishes
        // the move in a single step.
        move.CurrentProgress += move.Duration > 0 ? Time.Delta / move.Duration : 1;
        // Progress can overshoot 1 in the last frame, and a curve can leave the range, so the
        // share is clamped to stay between start and goal.
        var share = Maths.Clamp01(curve.Evaluate(move.CurrentProgress));
        var goal = shot.GetData;
        // Blends from the stored start rather than the current pose, so the curve alone shapes the
        // motion and steps do not compound.
        camera.SceneObject.SetLocalPose(
            Vector3.Lerp(move.StartPosition, goal.Position, share),
            Quaternion.Lerp(move.StartRotation, goal.Rotation, share)
        );
        camera.FieldOfView = float.Lerp(move.StartFieldView, goal.FieldOfView, share);
    }
}

/// <summary>Whether the planned move has ended.</summary>
public sealed class IsCameraReachFinalPoint : DilemmaDecision
{
    public override string TitleOfNode => "Is Camera Reach Final Point?";

    /// <summary>
    /// Tests the raw progress, not the curve's share, so the end depends on the time elapsed,
    /// whatever the curve's shape.
    /// </summary>
    protected override bool Holds(EntityRef entity) => entity.GetCameraMoveDataComponent().CurrentProgress >= 1;
}
