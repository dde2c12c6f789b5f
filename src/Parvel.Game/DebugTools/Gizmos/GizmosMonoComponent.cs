namespace Components;

/// <summary>
/// Draws the text and picture gizmos over the battle: every frame it takes what the two gizmo components still hold and
/// shows each at its point in the world, reusing its labels and pictures from frame to frame. Texts over bots that
/// stand together make way for each other and for the plates over the world, as the widgets do for each other, so that
/// none is printed over another or over a bot's name.
/// </summary>
public sealed class GizmosMonoComponent : Behaviour
{
    /// <summary>A label to copy for each text.</summary>
    public required Label TextTemplate { get; init; }

    /// <summary>A picture to copy for each image.</summary>
    public required Image ImageTemplate { get; init; }

    private readonly List<Label> texts = [];
    private readonly List<Image> images = [];
    private int textsUsed;
    private int imagesUsed;
    private Rect[] areas = new Rect[8];
    private Vector2[] kept = new Vector2[8];
    private Vector2[] keptWithPlates = new Vector2[8];
    private bool[] unhidden = new bool[8];

    public GizmosTextComponent? gizmosTextComponent;
    public GizmosImageComponent? gizmosImageComponent;

    /// <summary>The texts drawn in the last frame.</summary>
    public IEnumerable<string> ShownTexts => texts.Take(textsUsed).Select(label => label.Text);

    public void Init(GizmosTextComponent? text, GizmosImageComponent? image) =>
        (gizmosTextComponent, gizmosImageComponent) = (text, image);

    /// <summary>Whether a node is one of the texts or pictures that it draws over the world.</summary>
    public bool Draws(SceneObject node)
    {
        foreach (var text in texts)
            if (text.SceneObject == node)
                return true;
        foreach (var image in images)
            if (image.SceneObject == node)
                return true;
        return node == TextTemplate.SceneObject || node == ImageTemplate.SceneObject;
    }

    /// <summary>Shows a text at a point of the world for this frame.</summary>
    public void Text(Vector3 world, string text, Color color)
    {
        if (!TryPlace(world, out var screen))
            return;
        var label = Next(texts, ref textsUsed, TextTemplate);
        (label.Text, label.Color, label.SceneObject.Position) = (text, color, screen);
    }

    /// <summary>Shows a picture over an entity for this frame.</summary>
    public void Picture(EntityRef entity, string sprite)
    {
        if (!entity.IsAlive() || !TryPlace(entity.WorldPosition, out var screen))
            return;
        var image = Next(images, ref imagesUsed, ImageTemplate);
        (image.Sprite, image.SceneObject.Position) = (Assets.Get<Sprite>(sprite), screen);
    }

    protected override void OnLateUpdate()
    {
        (textsUsed, imagesUsed) = (0, 0);
        gizmosTextComponent?.Draw(this, Time.Delta);
        gizmosImageComponent?.Draw(this, Time.Delta);

        SpreadTexts();
        for (var i = 0; i < texts.Count; i++)
            texts[i].SceneObject.SetActive(i < textsUsed && !areas[i].IsEmpty);
        for (var i = 0; i < images.Count; i++)
            images[i].SceneObject.SetActive(i < imagesUsed);
    }

    /// <summary>
    /// Moves the texts of this frame apart, in the order the server sent them. Each is put back at its point every
    /// frame, so each keeps the way it was moved the frame before while that is clear, rather than swap sides. Like the
    /// widgets over the world, one that reaches under the HUD steps out from under it, and one whose middle lies under a
    /// panel is hidden.
    /// </summary>
    private void SpreadTexts()
    {
        // The plates over the world come first, placed as they stand, so that the texts make way for them as they do
        // for each other: a bot's text stood on its own plate.
        var plates = PlatesShown();
        var count = plates + textsUsed;
        if (areas.Length < count)
        {
            Array.Resize(ref areas, count * 2);
            Array.Resize(ref keptWithPlates, count * 2);
            Array.Resize(ref unhidden, count * 2);
        }
        if (kept.Length < textsUsed)
            Array.Resize(ref kept, textsUsed * 2);

        for (var i = 0; i < plates; i++)
            (areas[i], keptWithPlates[i], unhidden[i]) = (this.plates[i], Vector2.Zero, true);
        for (var i = 0; i < textsUsed; i++)
            (areas[plates + i], keptWithPlates[plates + i], unhidden[plates + i]) = (AreaOf(texts[i]), kept[i], false);
        if (SceneObject.Get<RectTransform>() is not { } holder)
        {
            Array.Copy(areas, plates, areas, 0, textsUsed);
            return;
        }

        var hud = SceneObject.Get<GivesWayToTheGame>() is { } giving ? giving.GameAreas : [];
        // The room round the texts is kept in the canvas's units, as round the plates, so that it grows with the HUD.
        WidgetSpacing.Spread(
            areas.AsSpan(0, count),
            hud,
            holder.ScreenRect,
            keptWithPlates.AsSpan(0, count),
            unhidden.AsSpan(0, count),
            scale: SceneObject.GetInParents<Canvas>()?.ScaleFactor ?? 1
        );
        // From here on the texts' areas are read by the texts' own indexes.
        Array.Copy(areas, plates, areas, 0, textsUsed);
        for (var i = 0; i < textsUsed; i++)
        {
            // One whose middle lies under a panel is hidden with the bot under it.
            var by = areas[i].IsEmpty ? Vector2.Zero : areas[i].Min - AreaOf(texts[i]).Min;
            kept[i] = by;
            texts[i].SceneObject.Position += new Vector3(by, 0);
        }
    }

    private readonly List<Rect> plates = [];

    /// <summary>Gathers where the widgets over the world stand now, and says how many there are.</summary>
    private int PlatesShown()
    {
        plates.Clear();
        if (
            ClientWorldManager
                .World?.GetSingleComponent<CharacterWidgetsUIHolderTagComponent>()
                ?.Owner.View?.SceneObject
            is not { ActiveInHierarchy: true } holder
        )
            return 0;

        foreach (var widget in holder.Children)
            if (
                widget.ActiveSelf
                && widget.Position != WidgetPositionUpdateSystem.OutsideScreenPosition
                && widget.Get<RectTransform>() is { } rect
            )
                if (ShownBounds.Of(rect, withOwnLayers: false) is { IsEmpty: false } area)
                    plates.Add(area);
        return plates.Count;
    }

    /// <summary>Where a text's letters stand on the screen, by the text it has now rather than by the last layout.</summary>
    private static Rect AreaOf(Label label)
    {
        var scale = label.SceneObject.WorldMatrix.M11;
        var size = new Vector2(label.PreferredWidth, label.PreferredHeight) * scale;
        var min = label.SceneObject.Position.AsVector2() - label.Rect.Pivot * size;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    private static bool TryPlace(Vector3 world, out Vector3 screen)
    {
        screen = default;
        if (Camera.Main is not { } camera)
            return false;
        var place = camera.WorldToScreen(world);
        screen = place.WithZ(0);
        return place.Z > 0;
    }

    private T Next<T>(List<T> pool, ref int used, T template)
        where T : Behaviour
    {
        if (used == pool.Count)
            pool.Add(template.Instantiate(SceneObject));
        var next = pool[used++];
        next.SceneObject.SetActive(true);
        return next;
    }
}
