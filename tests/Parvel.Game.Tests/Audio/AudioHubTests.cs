/*
 * Tests how AudioGlobalSystem starts, limits and stops sounds, and how AudioSourceController fades
 * and returns to its pool. The constructor registers builders for the source view and two clips,
 * then spawns an entity that carries the hub and its settings. Hub tests send play and stop
 * commands and advance with Frames, since source and clip take some frames to load; controller
 * tests build one controller by hand and drive it directly. Results are read from the sources in
 * the scene, the hub's stoppable clips and the number of free views in the pool.
 */
namespace Parvel.Game.Tests;

/// <summary>The audio hub and its pooled sources, measured by what the sources do rather than by a device.</summary>
public sealed class AudioHubTests : BattleFixture
{
    private const string SourceView = "AudioSource";
    private static readonly Fade OneSecond = new(1, Curve.Linear(0, 0, 1, 1));

    private readonly AudioGlobalSystem hub = new();
    private readonly AudioSettingsComponent limits = new();
    /// <summary>
    /// The catalogue's builder reads this on each build, so a test can make loading fail and then
    /// let it succeed again.
    /// </summary>
    private bool sourceFailsToBuild;

    public AudioHubTests()
    {
        Host.Catalogue.Add(
            SourceView,
            () =>
                sourceFailsToBuild
                    ? throw new InvalidOperationException("The source could not be built.")
                    : Source(new SceneObject(SourceView))
        );
        Host.Catalogue.Add("Loop", () => Clip("Loop", 1));
        Host.Catalogue.Add("Shot", () => Clip("Shot", 0.5f));
        var mixer = new AudioMixer();
        Spawn(
            new PoolsHolderComponent(),
            new AudioPresetsGlobalComponent
            {
                Infos =
                {
                    [AudioPresetIdentifierMap.DefaultAudioPreset] = new()
                    {
                        Id = AudioPresetIdentifierMap.DefaultAudioPreset,
                    },
                },
            },
            new AudioMixerHolderComponent { Mixers = [new(AudioMixerIdentifierMap.DefaultMixer, mixer.Master)] },
            limits,
            new AudioSourcePrefabComponent { Reference = SourceView },
            hub
        );
    }

    private static SceneObject Source(SceneObject view)
    {
        view.Add(new AudioSource());
        view.Add(new AudioSourceController());
        return view;
    }

    private static AudioClip Clip(string name, float length) =>
        new(name, length, 8000, () => new float[(int)(length * 8000)]);

    /// <summary>
    /// Covers the controllers that wait in the pool as well as those in use, which lets tests
    /// compare this count with FreeViews to find a source that was not returned.
    /// </summary>
    private IEnumerable<AudioSourceController> Controllers =>
        Host.Scenes.Roots.Select(root => root.Get<AudioSourceController>()).OfType<AudioSourceController>();

    private AudioSource[] Playing =>
        [
            .. Controllers
                .Select(controller => controller.SceneObject.Get<AudioSource>()!)
                .Where(source => source.IsPlaying),
        ];

    /// <summary>
    /// The pool may not exist before the first source is built, and that counts as no free views.
    /// </summary>
    private int FreeViews => World.Pools!.ViewPools.GetValueOrDefault(SourceView)?.FreeCount ?? 0;

