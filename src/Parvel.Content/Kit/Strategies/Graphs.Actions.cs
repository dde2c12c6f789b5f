using Strategies;

namespace Parvel.Content;

public static partial class Graphs
{
    private static readonly Curve Glide = Curve.EaseInOut(0, 0, 1, 1);

    /// <summary>Flies the camera to a shot. The rig must have let go of it: see <see cref="VirtualCameraNode"/>.</summary>
    public static Step MoveCamera(CameraShot shot, float seconds) =>
        Steps(
            new SetupMovingCameraToShot
            {
                CameraShot = shot,
                Duration = seconds,
                AnimationCurve = Glide,
            },
            EveryFrame(new MoveCameraToShot(), until: new IsCameraReachFinalPoint())
        );

    public static CameraShot Shot(Vector3 from, Vector3 at, float fieldOfView = 40)
    {
        var shot = new CameraShot();
        shot.SetData(new CameraShotState(from, Quaternion.LookRotation(at - from), fieldOfView));
        return shot;
    }

    /// <summary>Starts or stops a system on the entity that runs the tutorial.</summary>
    public static Step SwitchSystem<T>(bool on)
        where T : ISystem =>
        new SystemActionNode
        {
            ActionType = on ? SystemActionType.Enable : SystemActionType.Disable,
            systemHash = IndexGenerator.GetIndexForString(typeof(T).Name),
        };
}
