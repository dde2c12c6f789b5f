namespace Components;

/// <summary>
/// Draws the text and picture gizmos over the battle: every frame it takes what the two gizmo components still hold and
/// shows each at its point in the world, reusing its labels and pictures from frame to frame.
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

    public GizmosTextComponent? gizmosTextComponent;
    public GizmosImageComponent? gizmosImageComponent;

    /// <summary>The texts drawn in the last frame.</summary>
    public IEnumerable<string> ShownTexts => texts.Take(textsUsed).Select(label => label.Text);

    public void Init(GizmosTextComponent? text, GizmosImageComponent? image) =>
        (gizmosTextComponent, gizmosImageComponent) = (text, image);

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
        var deltaTime = Time.Delta;
        if (gizmosTextComponent is not null)
            foreach (var draw in gizmosTextComponent.GetDraw(deltaTime))
                draw(this);
        if (gizmosImageComponent is not null)
            foreach (var draw in gizmosImageComponent.GetDraw(deltaTime))
                draw(this);

        for (var i = 0; i < texts.Count; i++)
            texts[i].SceneObject.SetActive(i < textsUsed);
        for (var i = 0; i < images.Count; i++)
            images[i].SceneObject.SetActive(i < imagesUsed);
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
