using System.Collections;

namespace Components;

/// <summary>Lets a card bob up and down.</summary>
public sealed class LevitatingCard : Behaviour
{
    public float levitationHeight = 1;
    public float levitationSpeed = 1;
    public float delayBeforeStart = 1;

    /// <summary>What bobs: the card's rectangle, or a part of it.</summary>
    public required RectTransform rectTransform;
    public bool isStaticStartPosition;
    public Vector2 staticStartPosition;

    private float time;

    public void Levitate()
    {
        // A second bobbing beside the first would take the first's offset for its centre, and the two would tug the
        // card between them, so that it drifts off its place.
        Reset();
        if (SceneObject.ActiveInHierarchy)
            StartRoutine(Bob());
    }

    public void Reset() => StopAllRoutines();

    protected override void OnDisable()
    {
        time = 0;
        Reset();
    }

    private IEnumerator Bob()
    {
        if (delayBeforeStart > 0)
            yield return Wait.Seconds(delayBeforeStart);

        var centre = isStaticStartPosition ? staticStartPosition : rectTransform.AnchoredPosition;
        for (; ; time += Time.Delta)
        {
            rectTransform.AnchoredPosition =
                centre + Vector2.UnitY * levitationHeight * MathF.Sin(time * levitationSpeed);
            yield return null;
        }
    }
}