    /// <summary>
    /// The hub is updated before the host's step in each round, so a command sent before the call
    /// is seen by the hub in the first round.
    /// </summary>
    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            hub.UpdateLocal();
            Host.Step();
        }
    }

    private void Play(string clip, bool stoppable = false, bool looped = false, float? volume = null) =>
        World.Command(
            new PlayAudioCommand
            {
                ClipReference = clip,
                CanBeStopped = stoppable,
                Looped = looped,
                CustomVolume = volume,
            }
        );

    [Theory]
    [InlineData(null, new[] { 0.1f })]
    [InlineData(3, new[] { 0.1f, 0.2f, 0.3f })]
    public void Plays_of_one_clip_in_a_frame_start_up_to_its_limit_the_earliest_first(int? limit, float[] heard)
    {
        if (limit is { } allowed)
            limits.LimitsMap["Shot"] = allowed;

        // Each play has its own volume, so the volumes heard tell which plays were let through.
        // With no entry in the limits map one play is allowed; with a limit of 3 the first three
        // are, and later ones are dropped.
        foreach (var volume in new[] { 0.1f, 0.2f, 0.3f, 0.4f, 0.5f })
            Play("Shot", volume: volume);
        Frames(4);

        Assert.Equal(heard, Playing.Select(source => source.Volume).Order());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_stop_ends_a_stoppable_loop_even_while_it_still_waits_for_its_source_or_clip(int framesBetween)
    {
        // Stopping after 0, 1 or 2 frames catches the loop at different stages of loading. In each
        // case nothing may sound later, the key must be gone and each source built must be back in
        // the pool.
        Play("Loop", stoppable: true, looped: true);
        Frames(framesBetween);
        World.Command(new StopAudioCommand("Loop"));
        Frames(5);

        Assert.Empty(Playing);
        Assert.Empty(hub.StoppableClips);
        Assert.Equal(Controllers.Count(), FreeViews);

        // Playing the loop again shows that the early stop left nothing behind that would block
        // its key.
        Play("Loop", stoppable: true, looped: true);
        Frames(4);
        Assert.Single(Playing);
    }

    [Fact]
    public void A_loop_whose_source_or_clip_failed_to_load_can_be_played_again()
    {
        // A failed source must release the loop's key, or the second play would be dropped as
        // already registered.
        sourceFailsToBuild = true;
        Play("Loop", stoppable: true, looped: true);
        Frames(4);
        sourceFailsToBuild = false;
        Play("Loop", stoppable: true, looped: true);
        Frames(4);
        Assert.Single(Playing);

        // No clip of this name is in the catalogue. Its key must go and its source must return,
        // which leaves the running loop as the only key and the only source not free.
        Play("Missing", stoppable: true, looped: true);
        Frames(4);
        Assert.Single(hub.StoppableClips);
        Assert.Equal(Controllers.Count() - 1, FreeViews);
    }

    [Fact]
    public void A_stoppable_sound_that_ends_by_itself_keeps_its_key_until_a_stop_but_not_its_source()
    {
        Play("Shot", stoppable: true);
        Frames(4);
        Assert.Single(Playing);
        // Keeps the controller itself, so that the test can tell later whether its source, reused
        // by another sound, is still playing.
        var first = Assert.Single(hub.StoppableClips).Value;

        // The shot lasts half a second, so it ends by itself within these frames.
        Frames(60);
        Assert.Empty(Playing);

        // Still registered: a second play of it is dropped.
        Play("Shot", stoppable: true);
        Frames(4);
        Assert.Empty(Playing);

        // The source is reused by another sound, which the old key's stop must not reach.
        Play("Loop", looped: true);
        Frames(4);
        World.Command(new StopAudioCommand("Shot"));
        Frames(2);
        // The old key still exists while its controller already serves the loop. A stop that
        // simply went to that controller would silence the wrong sound.
        Assert.True(first.SceneObject.Get<AudioSource>()!.IsPlaying);

        // The stop freed the key.
        Play("Shot", stoppable: true);
        Frames(4);
        Assert.Equal(2, Playing.Length);
    }

    [Fact]
    public void A_returned_controller_forgets_its_target_and_runs_each_play_s_callbacks_once()
    {
        var controller = Source(SceneObject.Create("Source")).Get<AudioSourceController>()!;
        // A controller built by hand has not come from a pool, so it is given the pools that it
        // goes back to when stopped.
        controller.Pools = World.Pools;
        var preset = new AudioPresetInfo { Id = AudioPresetIdentifierMap.DefaultAudioPreset };
        var released = 0;

        controller.ApplyPreset(preset, looped: false, null, null);
        controller.ApplyTarget(new SceneObject("Hero"));
        controller.ApplyClearBufferAction(() => released++);
        controller.Play(Clip("Shot", 0.5f), false, 1);
        controller.Stop();
        Assert.Equal(1, released);
        Assert.Null(controller.Target);

        controller.ApplyPreset(preset, looped: false, null, null);
        controller.ApplyTarget(null);
        controller.Play(Clip("Shot", 0.5f), false, 1);
        Assert.Null(controller.Target);
        controller.Stop();
        // The second play registered no callback, so the count stays at 1. A 2 here would mean
        // that the callback of the first play had survived the return.
        Assert.Equal(1, released);
    }

    [Fact]
    public void A_stop_kills_a_running_fade_in_so_that_it_cannot_raise_the_next_play()
    {
        var controller = Source(SceneObject.Create("Source")).Get<AudioSourceController>()!;
        controller.Pools = World.Pools;
        var preset = new AudioPresetInfo { Id = AudioPresetIdentifierMap.DefaultAudioPreset };

        // The third argument is the fade-in and the fourth the fade-out. After 0.3 s of a linear
        // one-second fade to full volume, about 0.3 is expected.
        controller.ApplyPreset(preset, looped: true, OneSecond, null);
        controller.Play(Clip("Loop", 1), false, 1);
        Host.RunFor(0.3);
        Assert.InRange(controller.Volume, 0.1f, 0.5f);
        controller.Stop();

        // The controller is reused directly and not fetched from the pool, so the test has to
        // activate its view itself.
        controller.SceneObject.SetActive(true);
        controller.ApplyPreset(preset, looped: true, null, null);
        controller.Play(Clip("Loop", 1), false, 0.25f);
        // One second is longer than the 0.7 s the old fade had left. Had it survived the stop, it
        // would have moved the volume away from 0.25.
        Host.RunFor(1);
        Assert.Equal(0.25f, controller.Volume);
    }

    [Fact]
    public void A_fade_out_lowers_the_volume_to_silence_before_the_source_goes_back()
    {
        var controller = Source(SceneObject.Create("Source")).Get<AudioSourceController>()!;
        controller.Pools = World.Pools;
        controller.ApplyPreset(
            new AudioPresetInfo { Id = AudioPresetIdentifierMap.DefaultAudioPreset },
            true,
            null,
            OneSecond
        );
        controller.Play(Clip("Loop", 1), false, 0.8f);

        controller.Stop();
        // Halfway through the fade from 0.8 the volume should be about 0.4, and the controller
        // must still count as in use. After 1.1 s in all the fade is over and the controller is
        // released.
        Host.RunFor(0.5);
        Assert.InRange(controller.Volume, 0.3f, 0.5f);
        Assert.True(controller.IsInUse);
        Host.RunFor(0.6);
        Assert.False(controller.IsInUse);
    }
}
