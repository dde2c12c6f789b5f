/*
 * Flattens the trees under the root canvases into one list of items, split into layers that each
 * own an unbroken run of it. Rebuild walks the nodes and passes clip, alpha and the like down by
 * value; Draw and Shown then read the layers forwards, and Raycast reads them backwards. All three
 * work on the order and inherited state of the last Rebuild, but ask the behaviours themselves
 * whether they are still active.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>Every shown graphic and model in back-to-front order, with what it inherits: what is drawn and what is hit.</summary>
internal sealed class DisplayList
{
    private readonly List<Item> items = [];
    private readonly List<Layer> layers = [];

    public void Rebuild(List<Canvas> roots, PixelRect screen)
    {
        items.Clear();
        layers.Clear();
        foreach (var root in roots)
            layers.Add(new Layer(root, new Inherited(screen, root.ScaleFactor)));

        // Visiting a layer can find further ones, which may sort below it.
        for (int index = 0; index < layers.Count; index++)
        {
            int first = items.Count;
            // Canvases found during the visit are only queued, so this layer's items stay in one
            // run. A canvas with its own sorting keeps the alpha and scale from above, but not the
            // clip of the masks above it.
            Visit(layers[index].Canvas.Rect, layers[index].State with { Clip = screen });
            layers[index] = layers[index] with { Index = index, First = first, Count = items.Count - first };
        }

        // List.Sort is not stable, so the order of discovery has to settle equal sorting orders.
        layers.Sort(static (a, b) => (a.Canvas.SortingOrder, a.Index).CompareTo((b.Canvas.SortingOrder, b.Index)));
    }

    public void Draw(DrawList list)
    {
        foreach (var layer in layers)
        foreach (ref readonly var item in ItemsOf(layer))
        {
            // Visit lists a graphic without asking whether it is enabled, so that is checked here.
            if (item.State.Alpha <= 0 || item.State.Clip.IsEmpty || !item.Behaviour.IsActiveAndEnabled)
                continue;

            if (item.Behaviour is Graphic graphic)
                GraphicPainter.Paint(graphic, item.State, list);
            else
                list.AddModel(new UiModel((Renderer)item.Behaviour, item.State.Alpha), item.State.Clip);
        }
    }

    /// <summary>Lists the raycast targets under a screen point, front first, up to <paramref name="limit"/> of them.</summary>
    public void Raycast(Vector2 point, List<Graphic> hits, int limit)
    {
        hits.Clear();
        for (int layer = layers.Count - 1; layer >= 0; layer--)
        {
            var inLayer = ItemsOf(layers[layer]);
            // Once the limit is reached, the layers further back add nothing.
            for (int index = inLayer.Length - 1; index >= 0 && hits.Count < limit; index--)
                if (
                    inLayer[index].Behaviour is Graphic { RaycastTarget: true } graphic
                    && IsHit(graphic, inLayer[index].State, point)
                )
                    hits.Add(graphic);
        }
    }

    /// <summary>What is neither faded out, clipped away nor hidden behind a surface, from back to front.</summary>
    public List<ShownGraphic> Shown()
    {
        var shown = new List<ShownGraphic>();
        foreach (var layer in layers)
        foreach (var (behaviour, state) in ItemsOf(layer))
        {
            if (behaviour is not Graphic { IsActiveAndEnabled: true } graphic || graphic is HitArea)
                continue;

            var clip = new Rect(state.Clip.X, state.Clip.Y, state.Clip.Width, state.Clip.Height);
            var area = graphic.Rect.ScreenRect.Intersection(clip);
            if (area.IsEmpty || state.Alpha * graphic.Alpha <= 0)
                continue;

            // A surface removes whatever has its centre inside it, even if the edges stick out.
            // This runs before the graphic is added, or the graphic would remove itself.
            if (graphic is { RaycastTarget: true } and not Label && state.BlocksRaycasts)
                shown.RemoveAll(behind => area.Contains(behind.Area.Center));
            shown.Add(new ShownGraphic(graphic, area));
        }

        return shown;
    }

    private static bool IsHit(Graphic graphic, in Inherited state, Vector2 point) =>
        state.BlocksRaycasts
        && state.Clip.Contains(point.X, point.Y)
        && graphic.IsActiveAndEnabled
        && graphic.Rect.ContainsScreenPoint(point);

    private ReadOnlySpan<Item> ItemsOf(in Layer layer) =>
        CollectionsMarshal.AsSpan(items).Slice(layer.First, layer.Count);

    /// <summary>
    /// The order matters: the group and the selectable change the state that the node's own graphic
    /// gets, while the mask clips only the contents below, not that graphic.
    /// </summary>
    private void Visit(RectTransform node, Inherited state)
    {
        if (node.Parts.Group is { } group)
            state = state.Under(group);
        if (node.Parts.Selectable is { } selectable)
            state = selectable.Dress(state);
        if (node.Parts.Graphic is { } graphic)
            items.Add(new Item(graphic, state));
        if (node.Parts.Mask is { } mask)
            state = state with { Clip = state.Clip.Intersect(mask.ScreenArea) };

        VisitContents(node.SceneObject, state);
    }

    private void VisitContents(SceneObject owner, in Inherited state)
    {
        foreach (var renderer in owner.Renderers)
            if (renderer.Enabled)
                items.Add(new Item(renderer, state));

        foreach (var child in owner.Children)
        {
            if (!child.ActiveSelf)
                continue;

            // A child without a RectTransform hands the state on unchanged. One whose canvas is
            // disabled is left out with everything below it, and an enabled canvas that overrides
            // sorting waits as a layer of its own.
            var node = child.Get<RectTransform>();
            if (node is null)
                VisitContents(child, state);
            else if (node.Parts.Canvas is not { } canvas || canvas is { Enabled: true, OverrideSorting: false })
                Visit(node, state);
            else if (canvas.Enabled)
                layers.Add(new Layer(canvas, state));
        }
    }

    private readonly record struct Item(Behaviour Behaviour, Inherited State);

    private readonly record struct Layer(Canvas Canvas, Inherited State, int Index = 0, int First = 0, int Count = 0);
}
