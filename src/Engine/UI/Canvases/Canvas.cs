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

    /// <summary>
    /// The same over this canvas and every canvas under it: a root's counts its whole UI, and a nested one's what stands
    /// on it, so that the two tell a change of the rest from one of this part.
    /// </summary>
    public int TreeChanges { get; private set; }

    /// <summary>How the node was written before it first covered the screen, while it stood alone.</summary>
    [NotCopied]
    private Written? alone;

    public Canvas Root => SceneObject.Parent?.GetInParents<Canvas>()?.Root ?? this;

    /// <summary>Whether an object stands under a canvas, and so is drawn with the UI and not with the world.</summary>
    public static bool Holds(SceneObject sceneObject) => sceneObject.GetInParents<Canvas>() is not null;

    internal void CoverScreen()
    {
        // A screen is the top of its tree; a canvas below the top is a part of a UI that has not been put on a canvas yet.
        if (SceneObject.Parent is not null)
            alone ??= new Written(
                Rect.AnchorMin,
                Rect.AnchorMax,
                Rect.Pivot,
                Rect.AnchoredPosition,
                Rect.AuthoredSize,
                SceneObject.LocalScale
            );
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

    /// <summary>
    /// A part made on its own, and only then put under its UI, covered the screen while it stood alone: under a parent
    /// it stands where it was written again, rather than over the middle of the screen.
    /// </summary>
    protected override void OnParentChanged()
    {
        if (alone is not { } written || Root == this)
            return;

        alone = null;
        SceneObject.LocalScale = written.Scale;
        (Rect.AnchorMin, Rect.AnchorMax, Rect.Pivot, Rect.SizeDelta) = (
            written.AnchorMin,
            written.AnchorMax,
            written.Pivot,
            written.SizeDelta
        );
        Rect.AnchoredPosition = written.AnchoredPosition;
    }

    protected override void OnDisable()
    {
        Host.Module<UiModule>().Canvases.Remove(this);
        NoteChange();
    }

    /// <summary>Counts a change of a node under the canvas, and of the trees of it and of every canvas above it.</summary>
    internal void NoteChange()
    {
        Changes++;
        for (var canvas = this; canvas is not null; canvas = canvas.SceneObject.Parent?.GetInParents<Canvas>())
            canvas.TreeChanges++;
    }

    private readonly record struct Written(
        Vector2 AnchorMin,
        Vector2 AnchorMax,
        Vector2 Pivot,
        Vector2 AnchoredPosition,
        Vector2 SizeDelta,
        Vector3 Scale
    );
}
