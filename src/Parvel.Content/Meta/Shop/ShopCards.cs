using static Parvel.Content.Clips;
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The templates of the shop's cards.</summary>
public static class ShopCards
{
    /// <summary>Between two cards, wide enough for the link of a chain of offers to stand clear of both.</summary>
    public const float Gap = 40;

    private const float Width = 224;
    private const float PackWidth = 296;
    private const float Height = 476;

    /// <summary>
    /// Three single cards with their gaps and half of a fourth, which the strip keeps in view in any window, so that the
    /// cut card says that more follow.
    /// </summary>
    public const float ThreeAndAHalfAcross = 3.5f * Width + 3 * Gap;

    public static SceneObject Item() => Card(Width, out _, out _);

    /// <summary>
    /// Stands between two groups of offers of one section, as a line in the wider gap there, so that the gap reads as a
    /// parting and not as a card gone missing.
    /// </summary>
    public static SceneObject GroupDivider() =>
        Box(Solid(Theme.Steel.WithAlpha(0.6f)).Size(2, Height * 0.6f).At(Align.Center)).Size(Theme.Gap, Height);

    public static SceneObject Skin()
    {
        var root = Card(Width, out var card, out _);
        var padlock = Box(Icon("lock", 28).Named("Padlock").At(Align.Center))
            .Size(28)
            .At(Align.Top, 0, -32)
            .Playing(
                out card.unlockAnimation,
                Clip("CollectionProgressUnlock", 0.4f).Swing("Padlock", (0, 0, 20), times: 2)
            );

        // In the middle of the gap to the next card, clear of both.
        const float LinkSize = 32;
        var link = Box(Icon("arrow-right", LinkSize).At(Align.Center), padlock)
            .Size(LinkSize)
            .At(Align.Right, -(Gap + LinkSize) / 2, 30);
        card.stateLock = OneOf(link, null);
        card.stateLock.State = 1;
        return root.With(link);
    }

    public static SceneObject Pack()
    {
        var root = Card(PackWidth, out var card, out var caption);
        card.ObjectSwitcher = card.ModelPoint.Switching();
        caption.With(Label(out var name).Outlined().Centered());
        card.SkinDescription = root.Add(
            new SkinDescription
            {
                Name = name,
                Rare = card.Rarity!,
                _objectSwitcher = card.ObjectSwitcher,
            }
        );
        return root;
    }

    public static SceneObject ForRating()
    {
        var root = Card(Width, out var card, out _);
        // Until the trophies are won the lock stands where "Free" would be; a press on it still asks the shop why.
        card.RatingLockRoot = Stamp(Icon("lock", 28), Amount("trophy", out card.RatingLockText)).ClickThrough();
        card.Price.Term = "shop_free";
        card.CurrencyIcon.Hidden();
        return root.With(card.RatingLockRoot);
    }

    private static SceneObject Card(float width, out ShopProductMonoComponent card, out SceneObject caption)
    {
        var label = Box(
                Tag(out _, Style.Confirm, "shop_new").At(Align.Left).Ref(out var fresh),
                Tag(out _, Style.Danger, "shop_sale").At(Align.Left).Ref(out var sale)
            )
            .Size(80, 26)
            .At(Align.TopLeft, 12, 80)
            .States(out StateGroup labelState, 2, fresh.ShownIn(0), sale.ShownIn(1))
            .Hidden();
        var discount = Tag(out var percent, Style.Primary).At(Align.TopRight, 12, 80).Hidden();
        percent.Text = "-50%";

        caption = Column(
                Row(Number(out var timer, "")).Centered(),
                Row(Number(out var coins, "").Colored(Theme.Gold), Caption(out var content).Colored(Theme.Soft))
                    .Gap(4)
                    .Centered()
            )
            .Gap(0)
            .Aligned(Align.Bottom)
            .Dock(Align.Bottom, 8);
        caption.Require<RectTransform>().AnchoredPosition = new(0, 76);

        var price = PriceParts
            .GoldPriceButton(
                out var button,
                out var goldIcon,
                out var goldAmount,
                Style.Confirm,
                fontSize: 22,
                Label(out var oldPrice).Colored(Theme.Slate).Hidden()
            )
            .Height(52)
            .Dock(Align.Bottom, 16);
        oldPrice.Styles = FontStyles.Strikethrough;
        oldPrice.Effect = default;
        var soldOut = Stamp(Icon("check", 28), Label(out var soldOutText).Colored(Theme.Green));
        var timeOut = Stamp(Icon("clock", 28), Label("shop_time_out").Colored(Theme.Muted));

        var face = Box(
                RewardViews.Showcase(out var stand, 70).Width(width - 4).Clipped().At(Align.Top, 0, 126),
                Column(Heading(out var title).FontSize(20).Outlined(), Caption(out var rarity))
                    .Gap(0)
                    .Centered()
                    .Dock(Align.Top, 14),
                label,
                discount,
                caption,
                price,
                soldOut,
                timeOut
            )
            .Named("Face")
            .Backed(Rarities.Faces[0])
            .Fill();
        var root = Box(face)
            .Size(width, Height)
            .Playing(out var show, Clip("Show", 0.25f).Scale("Face", (0, 0.92f), (1, 1, Ease.OutBack)));

        card = new()
        {
            RarityState = States(Rarities.Count, face.Shapes(Rarities.Faces), rarity.Colors(Rarities.Words)),
            LabelState = labelState,
            Discount = discount,
            SoldOutView = soldOut,
            SoldOutText = soldOutText,
            TimeOutView = timeOut,
            Timer = timer,
            Title = title,
            Rarity = rarity,
            ContentDescription = content,
            CoinsCount = coins,
            PriceButton = button,
            PriceLayoutGroup = price.Require<StackLayout>(),
            CurrencyIcon = goldIcon.SceneObject,
            Price = goldAmount,
            OldPrice = oldPrice,
            ModelPoint = stand,
            showAnimation = show,
        };
        return root.Having(card);
    }

    /// <summary>Lies over the price of what can no longer be bought.</summary>
    private static SceneObject Stamp(params SceneObject[] words) =>
        Row(words).Centered().Height(58).Backed(Theme.Well).Hittable().Dock(Align.Bottom, 12).Hidden();
}
