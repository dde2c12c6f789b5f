namespace Components;

/// <summary>Eases a transport's "Movement" parameter toward the pace that is wanted of it.</summary>
/// <param name="lerpSpeed">The share of the difference that it makes up in a second.</param>
public sealed class EasedMovement(float lerpSpeed)
{
    private const float SmallestChange = 0.02f;

    private static readonly AnimatorId Movement = "Movement";

    private float currentSpeed;
    private float lastFrameSpeed;

    /// <summary>Negative for backward.</summary>
    public float DesiredSpeed { get; private set; }

    /// <returns>1 for a direction ahead of the transport, else -1.</returns>
    public int UpdateDesiredSpeed(EntityRef transport, Vector2 direction)
    {
        var sign = Vector2.Dot(direction, transport.WorldForward.XZ) > 0 ? 1 : -1;
        DesiredSpeed = direction.Length() * sign;
        return sign;
    }

    public void Update(Animator animator)
    {
        // The step is clamped: a frame longer than 1 / lerpSpeed carried the pace past the wanted one, and a frame
        // twice as long swung it further out every frame.
        currentSpeed = float.Lerp(currentSpeed, DesiredSpeed, Maths.Clamp01(Time.Delta * lerpSpeed));
        if (Math.Abs(currentSpeed - lastFrameSpeed) <= SmallestChange)
            return;

        lastFrameSpeed = Math.Abs(currentSpeed) <= SmallestChange ? 0 : currentSpeed;
        animator.SetFloat(Movement, lastFrameSpeed);
    }
}
