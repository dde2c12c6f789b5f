using static Parvel.Content.Clips;
using static Parvel.Content.Ui;
using static QOVAFramework.Engine.ClassIdentifierMap;
using static QOVAFramework.Engine.ClassTierIdentifierMap;

namespace Parvel.Content;

/// <summary>The lobby's first page, on which a player takes a hero for each tier before taking a seat.</summary>
internal static class HeroChoicePage
{
    private const string Options = "Options";
    private const float ChoosingWidth = 460;
    private const int START_STATE = ChoiceHeroesUISystem.START_STATE;
    private const int CHOICE_STATE = ChoiceHeroesUISystem.CHOICE_CYCLE_STATE;
    private const int RANDOM_STATE = ChoiceHeroesUISystem.RANDOM_CYCLE_STATE;

    private const float PuppetWidth = 232;
    private const float PuppetScale = 82;

    // The pedestal stands a little above the middle of the well, and a little to the right, as the heroes hold their
    // weapons out to the left.
    private const float PuppetRise = 24;
    private const float PuppetShift = 14;

    private static readonly (int Class, HeroLook Look)[] Puppets =
    [
        (WarriorClass, HeroLooks.Warrior),
        (KnightClass, HeroLooks.Knight),
        (HarvesterClass, HeroLooks.Harvester),
        (SniperClass, HeroLooks.Sniper),
        (NinjaClass, HeroLooks.Ninja),
        (ShamanClass, HeroLooks.Shaman),
        (EngineerClass, HeroLooks.Engineer),
    ];

    private static readonly (int Tier, string Term)[] Tiers =
    [
        (ClassTier_0, "hero_choice_tier_1"),
        (ClassTier_1, "hero_choice_tier_2"),
        (ClassTier_2, "hero_choice_tier_3"),
    ];

    /// <summary>The page; <paramref name="next"/> and <paramref name="take"/> are for the frame that switches pages.</summary>
    public static SceneObject Build(out Button next, out Button take)
    {
        HeroSlotData[] cards = [.. ClassChoiceContent.Classes.Select(_ => ClassChoiceScreenContent.HeroCard())];
        var slots = Tiers.Select(tier => TierSlot(tier.Tier, tier.Term)).ToArray();
        var start = Column(Icon("question", 72)).Named("Start").Centered().Grow();
        var rolling = Column(Icon("refresh", 72)).Named("Rolling").Centered().Grow();
        var info = ClassChoiceScreenContent.HeroInfo(out var stars, withTier: true, () => new CH_Skill());
        var detail = Row(Puppet(), info.Grow()).Named("Detail").Gap(Theme.Gap).Stretching(true);
        var content = Box(start.Fill(), rolling.Fill(), detail.Fill()).Named("Content").Grow();
        var takeButton = Button(out take, "hero_choice_take", Style.Primary, "check").Height(56).Grow();

        var choosing = Column(
                Heading("hero_choice_title"),
                Random(),
                Row(slots.Select(slot => slot.Node)).Gap(24).Centered(),
                Grid(4, 92, 92, cards.Select(card => card.SceneObject)).Named("Cards").Centered(),
                Spacer(),
                Row(takeButton, Button(out next, "hero_choice_next", Style.Confirm, "arrow-right").Height(56).Grow())
                    .Gap(Theme.Margin)
            )
            .Named("Choosing")
            .Gap(Theme.Margin)
            .Width(ChoosingWidth);
        // A press anywhere on the page but on its buttons is announced, and folds the random panel away.
        var page = Row(choosing, Panel(content).Grow())
            .Named("HeroChoice")
            .Hittable()
            .Having(new ClicksInterceptor())
            .Pad((32, Theme.Margin))
            .Gap(24)
            .Stretching(true);
        // Each tier deals its own shuffled row: the cards come in again with the hero shown, so that the new row
        // reads as new before it is clicked.
        var replay = Clip("Replay", 0.2f).Fade("Content", (0, 0.3f), (1, 1)).Fade("Cards", (0, 0.3f), (1, 1));
        page.Add(new ClipPlayer { Clips = [replay], DefaultClip = replay });
        return page.Having(
                new CH_CardsPanel
                {
                    HeroesSlotData = cards,
                    starsStateGroup = stars,
                    contentStateGroup = States(
                        3,
                        start.ShownIn(START_STATE),
                        detail.ShownIn(CHOICE_STATE),
                        takeButton.ShownIn(CHOICE_STATE),
                        rolling.ShownIn(RANDOM_STATE)
                    ),
                }
            )
            .Having(new CH_SlotPanel { heroSlots = [.. slots.Select(slot => slot.Slot)] });
    }

