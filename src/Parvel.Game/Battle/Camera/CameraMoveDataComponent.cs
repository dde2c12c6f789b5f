using Strategies;

namespace Components;

/// <summary>A scripted move of the camera that is under way.</summary>
public sealed class CameraMoveDataComponent : BaseComponent, IClientSide
{
    public float Duration;
    public Vector3 StartPosition;
    public Quaternion StartRotation;
    public float StartFieldView;
    public Curve? Curve;
    public CameraShot? CameraShot;
    public Camera? Camera;
    public BaseDecisionNode? Next;

    /// <summary>The move is over at 1.</summary>
    public float CurrentProgress;
}
