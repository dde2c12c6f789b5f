namespace Engine;

/// <summary>Sums every playing source into one stereo stream, for a device to pull from a thread of its own.</summary>
public sealed class Mixdown(int sampleRate)
{
    private readonly Lock _gate = new();
    private readonly List<AudioVoice> _voices = [];

    /// <summary>Writes the next stretch of sound as interleaved left and right samples.</summary>
    public void Fill(Span<float> stereo)
    {
        stereo.Clear();
        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
                if (!_voices[i].AddTo(stereo, sampleRate))
                    _voices.RemoveAt(i);
        }

        // Rounds off the peaks of a crowded fight instead of clipping them.
        foreach (ref var sample in stereo)
            sample = MathF.Tanh(sample);
    }

    internal AudioVoice Start(AudioClip clip, float startTime, VoiceMix mix)
    {
        var voice = new AudioVoice(clip, startTime, mix);
        lock (_gate)
            _voices.Add(voice);
        return voice;
    }
}
