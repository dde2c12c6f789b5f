namespace Components;

/// <summary>
/// Marks the tab of the section that the shop's strip shows, wherever the strip went, by a tab, a drag or the wheel:
/// the last section whose tab would bring the strip no further than it stands. Sections near the end, which the strip
/// cannot bring to its left edge, share its end; there the tab that brought the strip keeps the mark. A pressed tab
/// takes the mark at once and keeps it while the strip glides to its section, unless the strip turns elsewhere.
/// </summary>
public sealed class ShopSectionInView : Behaviour
{
    /// <summary>In screen pixels, for the rounding of a strip that a tab has brought to rest.</summary>
    private const float Slack = 2;

    public required ScrollView Strip;
    public required ShopTabsMonoComponent Tabs;
    public required SectionInfo[] Sections;

    /// <summary>The chosen look of each section's tab, in the order of <see cref="Sections"/>.</summary>
    public required SceneObject[] Marks;

    private int clicked = -1;

    /// <summary>How far the strip still was from the pressed tab's section, while it is on its way there.</summary>
    private float? heading;

    protected override void OnWake()
    {
        for (var index = 0; index < Sections.Length; index++)
        {
            var section = index;
            var id = Sections[index].SectionIdentifier.Id;
            Array
                .Find(Tabs.Buttons, tab => tab.Identifier.Id == id)
                ?.Button.Clicked.Add(() =>
                {
                    clicked = section;
                    heading = float.PositiveInfinity;
                    Mark();
                });
        }

        Strip.Shifted.Add(Mark);
    }

    protected override void OnDestroy() => Strip.Shifted.Remove(Mark);

    /// <summary>Marks a section's tab when a tab is pressed, and each time the strip moves or its sections change.</summary>
    private void Mark()
    {
        var content = Strip.Content.ScreenRect;
        var furthest = Math.Max(0, content.Width - Strip.Viewport.ScreenRect.Width);
        var scrolled = Strip.Viewport.ScreenRect.XMin - content.XMin;
        var shown = Array.FindIndex(Sections, section => section.Transform.SceneObject.ActiveSelf);
        if (shown < 0)
            return;

        // The first section's place in the strip is where a tab brings no section beyond the strip's start.
        var start = Sections[shown].Transform.ScreenRect.XMin;
        float TargetOf(int index) => Math.Clamp(Sections[index].Transform.ScreenRect.XMin - start, 0, furthest);

        var chosen = shown;
        for (var index = shown + 1; index < Sections.Length; index++)
        {
            if (Sections[index].Transform.SceneObject.ActiveSelf && TargetOf(index) <= scrolled + Slack)
                chosen = index;
        }

        var left = clicked >= 0 ? Math.Abs(TargetOf(clicked) - scrolled) : 0;
        heading = heading is { } before && left > Slack && left <= before ? left : null;
        if (clicked >= 0 && (left <= Slack || heading is not null))
            chosen = clicked;
        for (var index = 0; index < Marks.Length; index++)
        {
            if (Marks[index].ActiveSelf != (index == chosen))
                Marks[index].SetActive(index == chosen);
        }
    }
}
