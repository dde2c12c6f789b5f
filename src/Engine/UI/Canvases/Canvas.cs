using System.Numerics;

namespace Engine.UI;

/// <summary>The root of a UI, which covers the screen; or, nested, a part of one that can be sorted or hidden by itself.</summary>
public sealed class Canvas : UiBehaviour
{
    public const float DefaultPixelsPerUnit = 100;

    /// <summary>Higher orders are drawn later. It counts for root canvases and with <see cref="OverrideSorting"/>.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Lifts a nested canvas out of its parent's order, and out of the masks above it.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Kept for the game to read back: the UI is always drawn over the world.</summary>
    public float PlaneDistance { get; set; }

    public float ReferencePixelsPerUnit => Root.Get<CanvasScaler>()?.ReferencePixelsPerUnit ?? DefaultPixelsPerUnit;

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor => Root.Get<CanvasScaler>()?.ScaleFor(Screen.Size) ?? 1;

    /// <summary>
    /// How often nodes whose nearest canvas this is were moved, resized, shown or hidden, or given or robbed of
    /// children or parts. Whoever keeps what the canvas showed can tell by it when to look again.
    /// </summary>
    public int Changes { get; private set; }

    /// <summary>The same over every canvas of this one's tree, which counts for a root canvas.</summary>
    public int TreeChanges { get; private set; }

    public Canvas Root => SceneObject.Parent?.GetInParents<Canvas>()?.Root ?? this;

    /// <summary>Whether an object stands under a canvas, and so is drawn with the UI and not with the world.</summary>
    public static bool Holds(SceneObject sceneObject) => sceneObject.GetInParents<Canvas>() is not null;

    internal void CoverScreen()
    {
        float scale = ScaleFactor;
        SceneObject.LocalScale = new Vector3(scale);
        Rect.Cover(Screen.Size / scale, Screen.Size / 2);
    }

    protected override void OnEnable()
    {
        Host.Module<UiModule>().Canvases.Add(this);
        if (Root == this)
            CoverScreen();
        Rect.Relayout();
    }

    protected override void OnDisable()
    {
        Host.Module<UiModule>().Canvases.Remove(this);
        NoteChange();
    }

    /// <summary>Counts a change of a node under the canvas, and of its tree.</summary>
    internal void NoteChange()
    {
        Changes++;
        Root.TreeChanges++;
    }
}
