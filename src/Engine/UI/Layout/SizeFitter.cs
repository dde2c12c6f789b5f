namespace Engine.UI;

/// <summary>Gives a node its content's size on an axis, whatever size it was given.</summary>
public sealed class SizeFitter : UiBehaviour
{
    public bool FitWidth
    {
        get;
        set => SetLaidOut(ref field, value);
    }
    public bool FitHeight
    {
        get;
        set => SetLaidOut(ref field, value);
    }

    internal bool Fits(int axis) => axis == Axis.X ? FitWidth : FitHeight;
}
