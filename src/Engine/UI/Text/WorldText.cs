using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A short text that stands at a point of the world, such as a figure over a machine. It faces the screen at a steady
/// size, beneath every canvas, where the main camera sees its object, and is hidden while that point is behind it.
/// </summary>
public sealed class WorldText : Behaviour
{
    private static readonly Vector2 Box = new(160, 40);

    [NotCopied]
    private Label? label;

    /// <summary>The text shown; empty shows nothing.</summary>
    public string Text
    {
        get;
        set
        {
            field = value ?? "";
            label?.Text = field;
        }
    } = "";

    /// <summary>In canvas pixels, as for any label.</summary>
    public float FontSize { get; set; } = 20;

    public Color Color { get; set; } = Color.White;

    /// <summary>An outline keeps the text legible over whatever stands behind it.</summary>
    public TextEffect Effect { get; set; } = new(Color.Black.WithAlpha(0.7f), Outline: 0.08f);

    /// <summary>Where the text stands from its object, in the world's units.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>The label that shows the text; none until the text is first enabled.</summary>
    public Label? Shown => label;

    protected override void OnEnable()
    {
        label ??= Host.Module<WorldTextLayer>().CreateLabel();
        (label.Text, label.FontSize, label.Color, label.Effect) = (Text, FontSize, Color, Effect);
        Host.Module<WorldTextLayer>().Texts.Add(this);
    }

    protected override void OnDisable()
    {
        Host.Module<WorldTextLayer>().Texts.Remove(this);
        if (label.IsAlive())
            label.SceneObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (label.IsAlive())
            label.SceneObject.Destroy();
        label = null;
    }

    /// <summary>Puts the label where the camera sees the text's point, or hides it.</summary>
    internal void Place(Camera? camera)
    {
        if (!label.IsAlive())
            return;

        var screen = camera?.WorldToScreen(SceneObject.Position + Offset) ?? default;
        var isSeen = camera is not null && screen.Z > 0 && Text.Length > 0;
        label.SceneObject.SetActive(isSeen);
        if (isSeen)
            label.SceneObject.Position = Vector3.Round(screen.WithZ(0));
    }

    internal static void Dress(Label label)
    {
        label.Rect.SizeDelta = Box;
        (label.Alignment, label.Styles, label.RichText) = (Align.Center, FontStyles.Bold, false);
    }
}

/// <summary>The canvas beneath all others on which the world's texts are drawn, and their placing once the camera stands still.</summary>
internal sealed class WorldTextLayer : EngineModule
{
    private SceneObject? root;

    public List<WorldText> Texts { get; } = [];

    public Label CreateLabel()
    {
        if (root.IsGone())
        {
            root = new SceneObject("World texts");
            root.Add<CanvasScaler>();
            root.Add(new Canvas { SortingOrder = int.MinValue });
            root.Spawn();
        }

        var node = root!.AddChild("World text");
        node.Add(new RectTransform());
        var label = node.Add(new Label());
        WorldText.Dress(label);
        return label;
    }

    protected internal override void OnAttach() => Host.On(FramePhase.Camera, Place);

    private void Place()
    {
        var camera = Camera.Main;
        foreach (var text in Texts)
            text.Place(camera);
    }
}
