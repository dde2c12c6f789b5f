namespace Components;

/// <summary>A highlight marker: its part that turns about the pointer's tip, which rests on the thing it is about.</summary>
public sealed class HighlightPointerMonoComponent : Behaviour
{
    public required RectTransform toRotate { get; init; }
}
