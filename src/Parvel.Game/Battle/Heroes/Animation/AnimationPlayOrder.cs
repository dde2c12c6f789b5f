using System.Collections;

namespace Components;

/// <summary>Starts clips one after another, each time it is enabled.</summary>
public sealed class AnimationPlayOrder : Behaviour
{
    public ClipPlayer[] order = [];
    public float interval;

    protected override void OnEnable() => StartRoutine(PlayInTurn());

    private IEnumerator PlayInTurn()
    {
        foreach (var player in order)
        {
            player.Play();
            yield return Wait.Seconds(interval);
        }
    }
}
