/*
 * Lays out the menu page of one card collection and registers it with the systems that run it.
 * Build composes the tree: a side panel about the collection, the table of card places, a footer
 * with the joker bar and the draw button, and the overlays for a drawn card and for the
 * collection's reward. The helpers hand their live parts back through out parameters, and Build
 * gathers them into one CollectionCardsMonoComponent. State groups decide what is visible, and
 * clips find their nodes by name, so a renamed node or clip has to be renamed in both places.
 */
using static Components.CollectionCardsMonoComponent;
using static Parvel.Content.Clips;
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The page of one collection's cards.</summary>
public sealed class CardsScreenContent : ContentModule
{
    /// <summary>
    /// With MostCards this bounds the layouts that Table makes, one for each count from 5 to 9. A
    /// collection of another size has no layout of its own.
    /// </summary>
    private const int FewestCards = 5;
    /// <summary>
    /// Also the number of slots that are built, however few of them a collection shows.
    /// </summary>
    private const int MostCards = 9;
    /// <summary>
    /// The length of the full bar. It is the slider's maximum too, so the slider's value and the
    /// fill's length share one scale.
    /// </summary>
    private const float JokerBarWidth = 256;

    protected override void Define() =>
        Screen(UIIdentifierMap.CollectionCardsWidgetUIIdentifier, Build)
            .AsMenuPage()
            .With<CollectionCardsComponent>()
            .System<CollectionCardsSystem>()
            .System<CollectionCardsJokerSystem>()
            .System<CollectionCardsRewardSystem>();

    private static SceneObject Build()
    {
        var about = Panel(
                Row(Icon(out var emblem, size: 56), Heading(out var title).Outlined().Grow()),
                Paragraph(out var description),
                Spacer(),
                RewardViews.Showcase(out var stand, 104),
                Column(Heading(out var rewardTitle).Outlined(), Label(out var rewardRarity).Colored(Theme.Gold))
                    .Gap(0)
                    .Centered()
            )
            .Width(320);

        // The picture inside is named "Icon" for the Ping clip, while Joker later names the box
        // around it "Joker" for the animator. The two animations therefore scale and swing
        // different nodes. The clip's key times run to 1 whatever its length, so the peak of 1.4
        // comes at 40% of it.
        var jokerIcon = Box(Icon("joker-points", 64).Named("Icon").At(Align.Center))
            .Size(64)
            .Playing(out var ping, Clip("Ping", 0.4f).Scale("Icon", (0.4f, 1.4f), (1, 1)));
        var joker = Joker(jokerIcon, out var bar, out var points, out var jokerAnimator);
        var draw = DrawButton(out var purchase);
        // Takes the draw button's place in STATE_LOCK, where the button is hidden. Both are 280
        // wide, so the footer does not shift when they change over.
        var locked = Row(Icon("lock")).Centered().Width(280);
        // The count is of copies, one star each, not of cards: it wears the cards' star.
        var stars = Amount("star", out var count, 44);
        var footer = Panel(Row(joker, Spacer(), stars, Spacer(), draw, locked).Height(72));
        var body = Row(about, Column(Table(out var table), footer).Grow()).Gap(Theme.Margin).Stretching().Grow();

        // An empty box that marks the middle of the page, where the trails of a drawn card begin.
        var start = Box().At(Align.Center);
        // Only the last trail starts at the joker icon instead of the middle. It goes to the
        // page's component, while the other two go to the drawn card.
        var (toSlot, toJoker, fromJoker) = (
            CardSlots.Trails(start, Theme.Gold),
            CardSlots.Trails(start, Theme.Purple),
            CardSlots.Trails(jokerIcon, Theme.Purple)
        );
        // The drawn card needs the joker icon's transform and both trails, so these have to be
        // built before it.
        var drawn = CardSlots.Drawn(jokerIcon.Require<RectTransform>(), toSlot, toJoker);
        var reveal = Reveal(drawn, out var close, out var rarity, out var animation);
        // Catches clicks over the top 72 of the page, where the header is. The page's component
        // gets its Graphic as HeaderBlocker.
        var blocker = Box().Height(72).Dock(Align.Top).Hittable();
        var reward = RewardViews.RewardPanel(out var rewardPanel, "cards_complete", buttonDelay: 3.3f);

        // Later siblings are drawn over earlier ones, so the trails follow the reveal and the
        // reward comes last. In the component, STATE_CLAIM_REWARD + 1 is the number of states and
        // holds only while that constant is the highest of them. The names in randomCardAnimations
        // have to match the opening clips in Reveal.
        return Page(MenuHeader.HeaderBar("menu_cards"), body)
            .With(blocker, start, reveal, toSlot.SceneObject, toJoker.SceneObject, fromJoker.SceneObject, reward)
            .Having(
                new CollectionCardsMonoComponent
                {
                    Title = title,
                    CollectionDescription = description,
                    DialogPersonImage = emblem,
                    RewardTitle = rewardTitle,
                    RewardRareText = rewardRarity,
                    ModelSpawnPoint = stand,
                    HeaderBlocker = blocker.Require<Graphic>(),
                    JokerBarSlider = bar,
                    JokerCount = points,
                    JokerCardAnimator = jokerAnimator,
                    JokerUICardAnimation = ping,
                    trailProcessor = fromJoker,
                    PurchaseCardButton = purchase,
                    CollectionUIData = table,
                    CountCardsText = count,
                    CollectionParent = body,
                    StateClickPanel = States(
                        STATE_CLAIM_REWARD + 1,
                        draw.HiddenIn(STATE_LOCK),
                        locked.ShownIn(STATE_LOCK),
                        reveal.ShownIn(STATE_RANDOM_REWARD),
                        reward.ShownIn(STATE_CLAIM_REWARD)
                    ),
                    Animation = animation,
                    randomCardAnimations = ["Flip", "Spin"],
                    RareCardState = rarity,
                    BuyCard = drawn,
                    LevitateCardComponent = drawn.SceneObject.Require<LevitatingCard>(),
                    CloseBuyCardButton = close,
                    collectionRewardPanel = rewardPanel,
                }
            );
    }

