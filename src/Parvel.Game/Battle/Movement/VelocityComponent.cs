/*
 * Keeps two successive position samples and the seconds between them, and works out velocity,
 * direction and speed from these on each read.
 */
namespace Components;

/// <summary>How the entity moved between the last two frames.</summary>
public sealed class VelocityComponent : PoolableComponent
{
    private Vector3 lastFramePosition;
    private Vector3 currentFramePosition;
    private float deltaTime;

    /// <summary>
    /// Zero seconds, as after Release, gives zero instead of a division. Covering 0.5 in 0.1 s
    /// gives 5.
    /// </summary>
    public Vector3 Velocity => deltaTime == 0 ? Vector3.Zero : (currentFramePosition - lastFramePosition) / deltaTime;

    public Vector3 Direction => Velocity.Normalized;

    public float Speed => Velocity.Length();

    public void UpdateData(Vector3 position, float seconds) =>
        (lastFramePosition, currentFramePosition, deltaTime) = (currentFramePosition, position, seconds);

    public override void Release() => (lastFramePosition, currentFramePosition, deltaTime) = (default, default, 0);
}
