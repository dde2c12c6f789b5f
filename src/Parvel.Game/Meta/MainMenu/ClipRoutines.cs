using System.Collections;

namespace Parvel;

/// <summary>Plays a clip and goes on when it is over, unless the view is hidden first.</summary>
public static class ClipRoutines
{
    /// <param name="clip">Null plays the player's default clip.</param>
    public static void PlayThen(this Behaviour view, ClipPlayer player, string? clip, Action? completed)
    {
        var name = clip ?? player.DefaultClip!.Name;
        player.Stop();
        player.Play(name);
        if (view.SceneObject.ActiveInHierarchy)
            view.StartRoutine(After(player.LengthOf(name), completed));
    }

    private static IEnumerator After(float seconds, Action? completed)
    {
        yield return Wait.Seconds(seconds);
        completed?.Invoke();
    }
}
