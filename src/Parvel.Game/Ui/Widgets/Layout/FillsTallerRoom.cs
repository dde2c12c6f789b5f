namespace Components;

/// <summary>
/// Grows a part of a page as a whole, cards, words and all, into the height that a window taller than the UI's own
/// shape adds to the page, so that a strip of cards laid out for 1280×720 fills the room that a 4:3, 5:4 or upright
/// window gives it instead of standing small in the middle of it. The canvas keeps the whole of its own shape on the
/// screen and gives such a window's spare height to the page, whose fixed parts leave all of it to the part that
/// grows. The part grows no further than keeps <see cref="NarrowestWidth"/> of its own units across in view.
/// </summary>
/// <remarks>
/// The part is a child of this node, stretched over it about its middle; the node takes the room that the page gives
/// it.
/// </remarks>
public sealed class FillsTallerRoom : UiBehaviour
{
    public required RectTransform Part;

    /// <summary>The least of the part's own width that stays in view, however tall the window.</summary>
    public float NarrowestWidth;

    [NotCopied]
    private (Vector2 Room, float Spare) grownFor = (new Vector2(float.NaN), float.NaN);

    /// <summary>How much the part grows in a room whose height holds a spare height beyond the UI's own shape.</summary>
    public static float ScaleFor(Vector2 room, float spareHeight, float narrowestWidth)
    {
        var laidOutFor = room.Y - Math.Max(0, spareHeight);
        if (laidOutFor <= 0)
            return 1;

        var byWidth = narrowestWidth > 0 ? room.X / narrowestWidth : float.PositiveInfinity;
        return Math.Max(1, Math.Min(room.Y / laidOutFor, byWidth));
    }

    // The room is the one that the last layout gave; a change of the window's shape reaches the part a frame later.
    protected override void OnLateUpdate()
    {
        var room = Rect.Size;
        var spare = SpareHeight();
        if ((room, spare) == grownFor)
            return;

        grownFor = (room, spare);
        var scale = ScaleFor(room, spare, NarrowestWidth);
        Part.SceneObject.LocalScale = new Vector3(scale);
        Part.SizeDelta = room / scale - room;
    }

    /// <summary>The height that the canvas has beyond the shape it was made for, in its own units.</summary>
    private float SpareHeight()
    {
        if (GetInParents<Canvas>()?.Root is not { } canvas || canvas.Get<CanvasScaler>() is not { } scaler)
            return 0;

        return canvas.Rect.Size.Y - scaler.ReferenceResolution.Y;
    }
}
