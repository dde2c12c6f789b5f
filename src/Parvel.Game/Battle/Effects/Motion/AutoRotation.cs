namespace Components;

/// <summary>Turns its object about its own forward axis by a fixed angle every frame: a wheel, a fan, a sign.</summary>
public sealed class AutoRotation : Behaviour
{
    /// <summary>Degrees a frame, not a second: the turn is meant to look the same at any frame rate the art was made at.</summary>
    public float _speed = -10;

    private SceneObject cached = null!;

    protected override void OnWake() => cached = SceneObject;

    protected override void OnUpdate() =>
        cached.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(_speed));
}
