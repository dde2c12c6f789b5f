using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The top of the menu's screens. A screen that shows one needs <see cref="AsMenuPage"/> or <see cref="WithHeader"/>.</summary>
public static class MenuHeader
{
    /// <summary>Makes a screen a full page that the hub switches to.</summary>
    public static EntityContainer AsMenuPage(this EntityContainer screen) => screen.WithHeader().Stacked();

    /// <summary>The header hears first that its screen is shown, so that whoever opens the screen can rebind its buttons.</summary>
    public static EntityContainer WithHeader(this EntityContainer screen) =>
        screen
            .With<MetaHeaderScreenComponent>(header =>
                header.OpenOnClickGoldAddButton = UIIdentifierMap.ShopUIIdentifier
            )
            .System<MetaHeaderScreenSystem>()
            .Switchable();

    /// <summary>A page's bar: back, the title, the currencies and home.</summary>
    public static SceneObject HeaderBar(string title) => HeaderBar(title, out _);

    /// <summary>A page's bar whose title the page changes as it goes.</summary>
    public static SceneObject HeaderBar(string title, out Label heading)
    {
        var header = new MetaHeaderScreenMonoComponent();
        var bar = PageBar(
            Heading(out heading, title),
            out var back,
            Wallet(header),
            IconButton(out var home, "home").Named("Home")
        );
        (header.backButton, header.homeButton) = (back.OnBackKey(), home);
        return bar.Having(header);
    }

    /// <summary>The currencies alone, for the hub.</summary>
    public static SceneObject Wallet()
    {
        var header = new MetaHeaderScreenMonoComponent();
        return Wallet(header).Having(header);
    }

    private static SceneObject Wallet(MetaHeaderScreenMonoComponent header) =>
        Row(
                Counter(out header.metaRatingWidget, "trophy").Named("Rating"),
                Counter(out header.metaSeasonRatingWidget, "season-rating").Named("SeasonRating"),
                Counter(out header.metaGoldWidget, "gold")
                    .Named("Gold")
                    .Pad(new Insets(6, 0, 4, 0))
                    .With(IconButton(out header.goldAddButton, "plus", Style.Confirm, 36).Named("AddGold"))
            )
            .Named("Wallet");

    private static SceneObject Counter(out MetaResourceWidgetComponent widget, string icon)
    {
        var picture = Icon(out var image, icon, 36);
        var chip = Chip(picture, Number(out var amount, "0").MinWidth(48).Centered())
            .Height(44)
            .Pad(new Insets(6, 0, 12, 0));
        widget = new()
        {
            Image = image,
            CurrencyText = amount.Counting(),
            AddCurrencyEffect = Sparkles(chip, picture),
        };
        return chip.Having(widget);
    }

    private static Emitter Sparkles(SceneObject chip, SceneObject target)
    {
        var source = Box().Named("Sparkles").Size(8).At(Align.Bottom, 0, -70);
        chip.With(source);
        return source.Add(
            new Emitter
            {
                particle = source.Add(
                    new ParticleEmitter
                    {
                        PlayOnEnable = false,
                        LocalSpace = true,
                        Shape = EffectShape.Star,
                        From = EmitterShape.Box(new(90, 30, 0)),
                        StartColor = Theme.Gold,
                        StartSpeed = 0,
                        StartSize = (20, 30),
                        StartLifetime = 0.9f,
                    }
                ),
                root = source.Require<RectTransform>(),
                to = target.Require<RectTransform>(),
                count = 8,
                spawnInterval = 0.06f,
                speedModifer = 520,
                speed = Curve.Linear(0, 0.1f, 1, 1),
                shakeCurve = Curve.Smooth((0, 0), (0.3f, 1), (1, 0)),
                shakeDuration = 0.25f,
                maxShakeAmount = 0.25f,
            }
        );
    }
}
