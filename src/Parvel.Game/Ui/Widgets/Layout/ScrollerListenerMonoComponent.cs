namespace Components;

/// <summary>Reports, for a moment, that a list was scrolled near its end, so that its next page can be loaded.</summary>
public sealed class ScrollerListenerMonoComponent : Behaviour
{
    /// <summary>The vertical position, from 1 at the top to 0, below which the list counts as at its end.</summary>
    public float whenScrolledToEnd = 0.2f;
    public int contentChildCountTreshhold;
    public float TimeSinceScrollCooldown = 0.2f;
    private float timeSinceScroll;

    public required ScrollView scrollRect { get; init; }

    public bool IsScrolledToEnd
    {
        get => field && timeSinceScroll < TimeSinceScrollCooldown;
        set;
    }

    public void ResetScroll()
    {
        scrollRect.VerticalPosition = 1;
        (IsScrolledToEnd, timeSinceScroll) = (false, 0);
    }

    protected override void OnWake() => scrollRect.Scrolled.Add(Scrolled);

    protected override void OnUpdate() => timeSinceScroll += Time.Delta;

    protected override void OnDestroy() => scrollRect.Scrolled.Remove(Scrolled);

    private void Scrolled(Vector2 position)
    {
        timeSinceScroll = 0;
        IsScrolledToEnd =
            scrollRect.Content.SceneObject.ChildCount >= contentChildCountTreshhold && position.Y < whenScrolledToEnd;
    }
}
