/*
 * Checks the timing and loudness of a sound source without a sound device. A stepped host moves
 * time, and a Mixdown set as the stage's output renders samples into an array. PlaySteadyLoop
 * starts a constant tone, so a sample divided by Level is the gain applied to it, and Listen
 * renders the next second.
 */
namespace Engine.Tests;

public sealed class AudioTests : IDisposable
{
    private const int SampleRate = 8000;
    private const float Level = 0.01f;

    /// <summary>
    /// Must stay above the source: initialisers run in the order written, and the source is created
    /// in this host.
    /// </summary>
    private readonly EngineHost host = EngineHost.Stepped();
    private readonly Mixdown mixdown = new(SampleRate);
    private readonly AudioSource source = SceneObject.Create("Source").Add<AudioSource>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void WithoutADeviceASourceKeepsTimeAndNeverRendersItsClip()
    {
        var renders = 0;
        source.Clip = new AudioClip("Horn", 2, SampleRate, () => [++renders]);
        // Starting at 1 leaves one second of the two, so the source still plays at 0.9 and has
        // ended at 1.1.
        source.Play(startTime: 1);

        host.RunFor(0.9);
        Assert.True(source.IsPlaying);
        host.RunFor(0.2);
        Assert.Equal((false, 0), (source.IsPlaying, renders));
    }

    [Theory]
    [InlineData(0, 0, 0.5f, 0.5f)]
    [InlineData(0, -20, 0.05f, 0.05f)]
    [InlineData(0, -80, 0, 0)]
    [InlineData(10, 0, 0.075f, 0.25f)]
    [InlineData(-30, 0, 0, 0)]
    public void VolumeMixerAndPlaceSetTheLevelInEachEar(float x, float decibels, float left, float right)
    {
        var mixer = new AudioMixer();
        mixer.SetLevel("FxVolume", decibels);
        SceneObject.Create("Ears").Add<AudioListener>();
        // At x = 10 the roll-off is halfway down from 1 to 0, so the near ear gets 0.5 * 0.5 =
        // 0.25. At 30 the source is past the end of the curve and silent.
        source.SceneObject.Position = new(x, 0, 0);
        (source.Volume, source.SpatialBlend, source.RollOff) = (0.5f, 1, Curve.Linear(0, 1, 20, 0));
        // The source plays in a child group, so the level set on the parent has to reach it: -20
        // decibels is a factor of 0.1.
        source.Group = mixer.Master.AddGroup("Fx", exposedAs: "FxVolume").AddGroup("Heroes");
        PlaySteadyLoop();

        var heard = Listen();
        // Samples alternate left and right, so the last two are the final pair of that second.
        Assert.Equal(left, heard[^2] / Level, tolerance: 0.002f);
        Assert.Equal(right, heard[^1] / Level, tolerance: 0.002f);
    }

    [Fact]
    public void DeactivatingASourceFadesItsLoopOutWithoutAClick()
    {
        PlaySteadyLoop();
        Listen();
        source.SceneObject.SetActive(false);

        // The first sample after the stop is still near full level, as a sudden drop would click.
        // The fade is over within this second, so the next one is silent.
        Assert.InRange(Listen()[0], Level * 0.9f, Level);
        Assert.All(Listen(), sample => Assert.Equal(0, sample));
    }

    private void PlaySteadyLoop()
    {
        host.Module<SoundStage>().Output = mixdown;
        source.Clip = new AudioClip("Drone", 0.1f, SampleRate, () => [.. Enumerable.Repeat(Level, SampleRate / 10)]);
        source.Clip.LoadSamples().Wait();
        source.Loops = true;
        source.Play();
        host.Step();
    }

    private float[] Listen()
    {
        var stereo = new float[2 * SampleRate];
        mixdown.Fill(stereo);
        return stereo;
    }
}
