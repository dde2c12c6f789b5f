namespace Components;

/// <summary>Twists a hero's upper body toward a direction while its legs go their own way.</summary>
public sealed class BodyIK : Behaviour, IInverseKinematics
{
    /// <summary>Whose forward counts as untwisted; the model itself when not set.</summary>
    public SceneObject? owner;

    /// <summary>Degrees per second.</summary>
    public float rotationSpeed = 8;

    /// <summary>For how many seconds an attack holds the hero's facing.</summary>
    public float RotationMinDuration = 0.5f;

    private Vector2 desiredDirection;
    private float currentAngleY;

    /// <summary>Zero straightens the spine.</summary>
    public void SetDesiredSpineRotation(Vector2 direction) => desiredDirection = direction.Normalized;

    public void OnInverseKinematics(Skeleton skeleton)
    {
        var yaw =
            desiredDirection == Vector2.Zero ? 0 : desiredDirection.OnGround().Yaw - (owner ?? SceneObject).Forward.Yaw;
        var step = rotationSpeed * Time.Delta;
        currentAngleY += Math.Clamp(Maths.DeltaAngle(currentAngleY, -yaw), -step, step);

        // The bone's X axis runs down the body.
        if (skeleton.Spine is { } spine)
        {
            var angles = spine.LocalEulerAngles;
            spine.LocalEulerAngles = angles with { X = angles.X + currentAngleY };
        }
    }

    protected override void OnDisable() => (currentAngleY, desiredDirection) = (0, Vector2.Zero);
}
