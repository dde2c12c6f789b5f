namespace Components;

/// <summary>A highlight marker: its part that turns about the pointer's tip, which rests on the thing it is about.</summary>
public sealed class HighlightPointerMonoComponent : Behaviour
{
    public required RectTransform toRotate { get; init; }

    /// <summary>From the pointer's tip up to the middle of the marker, in the canvas's units.</summary>
    public float lift { get; init; }

    /// <summary>
    /// What of the marker the other widgets keep clear of, where that is less than all it shows: its disc, whose soft
    /// shadow only the HUD keeps its distance from.
    /// </summary>
    public RectTransform? Solid { get; init; }
}
