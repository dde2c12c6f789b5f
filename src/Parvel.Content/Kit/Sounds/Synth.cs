namespace Parvel.Content;

/// <summary>Plays one note of a given pitch and length.</summary>
public delegate Sound Instrument(float hertz, float seconds);

/// <summary>The raw material of sounds: oscillators, noises, instruments and a notation for tunes.</summary>
public static class Synth
{
    private const float ConcertPitch = 440;
    private const string Scale = "C D EF G A B";

    public static Sound Silence { get; } = new();

    /// <summary>A struck tone that dies away.</summary>
    public static Sound Tone(float hertz, float seconds, Waveform waveform = Waveform.Sine) =>
        new(new Voice(waveform, hertz, seconds));

    /// <summary>A burst of noise; <paramref name="brightness"/> runs from 200 (rumble) to 8000 (hiss).</summary>
    public static Sound Noise(float brightness, float seconds) => Tone(0, seconds, Waveform.Noise).LowPass(brightness);

    /// <summary>A dull blow: a step, a landing, a drum.</summary>
    public static Sound Thump(float hertz = 140, float seconds = 0.18f) =>
        Tone(hertz, seconds).Bend(0.4f) + Noise(hertz * 5, seconds / 3).Gain(0.4f);

    /// <summary>Wood on wood: a chop, a mallet, a button.</summary>
    public static Sound Knock(float hertz = 420, float seconds = 0.1f) =>
        Tone(hertz, seconds).Bend(0.8f) + Tone(hertz * 2.6f, seconds / 2).Gain(0.4f) + Noise(3000, 0.025f).Gain(0.6f);

    /// <summary>Metal on metal or stone.</summary>
    public static Sound Clang(float hertz = 900, float seconds = 0.35f) =>
        Partials(hertz, seconds, 1, 1.52f, 2.31f, 3.17f) + Noise(6000, 0.03f).Gain(0.6f);

    /// <summary>Air cut by a blade, an arrow or a dash.</summary>
    public static Sound Whoosh(float seconds = 0.25f, float brightness = 2400) =>
        Noise(brightness, seconds).LowPass(brightness / 4, brightness).HighPass(250).Attack(seconds * 0.45f);

    /// <summary>An explosion, a collapse, thunder.</summary>
    public static Sound Boom(float seconds = 0.8f) =>
        Noise(0, seconds).LowPass(1800, 90) + Tone(95, seconds * 0.7f).Bend(0.35f);

    /// <summary>Steady wind, rain or water, as a seamless loop.</summary>
    public static Sound Wash(float brightness, float seconds = 6) =>
        Noise(brightness, seconds * 0.75f).Attack(seconds / 4).Sustain().Repeat(2, seconds / 2).Looped(seconds);

    public static Sound Bell(float hertz, float seconds) => Partials(hertz, seconds + 0.45f, 1, 2, 3.01f);

    public static Sound Marimba(float hertz, float seconds) =>
        Tone(hertz, MathF.Min(seconds + 0.2f, 0.6f)) + Tone(hertz * 4, 0.07f).Gain(0.25f);

    public static Sound Pluck(float hertz, float seconds) =>
        Tone(hertz, seconds + 0.25f, Waveform.Saw).LowPass(hertz * 6, hertz).Gain(1.4f);

    public static Sound Flute(float hertz, float seconds) =>
        (Tone(hertz, seconds) + Tone(hertz * 2, seconds).Gain(0.15f))
            .Attack(0.05f)
            .Sustain()
            .Vibrato(5, 0.005f)
            .Gain(0.45f);

    public static Sound Horn(float hertz, float seconds) =>
        Tone(hertz, seconds, Waveform.Saw).LowPass(hertz * 2, hertz * 4).Attack(0.04f).Sustain().Gain(0.8f);

    public static Sound Bass(float hertz, float seconds) =>
        Tone(hertz, seconds + 0.15f, Waveform.Triangle).Attack(0.012f);

    public static Sound Pad(float hertz, float seconds) =>
        (Tone(hertz, seconds + 0.3f, Waveform.Triangle) + Tone(hertz * 1.004f, seconds + 0.3f, Waveform.Triangle))
            .Attack(0.3f)
            .Sustain()
            .Gain(0.15f);

    /// <summary>
    /// A tune, one word to each <paramref name="step"/> seconds: a note (<c>C4</c>, <c>F#3</c>, <c>Bb5</c>), a chord
    /// (<c>C4+E4+G4</c>), <c>-</c> to hold the note before, or <c>.</c> to rest. Bar lines (<c>|</c>) are ignored.
    /// </summary>
    public static Sound Tune(Instrument instrument, float step, string score)
    {
        var words = score.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var tune = Silence;
        foreach (var (index, word) in words.Index().Where(entry => entry.Item is not ("-" or ".")))
        {
            var steps = 1 + words.Skip(index + 1).TakeWhile(next => next == "-").Count();
            foreach (var note in word.Split('+'))
                tune += instrument(Note(note), steps * step).At(index * step);
        }
        return tune;
    }

    /// <summary>A rhythm, one character to each <paramref name="step"/>: <c>X</c> loud, <c>x</c> soft, <c>.</c> rest.</summary>
    public static Sound Beat(Sound hit, float step, string pattern) =>
        pattern
            .Where(mark => mark is not (' ' or '|'))
            .Select((mark, index) => mark == '.' ? Silence : hit.At(index * step).Gain(mark == 'X' ? 1 : 0.5f))
            .Aggregate(Silence, (beat, next) => beat + next);

    /// <summary>The frequency of a note such as <c>A4</c>, <c>F#3</c> or <c>Bb5</c>.</summary>
    public static float Note(string name)
    {
        if (name is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '9'])
            throw new FormatException($"'{name}' is not a note; write C4, F#3 or Bb5.");

        var accidental = name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        var fromConcertPitch = Scale.IndexOf(name[0]) - Scale.IndexOf('A') + accidental + 12 * (name[^1] - '4');
        return ConcertPitch * MathF.Pow(2, fromConcertPitch / 12f);
    }

    // Higher partials are quieter and die sooner, as in anything that is struck.
    private static Sound Partials(float hertz, float seconds, params float[] ratios) =>
        ratios.Aggregate(Silence, (sum, ratio) => sum + Tone(hertz * ratio, seconds / ratio).Gain(1 / (ratio * ratio)));
}
