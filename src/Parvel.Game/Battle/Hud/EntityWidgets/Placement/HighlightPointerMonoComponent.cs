namespace Components;

/// <summary>A highlight marker: its part that turns about the pointer's tip, which rests on the thing it is about.</summary>
/// <remarks>
/// It serves the mend in <see cref="HighlightFollowSystem.PointFor"/>: a point behind the camera projected onto the
/// opposite side of the screen, and the upright arrow stood over ground that had nothing to do with its target, so the
/// marker is put back on the point's side and this part turns its tip towards the point.
/// </remarks>
public sealed class HighlightPointerMonoComponent : Behaviour
{
    public required RectTransform toRotate { get; init; }
}
