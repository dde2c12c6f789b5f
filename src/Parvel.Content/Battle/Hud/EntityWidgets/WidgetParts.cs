using static Parvel.Content.Clips;
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The pieces that floating widgets and the HUD's panels share. The caller puts each view where it is looked for.</summary>
public static class WidgetParts
{
    private const string AlarmGlow = "Alarm";
    private const float Edge = 2;
    private const int MostStars = 4;

    /// <summary>What the gains keep clear beside the badge, whose disc they would seem to touch.</summary>
    private const float GainsRoom = 8;

    /// <summary>How far the gains rise beside the badge on a new level.</summary>
    private const float GainsRise = 20;

    /// <summary>How far left of its figure a gain's icon starts.</summary>
    private const float GainIconRoom = 20;

    /// <summary>The tint of a portrait whose hero is out of the fight.</summary>
    public static readonly Color Dimmed = Color.Hex(0x66708C);

    public static SceneObject HealthBar(
        out EntityWidgetHealth health,
        out Image fill,
        float width,
        float height,
        bool segmented = false
    )
    {
        var (radius, inner) = (height / 3, new Vector2(width, height) - new Vector2(2 * Edge));
        var level = Theme.BarFill with { Radius = radius - 1, LipHeight = MathF.Round(height / 6) };
        var track = Box(
            Level(out var trail, Theme.FlatOf(Color.Hex(0xFFF2C2), radius - 1), inner),
            Level(out var current, level, inner).Ref(out fill)
        );
        var bar = Box(track.Having(Surface(Theme.FlatOf(Theme.Ink, radius + 1))).Size(width, height));
        health = new EntityWidgetHealth
        {
            root = bar.Size(width, height).Require<RectTransform>(),
            healthFillImage = current,
            damageFillImage = trail,
            damageBarSpeed = 0.45f,
            isHpAnimation = false,
        };
        if (segmented)
            track.With(Separators(out health.separatorImage, inner.Y));
        return bar.Named("Health");
    }

    public static SceneObject NameLabel(out EntityWidgetName name)
    {
        var label = Label(out var text).FontSize(Theme.SmallestSize);
        name = new EntityWidgetName
        {
            nameRoot = label,
            nameText = text,
            selfClanTagColor = Theme.Gold,
            memberClanTagColor = Theme.Green,
            otherClanTagColor = Theme.Muted,
        };
        return label;
    }

    public static SceneObject LevelBadge(out EntityWidgetLevel level, float size)
    {
        var disc = Theme.FlatOf(Theme.Slate, size / 2) with { Outline = Theme.Gold, OutlineWidth = 1.5f };
        var badge = Box(Number(out var text, "1").FontSize(Theme.SmallestSize).Fill(-4))
            .Size(size)
            .Having(Surface(disc));
        level = new EntityWidgetLevel { widget = badge, _text = text };
        return badge.Named("Level").Hidden();
    }

    /// <summary>A badge that pops on a new level, with what that level added rising from it.</summary>
    public static SceneObject LevelBadgeWithGains(float size)
    {
        var gains = Column(Gain(out var health, "heart", Theme.Green), Gain(out var power, "swords", Theme.Orange));
        var holder = Box(
            LevelBadge(out var level, size),
            gains.Named("Gains").Gap(0).Width(64).At(Align.BottomLeft, size + GainsRoom + GainIconRoom).Faded(0)
        );
        var levelUp = Clip("LevelUp", 2)
            .Track("Level", ClipProperty.Scale, (0, 1.5f), (0.2f, 1, Ease.OutBack))
            .Slide("Gains", (0, 0), (1, 0, GainsRise, 0, Ease.OutQuad))
            .Fade("Gains", (0, 0), (0.1f, 1), (0.8f, 1), (1, 0));
        level._animation = holder.Add(new ClipPlayer { Clips = [levelUp] });
        var animator = new EntityWidgetLevelAnimator
        {
            entityWidgetLevel = level,
            AddedHealthCountText = health,
            AddedPowerCountText = power,
        };
        return holder.Size(size).Having(level).Having(animator);
    }

    /// <summary>One star for each tier above the farmer's.</summary>
    public static SceneObject Stars(out EntityWidgetTier tier, float size)
    {
        SceneObject[] stars = [.. Enumerable.Range(0, MostStars).Select(_ => Icon("star", size))];
        var shown = stars.Select((star, index) => star.HiddenIn([.. Enumerable.Range(0, index + 1)]));
        var row = Row(stars).Gap(0).Centered().States(out StateGroup group, MostStars + 1, [.. shown]);
        tier = new EntityWidgetTier { stars = group };
        return row;
    }