    private static (SceneObject Node, HeroSlotData Slot) TierSlot(int tier, string term)
    {
        var slot = ClassChoiceScreenContent.HeroCard();
        slot.ID = tier;
        slot.icon.Sprite = Icons.Get("question");
        var node = Column(slot.SceneObject, Caption(term).Colored(Theme.Gold)).Gap(4).Centered();
        return (node, slot);
    }

    /// <summary>
    /// The model of the hero looked at, one for each class, on a pedestal in the middle of a tall well; a drag spins
    /// the hero on it.
    /// </summary>
    private static SceneObject Puppet()
    {
        var showcase = RewardViews
            .Showcase(out var stand, PuppetScale)
            .Width(PuppetWidth)
            .At(Align.Center, PuppetShift, PuppetRise);
        PuppetSelector.PuppetInfo[] puppets =
        [
            .. Puppets.Select(puppet => new PuppetSelector.PuppetInfo(
                puppet.Class,
                puppet.Look.Model.Place(stand).Named(puppet.Look.Name).Hidden()
            )),
        ];
        var pivot = stand.Add(
            new PuppetCameraController
            {
                _cameraPivot = stand,
                min = 5,
                max = 20,
            }
        );
        return Box(
                Halo(Theme.Blue.WithAlpha(0.35f), PuppetWidth * 1.6f).At(Align.Center, PuppetShift, PuppetRise),
                showcase
            )
            .Named("Puppet")
            .Width(PuppetWidth)
            .Backed(Theme.Well)
            .Clipped()
            .Having(new PuppetRendererController { PuppetCamera = pivot, _rotationSensitivity = -0.5f })
            .Having(new PuppetSelector { _puppetInfos = puppets });
    }

    /// <summary>The button that folds out three ways to have all heroes offered anew.</summary>
    private static SceneObject Random()
    {
        var options = Row(
                Button(out var all, "hero_choice_random_all", Style.Secondary).Height(44).MinWidth(88),
                Button(out var first, "hero_choice_random_first", Style.Secondary).Height(44).MinWidth(88),
                Button(out var max, "hero_choice_random_max", Style.Secondary).Height(44).MinWidth(88)
            )
            .Gap(8)
            .Named(Options);
        var toggle = IconButton(out var open, "refresh", Style.Quiet, 44).Named("Shuffle");
        var row = Row(toggle, options).Gap(8);
        var player = row.Add(
            new ClipPlayer
            {
                Clips =
                [
                    Clip(CH_RandomPanel.ShowStateName, 0.15f)
                        .Fade(Options, (0, 0), (1, 1))
                        .Track(Options, ClipProperty.Scale, (0, 1), (1, 1)),
                    Clip(CH_RandomPanel.HideStateName, 0.15f)
                        .Fade(Options, (0, 1), (1, 0))
                        .Track(Options, ClipProperty.Scale, (0, 1), (1, 0)),
                ],
            }
        );
        var animation = player.Plays(CH_RandomPanel.ShowStateName, CH_RandomPanel.HideStateName);
        States(2, animation);
        return row.Having(
            new CH_RandomPanel
            {
                stateAnimation = animation,
                button = open,
                allRandomButton = all,
                firstLvlRandomButton = first,
                maxLvlRandomButton = max,
            }
        );
    }
}
