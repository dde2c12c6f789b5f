/*
 * Lays out the trophy road as a scrolling row of steps, and a small widget for the hub. Build
 * makes the row empty and adds one hidden step, and the page's component holds the two as
 * StepsContent and StepPrefab. Step builds that step's tree and its TrophyRoadStepMonoComponent,
 * whose state groups choose looks by lock state, by place on the road and by rarity. The clips
 * find their nodes by name beneath the node that plays them, so the names in the tree and in the
 * clips have to agree.
 */
using static Components.CardLockState;
using static Parvel.Content.Clips;
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The trophy road's page, and the hub's glimpse of its next reward.</summary>
public sealed class TrophyRoadScreenContent : ContentModule
{
    /// <summary>
    /// The full width of a step. The card, 240 wide, leaves 16 free on either side of it, and the
    /// two halves of the track fill the whole.
    /// </summary>
    private const float StepWidth = 272;

    /// <summary>However tall the window, so many steps stand across the road, the last cut to say that more follow.</summary>
    private const float StepsInViewAtLeast = 3.5f;
    private const float RoadHeight = 48;
    /// <summary>
    /// The name of two clips, one on the stone and one on the chip of needed trophies. They sit in
    /// separate players, so the shared name does not clash.
    /// </summary>
    private const string Unlock = "CollectionProgressUnlock";

    /// <summary>
    /// With Ahead and UNLOCKED_STEP these cover the five lock states once each, so the bottom of a
    /// card shows exactly one of done, locked and open.
    /// </summary>
    private static readonly int[] Done = [(int)COMPLETED_STEP, (int)NEXT_UNLOCK_STEP];
    private static readonly int[] Ahead = [(int)FULL_LOCKED_STEP, (int)LOCKED_STEP];

    /// <summary>
    /// Makes the picture and the text without content and hands both to the component, through
    /// which they can be filled.
    /// </summary>
    public static SceneObject HubWidget() =>
        Row(Icon(out var picture, size: 52), Label(out var text).Outlined())
            .Gap(12)
            .Pad(12)
            .Backed(Style.Premium.Shape)
            .Named("NextTrophy")
            .Height(72)
            .Having(new MS_TrophyRewardDataComponent { image = picture, text = text });

    protected override void Define()
    {
        Screen(UIIdentifierMap.CollectionTrophyRoadScreenUIIdentifier, Build)
            .AsMenuPage()
            .With<CardsScrollComponent>()
            .With<ClientConfigComponent>()
            .System<CollectionTrophyRoadSystem>()
            .System<BuyRatingNextCollectionSystem>()
            .System<ScrollToActiveElementUISystem>();
        // Passes no build function, because the hub only needs a system added here.
        Screen(UIIdentifierMap.UserMainScreenUIIdentifier).System<MainScreenTrophyViewSystem>();
    }

    private static SceneObject Build()
    {
        // Without a gap, the right half of one step's track meets the left half of the next, and
        // the road runs unbroken.
        var steps = Row().Gap(0);
        var header = MenuHeader.HeaderBar("menu_trophy_road");
        // The width asked for is 3.5 * 272 = 952. The step stays hidden because it serves only as
        // the pattern for others.
        var page = Page(
            header,
            Scroll(out var scroll, steps).FillingTallerRoom(StepsInViewAtLeast * StepWidth),
            Step(out var step).Hidden()
        );
        // With its pivot on the left, the viewport keeps its left edge in place when it is scaled.
        scroll.Viewport.SceneObject.Pivot(Align.Left);
        return page.Having(
            new CollectionTrophyRoadMonoComponent
            {
                StepsContent = steps,
                StepPrefab = step,
                ScrollRect = scroll,
                MetaHeaderScreenMonoComponent = header.Require<MetaHeaderScreenMonoComponent>(),
            }
        );
    }