    /// <summary>A slim bar, set through its fill amount.</summary>
    public static SceneObject Gauge(out Image fill, Color color, float width)
    {
        var level = Picture(ShapeSprite.Of(Theme.FlatOf(Color.White, 2))).Colored(color).Fill(1.5f).Ref(out fill);
        fill.Type = ImageType.Filled;
        return Box(level).Size(width, 7).Having(Surface(Theme.FlatOf(Theme.Ink, 3)));
    }

    public static AnimationClip Throb(string name, float scale) =>
        Clip(name, 0.2f).Track("", ClipProperty.Scale, (0, scale), (1, 1, Ease.OutQuad));

    /// <summary>
    /// The player's own bar keeps his green however low it runs, as a teammate's keeps blue, so that it never reads as
    /// a foe's red bar beside it: low health is told by the pulse round the bar and the red at the screen's edges.
    /// </summary>
    public static UIColorsInfo FillColors(Image fill) =>
        new()
        {
            ToPaint = fill,
            selfColor = Theme.Green,
            allyColor = Theme.Ally,
            enemyColor = Theme.Enemy,
            neutralColor = Theme.Gold,
        };

    public static UIColorsInfo NameColors(Label name) =>
        new()
        {
            ToPaint = name,
            selfColor = Color.White,
            allyColor = Color.Hex(0xBBD8FF),
            enemyColor = Color.Hex(0xFFB9B2),
            neutralColor = Theme.Soft,
        };

    /// <summary>Has a red edge pulse round the bar, faster when health is very low.</summary>
    public static void WarnsWhenLow(this EntityWidgetHealth health)
    {
        var glow = Box().Named(AlarmGlow).Having(Surface(Theme.RingOf(Theme.Red, 7, 3))).Fill(-3).Faded(0);
        var holder = Overlay(glow);
        AnimationClip Pulse(string name, float seconds) =>
            Clip(name, seconds).Fade(AlarmGlow, (0, 0), (0.4f, 1), (1, 0));

        // Under the track, which its ring lies round, and under what stands on the bar's ends, as a level badge: drawn
        // over them, the ring cut into the badge's rim.
        health.root.SceneObject.With(holder);
        holder.MoveToFirstSibling();
        health.isHpAnimation = true;
        health.lowHpAnimations = holder.Add(
            new ClipPlayer
            {
                Clips = [Pulse(EntityWidgetHealth.LowHpName, 1), Pulse(EntityWidgetHealth.ExtraLowHpName, 0.45f)],
            }
        );
    }

    extension(SceneObject node)
    {
        /// <summary>Centres the node over its parent's foot, this high.</summary>
        public SceneObject Standing(float height) => node.At(Align.Bottom, 0, height);

        /// <summary>Centres the node under a parent that has no size, this far down.</summary>
        public SceneObject Hanging(float depth) => node.At(Align.Top, 0, depth);
    }

    /// <summary>Unlike a backing, it covers nothing that lies behind it from the pointer.</summary>
    private static Image Surface(Shape shape) => new() { Sprite = ShapeSprite.Of(shape), Type = ImageType.Sliced };

    private static SceneObject Level(out BarSliderComponent slider, Shape shape, Vector2 size)
    {
        slider = new BarSliderComponent { Slider = new SliderValue(0, size.X, 1) };
        return Box().Having(Surface(shape)).Size(size.X, size.Y).At(Align.Left, Edge).Having(slider);
    }

    private static SceneObject Separators(out RepeatedImage lines, float height)
    {
        lines = new RepeatedImage
        {
            sprite = ShapeSprite.Of(Theme.FlatOf(Theme.Ink.WithAlpha(0.45f), 0)),
            spriteSize = new Vector2(1, height),
            repeats = (0, 1),
        };
        return Box().Having(lines).Fill(Edge);
    }

    /// <summary>Outlined, so that it reads over a bright roof or sand as well as over grass.</summary>
    private static SceneObject Gain(out Label amount, string icon, Color color) =>
        Number(out amount, "")
            .FontSize(Theme.BodySize)
            .Colored(color)
            .Outlined()
            .Aligned(Align.Left)
            .With(Icon(icon, 18).At(Align.Left, -GainIconRoom));
}
