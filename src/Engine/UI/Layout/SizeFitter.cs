namespace Engine.UI;

/// <summary>Gives a node its content's size on an axis, whatever size it was given.</summary>
public sealed class SizeFitter : UiBehaviour
{
    public bool FitWidth { get; set; }
    public bool FitHeight { get; set; }

    internal bool Fits(int axis) => axis == Axis.X ? FitWidth : FitHeight;
}