    private static SceneObject Step(out TrophyRoadStepMonoComponent step)
    {
        // Has the same height and dock as the done and locked strips, since the three take turns
        // in one spot.
        var open = Row(Label("road_open").Outlined())
            .Centered()
            .Height(48)
            .Backed(Style.Primary.Shape)
            .Dock(Align.Bottom, 16);
        var done = Status(Icon("check", 28), Label("ui_trophy_road_step_complete").Colored(Theme.Green));
        // The offer of the trophies that the next collection lacks stands over its lock, under the reward, and covers
        // it while it is offered. Its price is in gold, which the icon says.
        var buyRating = ButtonOf(
                out var ratingButton,
                Style.Premium,
                // Its own words, which lead into the price, since the offer's title also shows alone. The price,
                // with its two decimals, stands under them to keep to the card's width.
                Column(
                        Label("road_buy_rating_for").FontSize(Theme.SmallestSize).Outlined(),
                        Amount("gold", out var ratingPrice, size: 20)
                    )
                    .Gap(0)
                    .Centered()
            )
            .Fill()
            .Hidden();
        // Replaces the text size that Amount chose for an icon of 20.
        ratingPrice.FontSize = Theme.BodySize;
        var lockedNotice = Row(Icon("lock", 28).Named("Padlock")).Centered().Fill();
        // The button comes after the padlock in the box, which puts it on top when it is shown.
        var locked = Box(lockedNotice, buyRating).Height(48).Backed(Theme.Well).Dock(Align.Bottom, 16);
        var needed = Chip(Icon("trophy", 24), Number(out var cups)).Named("Cups").At(Align.TopRight, 10, 72);
        // Comes last in the face, so that it frames everything else there. Only an unlocked step
        // shows it.
        var ring = Picture(ShapeSprite.Of(Theme.RingOf(Theme.Gold, radius: 16, width: 4))).Fill();
        // The name is the target of the Show clip. The first of Rarities.Faces is just the
        // starting look, as the rarity group swaps the shape.
        var face = Box(
                Box(Halo(Color.White.WithAlpha(0.3f), 220).Named("Glow"))
                    .At(Align.Center, 0, 30)
                    .Playing(out var glow, Clip("Glow", 1.2f).Scale("Glow", (0.4f, 1.25f), (1, 1))),
                RewardViews.Showcase(out var stand, 80).Width(236).Clipped().At(Align.Top, 0, 92),
                Column(Heading(out var reward).FontSize(22).Outlined(), Caption(out var rarity))
                    .Gap(0)
                    .Centered()
                    .Dock(Align.Top, 12),
                Tag(out _, Style.Confirm, "road_hero").At(Align.TopLeft, 10, 76).Ref(out var heroMark),
                needed,
                // Named as the collection, whose cards win the reward above.
                Column(
                        Caption("road_collection").Colored(Theme.Soft),
                        Label(out var title),
                        Amount("menu-collection", out var counter)
                    )
                    .Gap(0)
                    .Centered()
                    .Width(220)
                    .At(Align.Bottom, 0, 72),
                open,
                done,
                locked,
                ring
            )
            .Named("Face")
            .Backed(Rarities.Faces[0])
            .Fill();
        // The whole card is the button that opens the collection. Explosion scales this box and
        // Show scales the face inside it, so neither overwrites the other's scale.
        var card = Box(face).Named("Card").Size(240, 496).At(Align.Top, 0, 12).Clickable(out var button);
        // Two halves, each 136 wide, that meet in the middle behind the stone. They are separate
        // so that each can have its own colour or be hidden.
        var (before, after) = (Track(Align.Left), Track(Align.Right));
        // A radius of half its size makes the stone round, and its white lets the colours of the
        // lock states show unchanged.
        var stone = Box(Icon("check", 26).At(Align.Center).Ref(out var tick))
            .Named("Stone")
            .Size(44)
            .Backed(Theme.CardOf(Color.White) with { Radius = 22 })
            .At(Align.Center);
        // Fully faded at rest. It is seen only while the Arrow clip fades it in and out again.
        var runner = Icon("star", 36).Named("Runner").At(Align.Center).Faded(0);
        var road = Box(before, after, stone, runner).Height(RoadHeight).Dock(Align.Bottom);
        // The card ends at 12 + 496 = 508 and the road begins at 580 - 48 = 532, which leaves 24
        // between them.
        var root = Box(card, road).Size(StepWidth, 580);

        // The colours of stone and track follow the numeric order of CardLockState, so a new or
        // moved state needs its colour in the same position. The outer half of the track is hidden
        // on the first and the last step, where the road ends. rewardTitle is the label under the
        // collection's caption, and rewardTitleCopy the heading at the top. The runner slides 272
        // - 24 = 248 and so stops just short of the next stone, whose radius is 22.
        step = new()
        {
            spawnPoint = stand.Add(
                new PodiumSeatMonoComponent { InviteBtnPlaceholder = stand, WidgetPlaceholder = stand }
            ),
            lockStateGroup = States(
                Enum.GetValues<CardLockState>().Length,
                open.ShownIn((int)UNLOCKED_STEP),
                ring.ShownIn((int)UNLOCKED_STEP),
                done.ShownIn(Done),
                tick.ShownIn(Done),
                locked.ShownIn(Ahead),
                cups.Colors(Theme.Orange, Color.White),
                stone.Colors(Theme.Steel, Theme.Gold, Theme.Green, Theme.Green, Theme.Steel),
                before.Colors(Theme.Steel, Theme.Green, Theme.Green, Theme.Green, Theme.Steel),
                after.Colors(Theme.Steel, Theme.Steel, Theme.Green, Theme.Green, Theme.Steel)
            ),
            orderStateGroup = States(
                3,
                before.HiddenIn((int)StepOrderState.Start),
                after.HiddenIn((int)StepOrderState.Last)
            ),
            rarityStateGroup = States(Rarities.Count, face.Shapes(Rarities.Faces), rarity.Colors(Rarities.Words)),
            unlockPrice = ratingPrice,
            unLockRatingButton = ratingButton,
            openCollectionButton = button,
            cardCounter = counter,
            cupCounter = cups,
            rareText = rarity,
            rewardTitle = title,
            rewardTitleCopy = reward,
            markNewHero = heroMark,
            initializeAnimation = Player(card, Clip("Show", 0.25f).Scale("Face", (0, 0.92f), (1, 1, Ease.OutBack))),
            doneAnimation = Player(
                done,
                Clip("CollectionProgressDone", 0.5f).Scale("", (0, 1.4f), (1, 1, Ease.OutBack))
            ),
            unlockAnimation = Player(stone, Clip(Unlock, 0.4f).Scale("", (0.4f, 1.4f), (1, 1))),
            ratingUnlockAnimation = Player(needed, Clip(Unlock, 0.5f).Scale("", (0.4f, 1.3f), (1, 1))),
            arrowAnimation = Player(
                road,
                Clip("Arrow", 0.6f)
                    .Fade("Runner", (0, 1), (0.9f, 1), (1, 0))
                    .Slide("Runner", (0, 0, 0, 0), (1, StepWidth - RoadHeight / 2, 0, 0))
            ),
            explosionAnimation = Player(root, Clip("Explosion", 0.45f).Scale("Card", (0.4f, 1.06f), (1, 1))),
            glowSettings = new()
            {
                minInterval = 3,
                maxInterval = 6,
                minRarity = Rarities.Legendary,
                glowAnimation = glow,
            },
        };
        return root.Having(step);
    }

    /// <summary>
    /// A strip of words or icons in the spot where an unlocked step has its open button.
    /// </summary>
    private static SceneObject Status(params SceneObject[] words) =>
        Row(words).Centered().Height(48).Backed(Theme.Well).Dock(Align.Bottom, 16);

    private static SceneObject Track(Align side) => Solid(Color.White).Size(StepWidth / 2, 10).At(side);

    /// <summary>
    /// Puts a player with this single clip on the node. A clip that names "" moves the node itself,
    /// and any other name has to lie beneath it.
    /// </summary>
    private static ClipPlayer Player(SceneObject node, AnimationClip clip) =>
        node.Add(new ClipPlayer { Clips = [clip], DefaultClip = clip });
}
