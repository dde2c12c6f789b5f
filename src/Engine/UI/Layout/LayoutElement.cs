namespace Engine.UI;

/// <summary>Overrides the room that a node asks for. A negative value leaves that figure to the node.</summary>
public sealed class LayoutElement : UiBehaviour
{
    public const float Unset = -1;

    /// <summary>Keeps the node on its own anchors although its parent is a layout group.</summary>
    public bool IgnoreLayout
    {
        get;
        set => SetLaidOut(ref field, value);
    }

    public float MinWidth
    {
        get;
        set => SetLaidOut(ref field, value);
    } = Unset;
    public float MinHeight
    {
        get;
        set => SetLaidOut(ref field, value);
    } = Unset;
    public float PreferredWidth
    {
        get;
        set => SetLaidOut(ref field, value);
    } = Unset;
    public float PreferredHeight
    {
        get;
        set => SetLaidOut(ref field, value);
    } = Unset;
    public float FlexibleWidth
    {
        get;
        set => SetLaidOut(ref field, value);
    } = Unset;
    public float FlexibleHeight
    {
        get;
        set => SetLaidOut(ref field, value);
    } = Unset;

    /// <summary>The most that the node asks for: beyond it a label wraps and a scroll view scrolls.</summary>
    public float MaxWidth
    {
        get;
        set => SetLaidOut(ref field, value);
    } = Unset;
    public float MaxHeight
    {
        get;
        set => SetLaidOut(ref field, value);
    } = Unset;

    internal Extent Adjust(Extent own, int axis)
    {
        var (min, preferred, flexible, max) =
            axis == Axis.X
                ? (MinWidth, PreferredWidth, FlexibleWidth, MaxWidth)
                : (MinHeight, PreferredHeight, FlexibleHeight, MaxHeight);

        float wanted = Math.Min(preferred >= 0 ? preferred : own.Preferred, max >= 0 ? max : float.MaxValue);
        float least = min >= 0 ? min : Math.Min(own.Min, wanted);
        return new Extent(least, Math.Max(least, wanted), Math.Max(0, flexible), own.IsFixed || preferred >= 0);
    }
}
