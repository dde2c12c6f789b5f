/*
 * Builds the window that shows a battle's result, with its sounds and opening animations. Define
 * registers the window as a view and puts a clone of it into the location. Build assembles the
 * banner, reward panels, notices, statistics and buttons, then hands them to StatusGameOverPanel,
 * which also gets the clips to play. The clips find nodes by name, so the names given in Build and
 * its helpers must match those in Opening and Watching. The timing follows the end camera's
 * flight.
 */
using static Parvel.Content.Clips;
using static Parvel.Content.Synth;
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The result window. It stands in the location on a canvas of its own, as the end of a battle closes all screens.</summary>
public sealed class ResultContent : ContentModule
{
    private const string Victory = "Result_Victory";
    private const string Defeat = "Result_Defeat";
    public const string WinSound = "Sound_Victory";
    public const string LoseSound = "Sound_Defeat";
    private const string PageSound = "Sound_Statistics";

    private const float BannerTop = 72;

    /// <summary>
    /// The banner shows alone while the camera flies to the loser's town hall, and this long over the hall once the
    /// camera has come to rest there, so that the player sees it fallen before the rewards dim the battle and stand over
    /// it: gone as the camera came, it left the hall in sight for no more than a glimpse.
    /// </summary>
    private const float OverTheHallSeconds = 1.5f;

    /// <summary>
    /// 1.8 s of flight plus 1.5 s over the hall: the banner starts to fade at 3.3 s.
    /// </summary>
    private const float BannerGoes = EndCamerasContent.FlightSeconds + OverTheHallSeconds;
    /// <summary>
    /// Comes to 3.86 s. The last keys of Opening fall 0.5 s after the banner starts to go, at 3.8
    /// s, so they fit inside the clip; a later key needs a larger tail here.
    /// </summary>
    private const float OpeningSeconds = BannerGoes + 0.56f;

    protected override void Define()
    {
        Container("GameLogic").System<GameOverListenerGlobalSystem>();

        var container = Container("WinLoseWindow").System<WinLoseUISystem>();
        var window = View("WinLoseWindow", () => UiRoot(Build().Actor(container)).Sorted(-1));
        // The catalogue's window is cloned, so a location changes its own copy and not the
        // registered one.
        LocationPart("Result", (root, _) => root.AddChild(Catalogue.Get<SceneObject>(window).Clone()));

        Asset(WinSound, () => Tune(Horn, 0.14f, "C4 E4 G4 C5 - G4 C5+E5 - - -").Echo().ToClip(WinSound));
        Asset(LoseSound, () => Tune(Flute, 0.26f, "A4 G4 F4 - D4+F4 - - -").Echo().ToClip(LoseSound));
        Asset(PageSound, () => Whoosh().Loudness(0.25f).ToClip(PageSound));
    }

