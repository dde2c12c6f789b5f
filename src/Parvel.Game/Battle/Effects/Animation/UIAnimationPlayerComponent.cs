using System.Collections;

namespace Components;

/// <summary>Plays every clip of its object's player in turn, from the first, each time the object appears.</summary>
public sealed class UIAnimationPlayerComponent : Behaviour
{
    private ClipPlayer? animationClip;
    private bool isInited;
    private Routine? playback;

    protected override void OnEnable()
    {
        if (!isInited)
            (animationClip, isInited) = (Get<ClipPlayer>(), true);
        if (animationClip is not null)
            playback = StartRoutine(PlayAll(animationClip));
    }

    protected override void OnDisable()
    {
        playback?.Stop();
        playback = null;
    }

    private static IEnumerator PlayAll(ClipPlayer player)
    {
        foreach (var clip in player.Clips.ToArray())
        {
            player.Play(clip.Name);
            yield return Wait.Seconds(clip.Length);
        }
    }
}
