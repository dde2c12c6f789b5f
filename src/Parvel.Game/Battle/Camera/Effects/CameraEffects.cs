namespace Components;

/// <summary>Shakes the picture of its rig camera: one shake plays a curve of noise amplitude over its time.</summary>
public sealed class CameraEffects : Behaviour
{
    public Curve animationCurve = Curve.Linear((0, 0), (0.05f, 1.6f), (0.35f, 0));
    public float frequency = 1;
    public required RigCamera virtualCamera;

    private float totalTime;
    private float currentTime = float.MaxValue;

    /// <summary>Whether a shake is playing.</summary>
    public bool IsShaking => currentTime >= 0 && currentTime < totalTime;

    /// <summary>Starts a shake from its beginning, also over one that plays.</summary>
    public void Shake() => currentTime = 0;

    public void Noise(float amplitudeGain, float frequencyGain) =>
        (virtualCamera.Noise.AmplitudeGain, virtualCamera.Noise.FrequencyGain) = (amplitudeGain, frequencyGain);

    protected override void OnStart() => totalTime = animationCurve.EndTime;

    protected override void OnUpdate()
    {
        if (currentTime < 0)
            return;

        var time = MathF.Min(currentTime, totalTime);
        Noise(animationCurve.Evaluate(time), frequency);
        currentTime = time >= totalTime ? -1 : time + Time.Delta;
    }
}