    /// <summary>
    /// The out variables collect the parts as the tree is built, and the panel at the end is wired
    /// from them. That is why the tree has to come first.
    /// </summary>
    private static SceneObject Build()
    {
        var mainPanel = Overlay(
            RewardPanel(out var won, Theme.Gold, "trophy"),
            RewardPanel(out var lost, Theme.Red, "shield"),
            Notice(Title(out var noRewardTitle)).Ref(out var noReward),
            Notice(Title(out var winners), Number(out var duration).FontSize(Theme.TitleSize)).Named("Observer"),
            Button(out var statistics, "Result_Statistics").Named("MoreButton").Width(240).At(Align.Bottom, 0, 100)
        );
        // RewardPanel has already attached the view to its panel, so SceneObject is there to carry
        // the emitter. Win and lose differ only in the sound.
        won.winSimpleSoundEmitter = Emitter(won.SceneObject, WinSound, AudioMixerIdentifierMap.MusicStingerMixer);
        lost.loseSimpleSoundEmitter = Emitter(lost.SceneObject, LoseSound, AudioMixerIdentifierMap.MusicStingerMixer);

        // The scrim is the first child, so it lies behind the banner, the rewards and the buttons
        // and dims only the battle.
        var stage = Overlay(
            Scrim(),
            Banner(out var banner),
            mainPanel,
            StatisticsPanel.Build(out var table, node => Emitter(node, PageSound, AudioMixerIdentifierMap.UIMixer)),
            Button(out var close, "Result_Close", Style.Primary).Named("Close").Size(240, 60).At(Align.Bottom, 0, 24)
        );
        var window = Overlay(stage).Named("WinLoseWindow").Ref(out CanvasGroup group);
        // These clip names are repeated in player.Plays below, where their order sets the state: 0
        // is Lose, 1 is Win, 2 is Observer. A renamed clip must change in both places.
        var player = window.Add(
            new ClipPlayer { Clips = [Opening("Lose", Theme.Red), Opening("Win", Theme.Gold), Watching()] }
        );
        // The first canvas state shows nothing and the second shows the stage. The window node
        // around the stage is not part of the switch, so the clip player and this component stay
        // active while the result is hidden.
        return window.Having(
            new StatusGameOverPanel
            {
                canvasGroup = group,
                canvasState = OneOf(null, stage),
                stateAnimation = player.Plays("Lose", "Win", "Observer"),
                mainText = banner,
                mainPanel = mainPanel,
                winEndGameRewardPanel = won,
                loseEndGameRewardPanel = lost,
                noRewardTitle = noRewardTitle,
                noRewardPanel = noReward,
                observerMainText = winners,
                observerTimeText = duration,
                winLangKey = Victory,
                loseLangKey = Defeat,
                observerLeftTeamWin = "Result_LeftTeamWon",
                observerRightTeamWin = "Result_RightTeamWon",
                CloseButton = close,
                ShowStatisticButton = statistics,
                StatisticPanel = table,
            }
        );
    }

    /// <summary>
    /// Starts fully transparent and is brought in by Opening alone. Watching has no track for it,
    /// so an observer's clip leaves it unseen.
    /// </summary>
    private static SceneObject Banner(out Label text) =>
        Row(Title(out text).Named("BannerText").FontSize(96))
            .Named("Banner")
            .Centered()
            .Height(150)
            .Backed(Theme.FlatOf(Theme.Ink.WithAlpha(0.6f), radius: 0))
            .Dock(Align.Top)
            .Set<RectTransform>(rect => rect.AnchoredPosition = new Vector2(0, -BannerTop))
            .Faded(0)
            .ClickThrough();

    /// <summary>
    /// Starts hidden. The observer's notice is revealed by name in Watching, the one without
    /// rewards through the panel's noRewardPanel.
    /// </summary>
    private static SceneObject Notice(SceneObject title, params SceneObject[] lines) =>
        Column([title.FontSize(64), .. lines.Select(line => line.Centered())])
            .Gap(Theme.Margin)
            .At(Align.Center, 0, 40)
            .Hidden();