    /// <summary>Nine places, of which each layout shows as many as a collection has cards.</summary>
    private static SceneObject Table(out CollectionUIData data)
    {
        CollectionCardMonoComponent[] slots = [.. Enumerable.Range(0, MostCards).Select(CardSlots.Slot)];
        // The counts 5, 6, 7, 8 and 9. A count's position here is its state number, so 7 cards are
        // state 2.
        int[] counts = [.. Enumerable.Range(FewestCards, MostCards - FewestCards + 1)];
        var table = Box().Grow();
        List<StateElementBase> looks = [];
        foreach (var (index, slot) in slots.Index())
        {
            // The layout moves and hides this outer box and leaves the slot inside it untouched.
            var place = Box(slot.SceneObject).Size(CardSlots.Size.X, CardSlots.Size.Y).At(Align.Center);
            table.With(place);
            // One position for each state, in the order of counts. It includes states too small
            // for this slot, whose positions do not matter because the next look hides the place
            // there.
            looks.Add(place.Positions([.. counts.Select(count => PlaceOf(index, count))]));
            // A place shows once the count exceeds its index. Index 6 shows for 7, 8 and 9 cards,
            // which are states 2, 3 and 4, and indexes 0 to 4 show in all five.
            looks.Add(place.ShownIn([.. counts.Where(count => index < count).Select(count => count - FewestCards)]));
        }

        data = new(States(counts.Length, [.. looks]), slots);
        return table;
    }

    /// <summary>
    /// Sets the cards in two centred rows and gives a place's offset from the middle of the table.
    /// With 7 cards the rows hold 4 and 3: index 0 gets column 0 - 1.5 = -1.5 on top, and index 5
    /// gets column 1 - 1 = 0, the middle of the lower row.
    /// </summary>
    private static Vector2 PlaceOf(int index, int count)
    {
        // Rounds up, so an odd count puts its extra card in the upper row.
        var onTop = (count + 1) / 2;
        var (column, inRow, row) = index < onTop ? (index, onTop, 0.5f) : (index - onTop, count - onTop, -0.5f);
        // Dividing by 2f keeps the half steps that centre a row of even length. The product is
        // taken axis by axis, with a card's size plus the gap as one step.
        return new Vector2(column - (inRow - 1) / 2f, row) * (CardSlots.Size + new Vector2(Theme.Margin, 24));
    }

