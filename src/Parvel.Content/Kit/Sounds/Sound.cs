namespace Parvel.Content;

/// <summary>
/// A recipe for a sound. Start from <see cref="Synth"/>, shape it, and layer with <c>+</c>; every step gives a new recipe.
/// </summary>
public sealed record Sound
{
    public const int SampleRate = 32000;

    private const float DefaultPeak = 0.5f;
    private const int NoiseSeed = 1;

    internal Sound(params Voice[] voices) => Voices = voices;

    private Voice[] Voices { get; init; }
    private float? LoopSeconds { get; init; }
    private float Peak { get; init; } = DefaultPeak;

    public float Length => LoopSeconds ?? Voices.Select(voice => voice.End).DefaultIfEmpty().Max();

    public static Sound operator +(Sound first, Sound second) =>
        first with
        {
            Voices = [.. first.Voices, .. second.Voices],
        };

    /// <summary>Starts later by <paramref name="seconds"/>.</summary>
    public Sound At(float seconds) => Each(voice => voice with { Start = voice.Start + seconds });

    /// <summary>Follows this sound with another.</summary>
    public Sound Then(Sound next) => this + next.At(Length);

    /// <summary>Sets the level against the other layers. For the level of the whole, see <see cref="Loudness"/>.</summary>
    public Sound Gain(float factor) => Each(voice => voice with { Gain = voice.Gain * factor });

    /// <summary>Glides to <paramref name="ratio"/> times the starting pitch: 0.5 falls an octave.</summary>
    public Sound Bend(float ratio) => Each(voice => voice with { Bend = ratio });

    /// <summary>Shifts pitches and filters together: the way to make variants of one sound.</summary>
    public Sound Transpose(float semitones)
    {
        var ratio = MathF.Pow(2, semitones / 12);
        return Each(voice =>
            voice with
            {
                Pitch = voice.Pitch * ratio,
                LowPass = voice.LowPass is var (from, to) ? (from * ratio, to * ratio) : null,
                HighPass = voice.HighPass * ratio,
            }
        );
    }

    /// <summary>Swells over <paramref name="seconds"/> instead of striking.</summary>
    public Sound Attack(float seconds) => Each(voice => voice with { Attack = seconds });

    /// <summary>Holds its level instead of dying away.</summary>
    public Sound Sustain() => Each(voice => voice with { Sustained = true });

    /// <summary>Muffles what lies above a frequency, which may sweep to <paramref name="toHertz"/>.</summary>
    public Sound LowPass(float hertz, float? toHertz = null) =>
        Each(voice => voice with { LowPass = (hertz, toHertz ?? hertz) });

    public Sound HighPass(float hertz) => Each(voice => voice with { HighPass = hertz });

    public Sound Vibrato(float rate, float depth = 0.02f) => Each(voice => voice with { Vibrato = (rate, depth) });

    public Sound Tremolo(float rate, float depth = 0.6f) => Each(voice => voice with { Tremolo = (rate, depth) });

    /// <summary>Plays <paramref name="count"/> times in all, each at <paramref name="fade"/> times the level before.</summary>
    public Sound Repeat(int count, float every, float fade = 1) =>
        this with
        {
            Voices = [.. Enumerable.Range(0, count).SelectMany(i => At(i * every).Gain(MathF.Pow(fade, i)).Voices)],
        };

    public Sound Echo(float delay = 0.12f, float fade = 0.3f) => Repeat(3, delay, fade);

    /// <summary>Makes a seamless loop of exactly this length: tails ring on into its beginning.</summary>
    public Sound Looped(float seconds) => this with { LoopSeconds = seconds };

    /// <summary>The level of the loudest sample, 0 to 1; one half unless set.</summary>
    public Sound Loudness(float peak) => this with { Peak = Math.Clamp(peak, 0, 1) };

    /// <summary>A clip that knows its length at once, and is synthesised when it is first heard.</summary>
    public AudioClip ToClip(string name) => new(name, Length, SampleRate, Render);

    /// <summary>The mono samples, the same on every call.</summary>
    public float[] Render()
    {
        var samples = new float[Math.Max(1, (int)MathF.Ceiling(Length * SampleRate))];
        var random = new Random(NoiseSeed);
        foreach (var voice in Voices)
            voice.AddTo(samples, SampleRate, random);

        var loudest = samples.Max(MathF.Abs);
        if (loudest > 0)
            foreach (ref var sample in samples.AsSpan())
                sample *= Peak / loudest;
        return samples;
    }

    /// <summary>The sound as a 16-bit mono WAV file, to listen to outside the game.</summary>
    public byte[] ToWav() => WavFile.Encode(Render(), SampleRate);

    private Sound Each(Func<Voice, Voice> change) => this with { Voices = [.. Voices.Select(change)] };
}
