namespace Components;

/// <summary>
/// Reports that a list was scrolled near its end, so that its next page can be loaded. A report is kept until it is
/// read, and reading it takes it: the pagers look once a second, so a report that fell silent 0.2 s after the last
/// movement was missed most of the time, and a list scrolled to its end loaded no next page. Once taken, the report
/// stays silent until the list is scrolled again.
/// </summary>
public sealed class ScrollerListenerMonoComponent : Behaviour
{
    /// <summary>The vertical position, from 1 at the top to 0, below which the list counts as at its end.</summary>
    public float whenScrolledToEnd = 0.2f;
    public int contentChildCountTreshhold;

    public required ScrollView scrollRect { get; init; }

    public bool IsScrolledToEnd
    {
        get
        {
            var report = field;
            field = false;
            return report;
        }
        set;
    }

    public void ResetScroll()
    {
        scrollRect.VerticalPosition = 1;
        IsScrolledToEnd = false;
    }

    protected override void OnWake() => scrollRect.Scrolled.Add(Scrolled);

    protected override void OnDestroy() => scrollRect.Scrolled.Remove(Scrolled);

    private void Scrolled(Vector2 position) =>
        IsScrolledToEnd =
            scrollRect.Content.SceneObject.ChildCount >= contentChildCountTreshhold && position.Y < whenScrolledToEnd;
}
