namespace Engine;

/// <summary>How a voice reaches the two ears.</summary>
internal readonly record struct VoiceMix(float Left, float Right, float Cutoff, bool Loops);

/// <summary>One playing of a clip. The main thread steers it; the device's thread reads it out.</summary>
internal sealed class AudioVoice(AudioClip clip, float startTime, VoiceMix mix)
{
    // Gains glide over a few milliseconds, so that neither a change of volume nor a stop clicks.
    private const float Glide = 0.004f;
    private const float Inaudible = 1e-4f;

    private readonly Task<float[]> loading = clip.LoadSamples();
    private double position = (double)startTime * clip.SampleRate;
    private float leftGain = startTime > 0 ? 0 : mix.Left;
    private float rightGain = startTime > 0 ? 0 : mix.Right;
    private float filtered;
    private volatile bool isStopped;

    /// <summary>Not locked: a torn read mixes two neighbouring frames' values, which no one can hear.</summary>
    public VoiceMix Mix { get; set; } = mix;

    public void Stop() => isStopped = true;

    /// <summary>Adds the next stretch to interleaved stereo frames. False once there is no more to come.</summary>
    public bool AddTo(Span<float> stereo, int sampleRate)
    {
        if (!loading.IsCompleted)
            return !isStopped;

        var samples = loading.Result;
        var (left, right, cutoff, loops) = isStopped ? Mix with { Left = 0, Right = 0 } : Mix;
        var step = (double)clip.SampleRate / sampleRate;
        var openness = 1 - MathF.Exp(-MathF.Tau * cutoff / sampleRate);
        for (var i = 0; i + 1 < stereo.Length; i += 2, position += step)
        {
            if (position >= samples.Length)
            {
                if (!loops || samples.Length == 0)
                    return false;
                position %= samples.Length;
            }

            var index = (int)position;
            var sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
            filtered += (sample - filtered) * openness;
            leftGain += (left - leftGain) * Glide;
            rightGain += (right - rightGain) * Glide;
            stereo[i] += filtered * leftGain;
            stereo[i + 1] += filtered * rightGain;
        }
        return !isStopped || leftGain + rightGain > Inaudible;
    }
}