    private static SceneObject Joker(
        SceneObject icon,
        out BarSliderComponent bar,
        out Label points,
        out Animator animator
    )
    {
        // The fill below starts with no width and carries this slider, which runs up to the full
        // length of the bar.
        bar = new() { Slider = new(min: 0, max: JokerBarWidth), smoothSpeed = 8 };
        var fill = Picture(ShapeSprite.Of(Theme.BarFill))
            .Colored(Theme.Purple)
            .Size(0, 24)
            .At(Align.Left, 2)
            .Having(bar);
        // Wider and taller than the full bar by 4. As the fill starts 2 from the left, a rim of 2
        // is left all round it.
        var track = Box(fill, Number(out points).FontSize(16).Fill())
            .Size(JokerBarWidth + 4, 28)
            .Backed(Theme.BarTrack);
        // Both clips address "Joker", the name that the icon gets in the row below. The animator
        // therefore has to sit on that row, above the icon.
        animator = new Animator
        {
            Controller = new AnimatorBuilder()
                .Base(Loop("Rest", 3).Swing("Joker", (0, 0, 3)))
                .On("Close", Clip("Spent", 0.3f).Scale("Joker", (0.4f, 0.7f), (1, 1))),
        };
        return Row(icon.Named("Joker"), track)
            .Having(animator)
            .Explained(
                new JokerTooltip
                {
                    TitleKey = "currency_joker_points",
                    DescriptionKey = "currency_joker_points_description",
                }
            );
    }

    private static SceneObject DrawButton(out PriceCardButton purchase)
    {
        // The same row is shown inside the button and given to PriceCardButton as its CostsRoot,
        // so it needs a variable of its own.
        var costs = Row(PriceParts.PriceLine(out var line, 32));
        var root = ButtonOf(out var button, Style.Primary, Heading("cards_draw").FontSize(22).Outlined(), costs)
            .Size(280, 68)
            .Gap(12);
        purchase = PriceParts.Priced(
            new PriceCardButton
            {
                CostsRoot = costs,
                Cost = line,
                Button = button,
            }
        );
        return root.Having(purchase);
    }

    private static SceneObject Reveal(
        PaidCardMonoComponent drawn,
        out Button close,
        out StateGroup rarity,
        out ClipPlayer animation
    )
    {
        var rays = RewardViews.Rays(Color.White, 760);
        // Clicks pass through the stage, so one on the card itself also reaches the overlay and
        // closes it.
        var stage = Box(rays, drawn.SceneObject, Heading(out var name).Outlined().At(Align.Center, 0, 220))
            .Named("Stage")
            .Fill()
            .ClickThrough();
        // The group is indexed by rarity, so each list here needs one entry for each rarity, from
        // common to legendary.
        rarity = States(
            Rarities.Count,
            name.Terms("rarity_common", "rarity_rare", "rarity_epic", "rarity_legendary"),
            name.Colors(Rarities.Lights),
            rays.GetChild(0).Colors([.. Rarities.Lights.Select(light => light.WithAlpha(0.45f))])
        );

        var scrim = Solid(Theme.Ink.WithAlpha(0.88f)).Named("Shade").Fill();
        // Flip opens the stage out from no width, and Spin grows it from nothing while it turns
        // back from 40 degrees. Both move the whole stage, so the rays, the card and the name stay
        // together.
        var root = Overlay(scrim, stage)
            .Clickable(out close)
            .Playing(
                out animation,
                Revealing("Flip").Scale("Stage", (0, 0, 0.7f, 1), (1, 1, Ease.OutBack)),
                Revealing("Spin")
                    .Scale("Stage", (0, 0), (1, 1, Ease.OutBack))
                    .Turn("Stage", (0, 0, 0, 40), (1, 0, 0, 0)),
                Clip("CollectionCardBuy_close", 0.2f).Scale("Stage", (1, 0)).Fade("Shade", (0, 1), (1, 0))
            );
        // The button covers the whole overlay, so any look for hovering or pressing would show
        // across all of it.
        close.Look = ControlLook.None;
        return root;
    }

    /// <summary>
    /// The start that both openings share: the shade is fully dark after 40% of the clip, while the
    /// stage is still growing.
    /// </summary>
    private static AnimationClip Revealing(string name) => Clip(name, 0.45f).Fade("Shade", (0, 0), (0.4f, 1));
}
