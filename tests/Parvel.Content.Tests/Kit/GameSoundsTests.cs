namespace Parvel.Content.Tests;

/// <summary>The game's own clips, rendered as a device would hear them.</summary>
public sealed class GameSoundsTests
{
    [Fact]
    public void Every_clip_of_the_game_is_heard_and_none_clips()
    {
        var clips = GameContent.Catalogue.All<AudioClip>().ToList();
        Assert.NotEmpty(clips);

        // Written out to listen to or to measure outside the game, when a folder is named.
        var folder = Environment.GetEnvironmentVariable("PARVEL_WAV_FOLDER");
        Assert.All(
            clips,
            clip =>
            {
                var samples = clip.LoadSamples().Result;
                var peak = samples.Max(MathF.Abs);
                var rms = MathF.Sqrt(samples.Average(sample => sample * sample));
                Assert.True(peak is > 0.05f and < 0.99f, $"{clip.Name} peaks at {peak}");
                Assert.True(rms > 0.005f, $"{clip.Name} is all but silent (rms {rms})");
                if (folder is not null)
                    File.WriteAllBytes(
                        Path.Combine(folder, clip.Name + ".wav"),
                        WavFile.Encode(samples, clip.SampleRate)
                    );
            }
        );
    }
}