    /// <summary>
    /// Builds one side's reward panel and returns its component through view, with the labels that
    /// receive the amounts. The win and lose panels differ in colour and emblem.
    /// </summary>
    private static SceneObject RewardPanel(out EndGameRewardPanel view, Color color, string emblem)
    {
        var crest = Box(Halo(color.WithAlpha(0.6f), 420), Icon(emblem, 128)).Size(128);
        SceneObject[] cards =
        [
            RewardCard(ProgressionCurrencyIdentifierMap.CurrencyGold, out var gold),
            RewardCard(ProgressionCurrencyIdentifierMap.CurrencyRating, out var rating),
            RewardCard(ProgressionCurrencyIdentifierMap.CurrencySeasonRating, out var season),
        ];
        var rewards = Panel(Heading("Result_Rewards").Centered(), Row(cards).Centered().Gap(Theme.Margin).Height(148))
            .Gap(12)
            .Width(560);

        var panel = Overlay(
            crest.At(Align.Center, 0, 250),
            Title(out var result).FontSize(72).Colored(color).At(Align.Center, 0, 140),
            rewards.At(Align.Center, 0, -50)
        );
        // The states uncover the panel step by step. State 0 has the result title alone, state 1
        // adds the crest and the empty rewards box, and state 2 brings the gold and rating cards.
        // The season card appears only in SHOW_SEASON, the last state, hence the count of one more
        // than that index.
        panel.States(
            out StateGroup steps,
            count: EndGameRewardPanel.SHOW_SEASON + 1,
            crest.HiddenIn(0),
            rewards.HiddenIn(0),
            cards[0].HiddenIn(0, 1),
            cards[1].HiddenIn(0, 1),
            cards[2].ShownIn(EndGameRewardPanel.SHOW_SEASON)
        );
        view = new EndGameRewardPanel
        {
            stateGroup = steps,
            firstRewardInterval = 0.1f,
            secondRewardInterval = 0.3f,
            resultLabel = result,
            rewardText = gold,
            ratingText = rating,
            seasonRatingText = season,
        };
        return panel.Having(view);
    }

    // Each reward is named and drawn as its currency is in the menu, where the player next meets it.
    private static SceneObject RewardCard(int currency, out TextMeshBENumber amount)
    {
        var (term, icon) = CatalogueContent.Currencies[currency];
        var card = Card(Row(Icon(icon, 64)).Centered(), Number(out var label).FontSize(32), Caption(term).Centered());
        // The minimum is lowered to int.MinValue so that losses can be shown, and the format has a
        // section each for gain, loss and zero: 12 reads "+12", -7 reads "−7" and 0 reads "0".
        amount = label.Counting();
        (amount.fMin, amount.strFormat) = (int.MinValue, "+0;−0;0");
        return card.Gap(2).Size(160, 148);
    }

    /// <summary>
    /// The emitter sits on the given node and is returned, so the caller can store it in the
    /// component that plays it.
    /// </summary>
    private static SimpleSoundEmitter Emitter(SceneObject node, string clip, int mixer) =>
        node.Add(new SimpleSoundEmitter(clip, AudioPresetIdentifierMap.DefaultAudioPreset, mixer));

    /// <summary>
    /// Plays the banner first and the rewards after it. The text shrinks from 1.8 to its own size
    /// by 0.42 s, and the banner fades between 3.3 s and 3.52 s. At that moment the event calls
    /// SetReward, so the rewards do not start under the banner. The scrim is full at 3.64 s and the
    /// buttons come at 3.8 s. Key times are shares of the clip, so every moment in seconds goes
    /// through At.
    /// </summary>
    private static AnimationClip Opening(string name, Color color) =>
        Clip(name, OpeningSeconds)
            .Recolor("BannerText", (0, color))
            .Fade("Banner", (0, 0), (At(0.22f), 1), (At(BannerGoes), 1), (At(BannerGoes + 0.22f), 0))
            .Track("BannerText", ClipProperty.Scale, (0, 1.8f), (At(0.42f), 1, Ease.OutBack))
            .Fade("Scrim", (At(BannerGoes), 0), (At(BannerGoes + 0.34f), 1))
            .Event(At(BannerGoes + 0.22f), nameof(StatusGameOverPanel.SetReward))
            .Show("MoreButton", from: At(BannerGoes + 0.5f))
            .Show("Close", from: At(BannerGoes + 0.5f));

    /// <summary>A moment of the opening, as the share of it that the clip's keys take.</summary>
    private static float At(float seconds) => seconds / OpeningSeconds;

    /// <summary>
    /// An observer sees no banner and waits for no camera: the notice pops in and the scrim darkens
    /// within 0.4 s. The clip has no SetReward event, as there is no reward to count.
    /// </summary>
    private static AnimationClip Watching() =>
        Clip("Observer", 0.4f).Show("Observer").PopIn("Observer").Fade("Scrim", (0, 0), (1, 1));
}
