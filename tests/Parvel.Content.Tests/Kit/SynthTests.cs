/*
 * Checks synthesised sounds by rendering them to samples and measuring those. Pitch is counted
 * from zero crossings, loudness from the peak, and the timing of tunes and loops from which
 * stretches of samples are silent. The last test reads the sizes back out of an encoded WAV file.
 */
using static Parvel.Content.Synth;

namespace Parvel.Content.Tests;

public sealed class SynthTests
{
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.6)]
    [InlineData("F#3", 185)]
    [InlineData("Bb5", 932.3)]
    public void ANoteSoundsAtItsPitch(string note, double hertz)
    {
        var samples = Tone(Note(note), 1).Render();

        // A wave crosses zero upward once a cycle, so the count over one second is its frequency
        // in hertz.
        var cycles = samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
        Assert.InRange(cycles, hertz - 2, hertz + 2);
    }

    [Fact]
    public void EveryStockSoundReachesItsLoudnessAndStartsAndEndsWithoutAClick()
    {
        Instrument[] instruments = [Bell, Marimba, Pluck, Flute, Horn, Bass, Pad];
        Sound[] sounds = [Thump(), Knock(), Clang(), Whoosh(), Boom(), .. instruments.Select(play => play(330, 0.2f))];

        Assert.All(
            sounds.Select(sound => sound.Loudness(0.8f).Render()),
            samples =>
            {
                Assert.Equal(0.8f, samples.Max(MathF.Abs), 3);
                Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.01f);
            }
        );
    }

    [Fact]
    public void ATuneHoldsAndRestsAndALoopWrapsItsTail()
    {
        // Six steps of 0.25 s make 1.5 s, as the bar line takes no time. The two rests leave the
        // first half second silent.
        var tune = Tune((hertz, seconds) => Tone(hertz, seconds).Sustain(), 0.25f, ". . C4+E4 - | - -");

        Assert.Equal(1.5f, tune.Length);
        Assert.All(tune.Render()[..(Sound.SampleRate / 2)], sample => Assert.Equal(0, sample));
        // Looping at 1 s folds the last half second of the held chord back onto the opening rests,
        // so sound appears where there was silence.
        Assert.Contains(tune.Looped(1).Render()[..(Sound.SampleRate / 4)], sample => sample > 0.1f);
        Assert.Throws<FormatException>(() => Tune(Bell, 1, "H2"));
    }

    [Fact]
    public void AWavFileDeclaresItsOwnSizes()
    {
        var file = Tone(440, 0.5f).ToWav();

        // Half a second at two bytes a sample is SampleRate bytes, after a 44-byte header.
        Assert.Equal(44 + Sound.SampleRate, file.Length);
        Assert.Equal(
            (file.Length - 8, file.Length - 44),
            (BitConverter.ToInt32(file, 4), BitConverter.ToInt32(file, 40))
        );
    }
}
