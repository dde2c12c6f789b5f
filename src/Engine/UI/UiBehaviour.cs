namespace Engine.UI;

/// <summary>A behaviour of a UI node.</summary>
public abstract class UiBehaviour : Behaviour
{
    /// <summary>The node's rect transform, which is added when it has none.</summary>
    public RectTransform Rect => field ??= SceneObject.GetOrAdd<RectTransform>();

    /// <summary>Screen pixels to a unit of the canvas that the node stands under.</summary>
    protected float CanvasScale => GetInParents<Canvas>()?.ScaleFactor ?? 1;

    /// <summary>Stores a value and says whether it differs from the one before.</summary>
    protected static bool Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return false;

        slot = value;
        return true;
    }
}
