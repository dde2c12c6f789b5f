/*
 * Holds a camera's position, rotation and field of view as one value, replaced whole by SetData
 * and returned as a copy.
 */
namespace QOVAFramework.Engine;

public readonly record struct CameraShotState(Vector3 Position, Quaternion Rotation, float FieldOfView);

/// <summary>An authored camera pose.</summary>
public sealed class CameraShot : AbstractBluePrint<CameraShotState>
{
    public override CameraShotState GetData => data;

    public void SetData(CameraShotState state) => data = state;
}
