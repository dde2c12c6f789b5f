namespace Parvel.Content;

/// <summary>The raw timbre of a voice, from the softest to the harshest.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

/// <summary>One oscillator with its envelope and filters: the atom of a <see cref="Sound"/>.</summary>
internal sealed record Voice(Waveform Waveform, float Pitch, float Seconds)
{
    private const float DecayRate = 4;
    private const float ReleaseSeconds = 0.08f;

    public float Start { get; init; }
    public float Gain { get; init; } = 1;
    public float Attack { get; init; } = 0.004f;
    public bool Sustained { get; init; }

    /// <summary>The pitch at the end, as a multiple of the pitch at the start.</summary>
    public float Bend { get; init; } = 1;
    public (float From, float To)? LowPass { get; init; }
    public float HighPass { get; init; }
    public (float Rate, float Depth) Vibrato { get; init; }
    public (float Rate, float Depth) Tremolo { get; init; }

    public float End => Start + Seconds;

    /// <summary>Adds the voice to <paramref name="mix"/>; what passes its end wraps round to its start.</summary>
    public void AddTo(Span<float> mix, int sampleRate, Random random)
    {
        var first = (int)(Start * sampleRate);
        var count = (int)(Seconds * sampleRate);
        var pitchStep = Math.Pow(Bend, 1.0 / count);
        var cutoffStep = LowPass is var (from, to) ? Math.Pow(to / from, 1.0 / count) : 1;
        double pitch = Pitch,
            cutoff = LowPass?.From ?? 0,
            phase = 0;
        float once = 0,
            twice = 0,
            rumble = 0;
        var rumbleRate = Smoothing(HighPass, sampleRate);

        for (var i = 0; i < count; i++, pitch *= pitchStep, cutoff *= cutoffStep)
        {
            var time = (float)i / sampleRate;
            var sample = Oscillate((float)phase, random);
            phase += pitch * (1 + Vibrato.Depth * Wobble(Vibrato.Rate, time)) / sampleRate;
            phase -= Math.Floor(phase);

            if (LowPass is not null)
            {
                var rate = Smoothing((float)cutoff, sampleRate);
                once += (sample - once) * rate;
                twice += (once - twice) * rate;
                // Filtering takes most of the energy out of noise; give it back, so that gains stay comparable.
                sample = Waveform == Waveform.Noise ? twice / MathF.Sqrt(rate) : twice;
            }

            rumble += (sample - rumble) * rumbleRate;
            mix[(first + i) % mix.Length] += (sample - rumble) * Gain * Envelope(time);
        }
    }

    private static float Smoothing(float cutoff, int sampleRate) => 1 - MathF.Exp(-MathF.Tau * cutoff / sampleRate);

    private static float Wobble(float rate, float time) => rate == 0 ? 0 : MathF.Sin(MathF.Tau * rate * time);

    private float Oscillate(float phase, Random random) =>
        Waveform switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * phase),
            Waveform.Triangle => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1,
            Waveform.Square => phase < 0.5f ? 0.6f : -0.6f,
            Waveform.Saw => 1.4f * phase - 0.7f,
            _ => 2 * random.NextSingle() - 1,
        };

    // Every envelope starts and ends at zero, so that no voice clicks.
    private float Envelope(float time)
    {
        var attack = MathF.Min(Attack, Seconds * 0.9f);
        var level = 1 - Tremolo.Depth * (1 + Wobble(Tremolo.Rate, time)) / 2;
        if (time < attack)
            return level * time / attack;
        if (Sustained)
            return level
                * MathF.Min(1, (Seconds - time) / MathF.Min(MathF.Max(attack, ReleaseSeconds), Seconds - attack));

        var progress = (time - attack) / (Seconds - attack);
        return level * MathF.Exp(-DecayRate * progress) * (1 - progress * progress);
    }
}
