namespace Components;

/// <summary>An authored list of a carousel's dots.</summary>
public sealed class ScrollPointsSliderMonoComponent : Behaviour
{
    public List<Point> Points = [];

    /// <summary>A dot and the item that it stands for.</summary>
    public readonly record struct Point(int BindToItemIndex, StateGroup PointStateGroup);
}
