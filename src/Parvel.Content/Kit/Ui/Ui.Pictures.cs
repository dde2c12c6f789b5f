using Engine.UI;

namespace Parvel.Content;

public static partial class Ui
{
    private const float IconSize = 32;
    private const float ModelTilt = -12;
    private const float ModelTurn = 200;

    /// <summary>A square picture from <c>assets/icons</c>, by file name.</summary>
    public static SceneObject Icon(string name, float size = IconSize) => Icon(out _, name, size);

    /// <summary>Without a name it is empty until a view gives it a sprite.</summary>
    public static SceneObject Icon(out Image image, string? name = null, float size = IconSize) =>
        Node("Icon")
            .Having(image = new Image { Sprite = name is null ? null : Icons.Get(name), PreserveAspect = true })
            .Size(size);

    /// <summary>A sprite stretched over whatever size the node is given.</summary>
    public static SceneObject Picture(Sprite sprite) => Node("Picture").Having(new Image { Sprite = sprite });

    /// <summary>A plain rectangle of colour.</summary>
    public static SceneObject Solid(Color color) => Node("Solid").Having(new Image { Solid = true, Color = color });

    /// <summary>A round spot; white unless coloured, so that a view can tint it.</summary>
    public static SceneObject Disc(float size) =>
        Picture(ShapeSprite.Of(Theme.FlatOf(Color.White, size / 2))).Named("Disc").Size(size);

    /// <summary>A soft light, to stand behind a reward or a model.</summary>
    public static SceneObject Halo(Color color, float size) =>
        Icon("halo", size).Named("Halo").Colored(color).At(Align.Center);

    /// <summary>A framed square for an ability, item or portrait.</summary>
    public static SceneObject Slot(out Image icon, float size = 64, Color? color = null) =>
        Box(Icon(out icon).Fill(new Insets(size / 8, size / 8 - 1, size / 8, size / 8 + 1)))
            .Named("Slot")
            .Size(size)
            .Backed(Theme.CardOf(color ?? Theme.Steel));

    /// <summary>A shade over its parent that covers as much of a clock's face as its fill amount says.</summary>
    public static SceneObject CooldownShade(out Image shade, float radius = Theme.Radius)
    {
        shade = new Image
        {
            Sprite = ShapeSprite.Of(Theme.FlatOf(Theme.Ink.WithAlpha(0.72f), radius)),
            Type = ImageType.Filled,
            FillDirection = FillDirection.CounterClockwise,
            FillAmount = 0,
        };
        return Node("Cooldown").Having(shade).Fill();
    }

    /// <summary>A progress or health bar, set through its fill's amount and colour.</summary>
    public static SceneObject Bar(out Image fill, Color? color = null, float height = 20)
    {
        var node = BarFill(color).Ref(out fill);
        fill.Type = ImageType.Filled;
        return BarTrack(height, node.Fill(2));
    }

    /// <summary>The same bar for a view that holds a slider.</summary>
    public static SceneObject SliderBar(out Slider slider, Color? color = null, float height = 20)
    {
        var track = BarTrack(height, Overlay(BarFill(color).Fill().Ref(out RectTransform fill)).Fill(2));
        return track.Having(slider = new Slider { Fill = fill, Look = ControlLook.None });
    }

    /// <summary>An icon and a figure: a price or a stock.</summary>
    public static SceneObject Amount(string icon, out Label amount, float size = 28) =>
        Row(Icon(icon, size), Number(out amount)).Named("Amount").Gap(4);

    public static SceneObject Amount(out Image icon, out Label amount, float size = 28) =>
        Row(Icon(out icon, size: size), Number(out amount)).Named("Amount").Gap(4);

    /// <summary>A red count on its parent's top right corner.</summary>
    public static SceneObject Badge(out Label count) =>
        Tag(out count, Style.Danger).Named("Badge").Pad((7, 0)).MinWidth(26).At(Align.TopRight, -8, -8);

    /// <summary>A red dot on its parent's top right corner: something new is inside.</summary>
    public static SceneObject NewsDot() =>
        Picture(ShapeSprite.Of(PillOf(Style.Danger, 9))).Named("NewsDot").Size(18).At(Align.TopRight, -5, -5);

    /// <summary>A small coloured pill with a word on it: "New", "-20%".</summary>
    public static SceneObject Tag(out Label label, Style style, string? term = null) =>
        Row(Lettering("Text", out label, term, Font.Heavy, Theme.SmallestSize).Outlined())
            .Named("Tag")
            .Height(26)
            .Pad((10, 0))
            .Centered()
            .Having(new Image { Sprite = ShapeSprite.Of(PillOf(style, 13)) });

    /// <summary>A key of the keyboard, to be shown where it acts.</summary>
    public static SceneObject KeyCap(string key) => KeyCap(out _, key);

    public static SceneObject KeyCap(out Label label, string key = "")
    {
        var cap = Theme.CardOf(Theme.Soft) with { Radius = 7, Lip = Theme.Muted.Darken(0.1f) };
        var text = Lettering("Key", out label, null, Font.Heavy, Theme.SmallestSize)
            .Says(key)
            .Colored(Theme.Slate)
            .PlayerText();
        label.Effect = default;
        return Row(text)
            .Named("KeyCap")
            .Height(26)
            .MinWidth(26)
            .Pad(new Insets(7, 0, 7, 3))
            .Centered()
            .Having(new Image { Sprite = ShapeSprite.Of(cap) });
    }

    /// <summary>
    /// Shows 3D models and particles, which go under <paramref name="stand"/>: it faces the viewer from the bottom middle
    /// of the node, and a metre there is <paramref name="unitsPerMetre"/> high.
    /// </summary>
    public static SceneObject ModelView(out SceneObject stand, float unitsPerMetre = 80, SceneObject? model = null)
    {
        stand = new SceneObject("Stand") { LocalEulerAngles = new Vector3(0, ModelTurn, 0) }.With(model);
        var lens = new SceneObject("Lens")
        {
            LocalScale = new Vector3(unitsPerMetre),
            LocalEulerAngles = new Vector3(ModelTilt, 0, 0),
        };
        return Box(Box(lens.With(stand)).Named("Floor").At(Align.Bottom, 0, unitsPerMetre / 5)).Named("ModelView");
    }

    private static Shape PillOf(Style style, float radius) =>
        style.Shape with
        {
            Radius = radius,
            LipHeight = 0,
            Rim = Color.Clear,
        };

    private static SceneObject BarFill(Color? color) =>
        Picture(ShapeSprite.Of(Theme.BarFill)).Named("Fill").Colored(color ?? Theme.Green);

    private static SceneObject BarTrack(float height, SceneObject fill) =>
        Picture(ShapeSprite.Of(Theme.BarTrack)).Named("Bar").Height(height).MinWidth(48).GrowWide().With(fill);
}
