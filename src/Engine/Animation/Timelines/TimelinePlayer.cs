/*
 * Moves one clock, Elapsed, along the timeline and shows every cue it has reached, in list order,
 * turning the clock into cycles of the cue's clip.
 */
namespace Engine;

/// <summary>Plays a <see cref="Engine.Timeline"/> on the objects below it. A looping clip goes on until the timeline ends.</summary>
public sealed class TimelinePlayer : AnimationDriver
{
    public Timeline? Timeline { get; set; }
    public bool IsPlaying { get; private set; }
    public float Elapsed { get; private set; }

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        (IsPlaying, Elapsed) = (true, 0);
        // Shows the opening pose at once; a step of zero collects no events.
        Step(0);
    }

    public void Stop() => IsPlaying = false;

    private protected override void Step(float seconds)
    {
        if (!IsPlaying || Timeline is not { } timeline)
        {
            Stop();
            return;
        }

        var before = Elapsed;
        Elapsed += seconds;
        // Decided before the loop, so the last step still poses the cues.
        IsPlaying = Elapsed < timeline.Length;
        for (var i = 0; i < timeline.Cues.Count; i++)
        {
            var (start, clip) = timeline.Cues[i];
            if (Elapsed < start)
                continue;

            var from = before > start ? AnimationClip.Cycles(before - start, clip.Length) : 0;
            // The last step takes a clip that does not loop to its very end, even if the
            // timeline's end cuts in between frames.
            var to = IsPlaying || clip.Loops ? AnimationClip.Cycles(Elapsed - start, clip.Length) : 1;
            if (seconds > 0)
                clip.CollectEvents(from, to, PassedEvents);
            // A finished clip stops writing, so it no longer overrides cues earlier in the list.
            if (clip.Loops || from < 1)
                Rig.Show(clip, clip.ShareAt(to));
        }
    }
}
