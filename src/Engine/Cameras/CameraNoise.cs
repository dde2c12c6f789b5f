using System.Numerics;

namespace Engine;

/// <summary>Shakes the picture of a rig camera without moving the camera's object.</summary>
public sealed class CameraNoise
{
    private const float BaseFrequency = 10;
    private const float BaseDegrees = 1;

    private float phase;

    /// <summary>At 1 the picture swings by up to a degree; at 0 it is still.</summary>
    public float AmplitudeGain { get; set; }
    public float FrequencyGain { get; set; } = 1;

    internal Quaternion Advance(float delta)
    {
        if (AmplitudeGain == 0)
            return Quaternion.Identity;
        phase += delta * BaseFrequency * FrequencyGain;
        return Quaternion.Euler(new Vector3(Channel(0), Channel(1), Channel(2)) * BaseDegrees * AmplitudeGain);
    }

    private float Channel(int index) => 2 * Noise.Sample(phase, 7 * index + 0.5f) - 1;
}
