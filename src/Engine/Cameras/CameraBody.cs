using System.Numerics;

namespace Engine;

/// <summary>Places a rig camera relative to the object it follows.</summary>
public abstract class CameraBody
{
    /// <summary>For each world axis, the seconds it takes to catch up with the target.</summary>
    public Vector3 Damping { get; set; }

    internal abstract Vector3 OffsetFromTarget(Quaternion cameraRotation);

    internal Vector3 CatchUp(Vector3 tracked, Vector3 target, float delta) =>
        Vector3.Lerp(
            tracked,
            target,
            new Vector3(Maths.Damp(Damping.X, delta), Maths.Damp(Damping.Y, delta), Maths.Damp(Damping.Z, delta))
        );
}

/// <summary>Keeps a fixed world offset from the target.</summary>
public sealed class OffsetBody : CameraBody
{
    public Vector3 Offset { get; set; } = new(0, 0, -10);

    internal override Vector3 OffsetFromTarget(Quaternion cameraRotation) => Offset;
}

/// <summary>Keeps the camera's rotation and backs away along its view, with the target in the middle of the picture.</summary>
public sealed class FramingBody : CameraBody
{
    public float Distance { get; set; } = 10;

    /// <summary>From the target to the point that is framed.</summary>
    public Vector3 TargetOffset { get; set; }

    internal override Vector3 OffsetFromTarget(Quaternion cameraRotation) =>
        TargetOffset - cameraRotation * Vector3.Forward * Distance;
}
