namespace Components;

/// <summary>The pivot of a previewed model: it follows a drag, and eases back once that ends.</summary>
public class PuppetCameraController : Behaviour
{
    private const float ReturnDegreesPerFrame = 4;
    private const float SameRotation = 0.999999f;

    public required SceneObject _cameraPivot;
    public float _rotationSpeed = 360;

    /// <summary>The limits of a frame's turn while dragging, in degrees.</summary>
    public float min;
    public float max;

    private Quaternion defaultRotation;
    private Quaternion? destenitionRotation;
    private bool isDrag;

    /// <summary>Aims this many degrees beyond where the pivot is now.</summary>
    public void RotateTo(float angle)
    {
        (isDrag, destenitionRotation) = (true, _cameraPivot.LocalRotation * Quaternion.Euler(0, angle, 0));
        ClientWorldManager.World.Command(new HeroPuppetRotatedCommand(Angle: 0));
    }

    public void RotateToDefault() => (isDrag, destenitionRotation) = (false, defaultRotation);

    protected override void OnWake() => defaultRotation = _cameraPivot.LocalRotation;

    protected override void OnUpdate()
    {
        if (destenitionRotation is not { } target)
            return;

        var step = isDrag
            ? min + (max - min) * Maths.Clamp01(Time.Delta * _rotationSpeed)
            : ReturnDegreesPerFrame * (1 - Maths.Clamp01(Time.Delta));
        _cameraPivot.LocalRotation = Quaternion.RotateTowards(_cameraPivot.LocalRotation, target, step);
        if (Quaternion.Dot(_cameraPivot.LocalRotation, target) > SameRotation)
            destenitionRotation = null;
    }
}

/// <summary>A pivot that can be told from others.</summary>
public sealed class IdentifierPuppetCameraController : PuppetCameraController
{
    public required IdentifierContainer identifier;

    public int ID => identifier.Id;
}
