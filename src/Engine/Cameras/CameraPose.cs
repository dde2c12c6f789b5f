using System.Numerics;

namespace Engine;

/// <summary>Everything that a rig camera decides about the picture.</summary>
public readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, Lens Lens)
{
    public static CameraPose Lerp(in CameraPose from, in CameraPose to, float t) =>
        new(
            Vector3.Lerp(from.Position, to.Position, t),
            Quaternion.Slerp(from.Rotation, to.Rotation, t),
            Lens.Lerp(from.Lens, to.Lens, t)
        );
}

/// <summary>How the picture passes from one rig camera to the next.</summary>
/// <param name="Shape">Maps 0..1 of the time to 0..1 of the way; it eases in and out if left out.</param>
public readonly record struct CameraBlend(float Seconds, Curve? Shape = null)
{
    public static CameraBlend Cut => default;

    internal float Progress(float elapsed) =>
        Shape?.Evaluate(elapsed / Seconds) ?? Maths.SmoothStep(0, 1, elapsed / Seconds);
}
