using System.Collections;

namespace Components;

/// <summary>Jitters a flat object about its place for a moment, when asked to.</summary>
public sealed class ShakeObject2D : Behaviour
{
    public float shakeDuration = 0.5f;
    public float shakeMagnitude = 0.1f;
    public float shakeSpeed = 5;

    /// <summary>Set to ask for one shake; the next frame clears it and starts the shake.</summary>
    public bool startShaking;

    private Vector3 initialPosition;
    private float noiseOffsetX;
    private float noiseOffsetY;
    private Routine? shaking;

    /// <summary>For clip events and buttons, which call methods rather than set fields.</summary>
    public void Shake() => startShaking = true;

    protected override void OnStart()
    {
        initialPosition = SceneObject.LocalPosition;
        (noiseOffsetX, noiseOffsetY) = (Rng.Value, Rng.Value);
    }

    protected override void OnUpdate()
    {
        if (!startShaking)
            return;

        startShaking = false;
        // A layout may have moved the object since it started; a shake that runs already knows the true place.
        if (shaking is not { IsRunning: true })
            initialPosition = SceneObject.LocalPosition;
        shaking = StartRoutine(Shaking());
    }

    private IEnumerator Shaking()
    {
        for (var elapsed = 0f; elapsed < shakeDuration; elapsed += Time.Delta)
        {
            var along = elapsed * shakeSpeed;
            SceneObject.LocalPosition = new Vector3(
                initialPosition.X + (2 * Noise.Sample(noiseOffsetX, along) - 1) * shakeMagnitude,
                initialPosition.Y + (2 * Noise.Sample(noiseOffsetY, along) - 1) * shakeMagnitude,
                initialPosition.Z
            );
            yield return null;
        }

        SceneObject.LocalPosition = initialPosition;
    }
}
