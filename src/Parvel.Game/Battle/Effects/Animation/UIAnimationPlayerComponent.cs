namespace Components;

/// <summary>
/// Plays every clip of its object's player in turn, from the first, each time the object appears. Each waits in the
/// player's queue for the one before it to end, by the player's own time: a frame that runs long, as the one that opens
/// a window can, moves the clip on by its length rather than leaving it at its first pose for the next to replace.
/// </summary>
public sealed class UIAnimationPlayerComponent : Behaviour
{
    private ClipPlayer? animationClip;
    private bool isInited;

    protected override void OnEnable()
    {
        if (!isInited)
            (animationClip, isInited) = (Get<ClipPlayer>(), true);
        if (animationClip is not { Clips.Count: > 0 } player)
            return;

        player.Stop();
        player.Play(player.Clips[0].Name);
        foreach (var clip in player.Clips.Skip(1))
            player.Queue(clip.Name);
    }
}
