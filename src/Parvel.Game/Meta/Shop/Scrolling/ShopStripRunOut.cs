namespace Components;

/// <summary>
/// Leaves room after the shop's last shown section, so that its tab brings it to the strip's left edge as every other
/// tab does; without it a short last section stayed at the right, beside the cut end of the section before it.
/// </summary>
public sealed class ShopStripRunOut : Behaviour
{
    /// <summary>In screen pixels, so that rounding does not keep resizing the strip.</summary>
    private const float Slack = 1;

    public required ScrollView Strip;
    public required StackLayout Layout;
    public required SectionInfo[] Sections;

    private float right = float.NaN;

    protected override void OnLateUpdate()
    {
        if (float.IsNaN(right))
            right = Layout.Padding.Right;

        var last = Array.FindLastIndex(Sections, section => section.Transform.SceneObject.ActiveSelf);
        var content = Strip.Content.ScreenRect;
        if (last < 0 || content.Width <= 0)
            return;

        // Screen pixels to the strip's own units, which the padding is in.
        var scale = Strip.Content.Size.X / content.Width;
        var tail = (content.XMax - Sections[last].Transform.ScreenRect.XMin) * scale;
        var added = Layout.Padding.Right - right;
        var wanted = Math.Max(0, Strip.Viewport.Size.X - (tail - added) - Layout.Padding.Left);
        if (Math.Abs(wanted - added) > Slack * scale)
            Layout.Padding = Layout.Padding with { Right = right + wanted };
    }
}
