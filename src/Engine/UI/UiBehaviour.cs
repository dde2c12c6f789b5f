namespace Engine.UI;

/// <summary>A behaviour of a UI node.</summary>
public abstract class UiBehaviour : Behaviour
{
    /// <summary>The node's rect transform, which is added when it has none.</summary>
    public RectTransform Rect => field ??= SceneObject.GetOrAdd<RectTransform>();

    /// <summary>Screen pixels to a unit of the canvas that the node stands under.</summary>
    protected float CanvasScale => GetInParents<Canvas>()?.ScaleFactor ?? 1;

    internal override void OnPresenceChanged()
    {
        if (SceneObject is not null)
            RectTransform.RelayoutNearest(SceneObject);
    }

    /// <summary>Stores a value that the layout reads, and has the node laid out again when it changed.</summary>
    private protected void SetLaidOut<T>(ref T slot, T value)
    {
        if (Change(ref slot, value) && SceneObject is not null)
            RectTransform.RelayoutNearest(SceneObject);
    }

    /// <summary>Stores a value and says whether it differs from the one before.</summary>
    protected static bool Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return false;

        slot = value;
        return true;
    }
}
