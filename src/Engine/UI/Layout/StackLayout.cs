/*
 * Measures and places a group's children in a row or column, one axis at a time. The subclass's
 * Direction decides whether an axis runs along the stack, where lengths add up, or across it,
 * where the largest counts. Both steps read each child's Parts.Extent, which holds one axis only,
 * so it must be filled for an axis before that axis is measured or arranged.
 */
namespace Engine.UI;

/// <summary>Sets children one after another. Flexible ones share the spare room, and are the first to give way.</summary>
public abstract class StackLayout : LayoutGroup
{
    public float Spacing
    {
        get;
        set => SetLaidOut(ref field, value);
    }

    /// <summary>Whether children without a size of their own fill the group across its direction.</summary>
    public bool StretchChildren
    {
        get;
        set => SetLaidOut(ref field, value);
    }

    private protected abstract int Direction { get; }

    /// <summary>
    /// Clamped so that an empty group gets no gaps rather than minus one.
    /// </summary>
    private float Gaps => Spacing * Math.Max(0, Items.Count - 1);

    internal override void Arrange(int axis)
    {
        if (axis == Direction)
            ArrangeAlong(axis);
        else
            ArrangeAcross(axis);
    }

    private protected override Extent MeasureItems(int axis)
    {
        bool along = axis == Direction;
        float min = along ? Gaps : 0;
        float preferred = min;
        foreach (var item in Items)
        {
            var extent = item.Parts.Extent;
            min = along ? min + extent.Min : Math.Max(min, extent.Min);
            preferred = along ? preferred + extent.Preferred : Math.Max(preferred, extent.Preferred);
        }

        return new Extent(min, preferred);
    }

    private void ArrangeAcross(int axis)
    {
        float room = Room(axis);
        foreach (var item in Items)
        {
            var extent = item.Parts.Extent;
            bool fills = !extent.IsFixed && (StretchChildren || extent.Flexible > 0);
            // The minimum wins over the room, so a child may overflow: in a room of 100, a minimum
            // of 120 gives 120.
            float length = Math.Max(extent.Min, fills ? room : Math.Min(room, extent.Preferred));
            item.LayOut(axis, AlignedStart(axis, length), length);
        }
    }

    private void ArrangeAlong(int axis)
    {
        // Gaps come off before sharing and return in the total, so alignment moves the whole
        // block. With room 100, spacing 10 and two children of weight 1 that prefer 20, each gets
        // 45.
        var share = RoomShare.Of(Items, Room(axis) - Gaps);
        float total = Gaps;
        foreach (var item in Items)
            total += share.LengthOf(item.Parts.Extent);

        float start = AlignedStart(axis, total);
        foreach (var item in Items)
        {
            float length = share.LengthOf(item.Parts.Extent);
            item.LayOut(axis, start, length);
            start += length + Spacing;
        }
    }
}

/// <summary>Sets children from left to right.</summary>
public sealed class HorizontalLayout : StackLayout
{
    private protected override int Direction => Axis.X;
}

/// <summary>Sets children from top to bottom.</summary>
public sealed class VerticalLayout : StackLayout
{
    private protected override int Direction => Axis.Y;
}
