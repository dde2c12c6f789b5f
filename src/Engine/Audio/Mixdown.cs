namespace Engine;

/// <summary>Sums every playing source into one stereo stream, for a device to pull from a thread of its own.</summary>
public sealed class Mixdown(int sampleRate)
{
    private readonly Lock gate = new();
    private readonly List<AudioVoice> voices = [];

    /// <summary>Writes the next stretch of sound as interleaved left and right samples.</summary>
    public void Fill(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].AddTo(stereo, sampleRate))
                    voices.RemoveAt(i);
        }

        // Rounds off the peaks of a crowded fight instead of clipping them.
        foreach (ref var sample in stereo)
            sample = MathF.Tanh(sample);
    }

    internal AudioVoice Start(AudioClip clip, float startTime, VoiceMix mix)
    {
        var voice = new AudioVoice(clip, startTime, mix);
        lock (gate)
            voices.Add(voice);
        return voice;
    }
}
