namespace Engine.UI;

/// <summary>Places and sizes a node's active children.</summary>
public abstract class LayoutGroup : UiBehaviour, ILayoutContent
{
    public Insets Padding
    {
        get;
        set => SetLaidOut(ref field, value);
    }

    /// <summary>Where the children gather when they do not fill the group.</summary>
    public Align ChildAlignment
    {
        get;
        set => SetLaidOut(ref field, value);
    } = Align.TopLeft;

    /// <summary>The children to arrange, as the running layout pass found them.</summary>
    [field: NotCopied]
    internal List<RectTransform> Items => field ??= [];

    Extent ILayoutContent.Measure(int axis)
    {
        var inner = MeasureItems(axis);
        return new Extent(inner.Min + Padding.Total[axis], inner.Preferred + Padding.Total[axis]);
    }

    internal abstract void Arrange(int axis);

    private protected abstract Extent MeasureItems(int axis);

    private protected float Room(int axis) => Rect.Size[axis] - Padding.Total[axis];

    /// <summary>How far from the left or top edge something of this length starts, when aligned.</summary>
    private protected float AlignedStart(int axis, float length) =>
        axis == Axis.X
            ? Padding.Left + (Room(axis) - length) * ChildAlignment.Point.X
            : Padding.Top + (Room(axis) - length) * (1 - ChildAlignment.Point.Y);
}
