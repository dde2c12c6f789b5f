using System.Collections;

namespace Parvel;

/// <summary>
/// Plays a clip and goes on when the player has moved it to its end, unless the view is hidden first. The end is the
/// player's own rather than a wait as long as the clip: a frame that runs long as the clip starts, as one that opens a
/// screen can, ended that wait before the clip had moved, and what went on was then overdrawn by the clip's later poses.
/// </summary>
public static class ClipRoutines
{
    /// <param name="clip">Null plays the player's default clip.</param>
    public static void PlayThen(this Behaviour view, ClipPlayer player, string? clip, Action? completed)
    {
        var name = clip ?? player.DefaultClip!.Name;
        player.Stop();
        player.Play(name);
        if (view.SceneObject.ActiveInHierarchy)
            view.StartRoutine(AfterItEnds(player, name, completed));
    }

    private static IEnumerator AfterItEnds(ClipPlayer player, string name, Action? completed)
    {
        yield return Wait.While(() => player.IsPlayingClip(name));
        completed?.Invoke();
    }
}
