/*
 * Builds the leagues page: the player's own league above a ladder of league steps, the leaderboard
 * beside them, and an overview with a card per league laid over both. Build puts the page together
 * from helpers that return a scene node and pass out the component wired to it, then gathers those
 * references in one window component. The step and player rows that are handed over as prefabs are
 * built once and hidden. Changes of look run through state groups, where the state number picks an
 * entry by its position, so the order of the arguments matters.
 */
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The page of the leagues.</summary>
public sealed class LeaguesScreenContent : ContentModule
{
    /// <summary>
    /// Shared by the list's template row and the two pinned rows, so that a pinned copy has the
    /// same height as the rows it lies over.
    /// </summary>
    private const float RowHeight = 56;

    protected override void Define() =>
        Screen(UIIdentifierMap.LeagueWindowUIIdentifier, Build)
            .AsMenuPage()
            .System<LeaguesClientSystem>()
            .System<LeagueWindowSystem>();

    private static SceneObject Build()
    {
        // Created ahead of the tree because the same instance is attached to the info button and
        // handed to the window component below.
        var infoButton = new LeaguesInfoButtonMonoComponent();
        var mine = Panel(
                Box(RewardViews.Rays(Theme.Gold.WithAlpha(0.3f), 190), Icon(out var badge, size: 128).At(Align.Center))
                    .Height(140),
                Heading(out var name).Outlined(),
                Row(Amount("season-rating", out var range), Caption(out var time)),
                IconButton(out _, "info", Style.Secondary).At(Align.TopRight, 12, 12).Having(infoButton)
            )
            .Gap(4)
            .Centered();
        // The next league and the passed ones share one list, so that their rows line up.
        var (passed, nextTitle) = (Column(), Caption("league_next"));
        // The step used as a prefab stays outside the scroll, hidden, so it is not itself an entry
        // among the passed leagues. Inside the scroll the order is title, next league, passed
        // leagues.
        var ladder = Column(
            mine,
            Scroll(out _, Column(nextTitle, Step(out var next, withReward: true), passed)),
            Step(out var step, withReward: false).Hidden()
        );
        // The ladder keeps its 440, and the leaderboard, which grows, takes the remaining width.
        var body = Row(ladder.Width(440), Leaderboard(out var users)).Gap(Theme.Margin).Stretching().Grow();

        return Page(MenuHeader.HeaderBar("menu_leagues"), body, Overview(out var overview))
            .Having(
                new LeaguesWindowMonoComponent
                {
                    infoWindow = overview,
                    infoButton = infoButton,
                    myLeague = mine.Add(new LeagueInfoMonoComponent { leagueIcon = badge, leagueName = name }),
                    myLeagueRatings = range,
                    leagueTime = time,
                    passedLeaguesParent = passed,
                    leagueStepNextTitle = nextTitle,
                    leagueStepNext = next,
                    leagueStepPrefab = step,
                    usersList = users,
                }
            );
    }

    /// <summary>
    /// Builds one ladder row. With withReward false the reward column is left out of the row, and
    /// rewardAmount and complexState stay unset on the component, so only a row built with a reward
    /// may be asked to show one.
    /// </summary>
    private static SceneObject Step(out LeagueStepMonoComponent step, bool withReward)
    {
        var (padlock, tick) = (Icon("lock", 28), Icon("check", 28));
        var (gold, crown) = (Amount("gold", out var amount), Icon("crown", 36));
        var row = ListRow(
            Icon(out var badge, size: 48),
            Column(Label(out var name), Row(Icon("season-rating", 20), Caption(out var rating)).Gap(4)).Gap(0).Grow(),
            // Named, so that the amount beside the padlock does not read as a price to unlock the league.
            withReward ? Column(Caption("league_reward"), Row(gold, crown)).Gap(0).Centered() : null,
            padlock,
            tick
        );
        // State 0 shows the padlock and state 1 the tick.
        step = new() { ratingAmount = rating, unlockedState = OneOf(padlock, tick) };
        // Gold is listed twice on purpose of position: states 0 and 1 both show the gold amount,
        // and state 2 shows the crown in its place.
        if (withReward)
            (step.rewardAmount, step.complexState) = (amount, OneOf(gold, gold, crown));
        return row.Having(new LeagueInfoMonoComponent { leagueIcon = badge, leagueName = name }).Having(step);
    }

    private static SceneObject Leaderboard(out LeagueUsersListMonoComponent list)
    {
        // The parent for the list's rows sits inside the scroll, while the pinned rows and the
        // template are siblings of the scroll. The pinned ones therefore stay at the edges while
        // the list moves, and, coming later in the box, are drawn over it.
        var rows = Column();
        var board = Box(
                Scroll(out _, rows).Fill(),
                PlayerRow(out var top).Dock(Align.Top).Hidden(),
                PlayerRow(out var bottom).Dock(Align.Bottom).Hidden(),
                PlayerRow(out var template).Hidden()
            )
            .Grow();
        // The pinned copies only ever show the player's own row, so they wear its look from the start.
        top.playerState.State = bottom.playerState.State = 1;
        list = new()
        {
            usersListParent = rows,
            usersListItemPrefab = template,
            usersListItemSelfTop = top,
            usersListItemSelfBottom = bottom,
        };
        return Panel(Heading("league_leaderboard").Outlined(), board).Grow().Having(list);
    }

    private static SceneObject PlayerRow(out LeagueListItemMonoComponent item)
    {
        var row = ListRow(
                Number(out var place).Width(40),
                Label(out var name).PlayerText().Grow(),
                Amount("season-rating", out var rating)
            )
            .Height(RowHeight);
        // State 0 is the plain card and state 1 the blue one, which marks the player's own row. A
        // new look has to be added at the end, or the state set in Leaderboard would pick another
        // shape.
        var state = States(2, row.Shapes(Theme.Card, Theme.CardOf(Theme.Blue)));
        return row.Having(
            item = new()
            {
                ratingPlace = place,
                playerName = name,
                ratingAmount = rating,
                playerState = state,
            }
        );
    }

    /// <summary>All leagues side by side. It is all that a player without a leaderboard sees.</summary>
    private static SceneObject Overview(out LeaguesInfoWindowMonoComponent window)
    {
        // One league with a leaderboard is taken off because the top league gets a card of its
        // own: six such leagues give five paying cards and one top card. At least one must have a
        // leaderboard, since Enumerable.Range throws on a count of -1.
        var paying = SeasonLeagueDescription.Enum.Count(league => league.IsLeaderBoardActive) - 1;
        // The order here is both the order on screen and the order of leagueInfoItems, with the
        // top league last. Being a list, it builds the cards once, although it is used for the row
        // and for the component.
        List<LeagueInfoItemBaseMonoComponent> items =
        [
            .. Enumerable.Range(0, paying).Select(_ => PayingLeague()),
            TopLeague(out var rewards),
        ];
        var closing = Row(Button(out var close, "league_leaderboard")).Centered();
        var root = Column(
                Backdrop(),
                Title("menu_leagues"),
                Row(items.Select(item => item.SceneObject)).Gap(10).Aligned(Align.Bottom),
                closing
            )
            .Gap(Theme.Margin)
            .Centered()
            .Fill();
        // State 0 hides the closing button and state 1 shows it, so the overview can stand as a
        // page that cannot be closed or as a window over the leaderboard.
        return root.Having(
            window = new()
            {
                state = OneOf(null, closing),
                closeButton = close,
                leagueInfoItems = items,
                leagueCompositeReward = rewards,
            }
        );
    }

    /// <summary>
    /// Returns the base type so that these cards and the top league's, which carries a different
    /// component, fit in one list.
    /// </summary>
    private static LeagueInfoItemBaseMonoComponent PayingLeague()
    {
        var reward = Chip(Amount("gold", out var amount));
        var card = LeagueCard(Rarities.Rare, reward, out var rating, out var reached, out var received).Width(156);
        return card.Add(
            new LeagueInfoItemMonoComponent
            {
                ratingAmount = rating,
                unlockedState = reached,
                rewardState = received,
                rewardAmount = amount,
            }
        );
    }

    private static LeagueInfoItemBaseMonoComponent TopLeague(out LeagueCompositeRewardMonoComponent rewards)
    {
        var reward = Column(
                RewardViews.Showcase(out var stand, 54),
                Label(out var name).Outlined(),
                Caption(out var rarity).Colored(Rarities.Lights[Rarities.Legendary])
            )
            .Gap(0)
            .Centered();
        // One switcher serves both the skin description and the composite reward below, so the two
        // act on the same stand.
        var switcher = stand.Switching();
        var card = LeagueCard(Rarities.Legendary, reward, out var rating, out var reached, out var received).Width(220);
        // The rarity's word is light on the plain face of a league out of reach, dark on the legend's own.
        reached.Elements.Add(rarity.Colors(Rarities.Lights[Rarities.Legendary], Rarities.Words[Rarities.Legendary]));
        // Added before the composite reward, which needs the reference to it.
        var caption = card.Add(
            new SkinDescription
            {
                Name = name,
                Rare = rarity,
                _objectSwitcher = switcher,
            }
        );
        rewards = card.Add(
            new LeagueCompositeRewardMonoComponent
            {
                modelPoint = stand,
                objectSwitcher = switcher,
                skinDescription = caption,
            }
        );
        return card.Add(
            new LeagueInfoLegendaryItemMonoComponent
            {
                ratingAmount = rating,
                unlockedState = reached,
                rewardState = received,
            }
        );
    }

    /// <summary>
    /// Builds the part common to all league cards and leaves the reward's content and the card's
    /// width to the caller. In reached, state 0 shows the padlock on the common face, and state 1
    /// drops the padlock and shows the face of the given rarity. The group is passed out so that a
    /// caller can add elements, as TopLeague does with its rarity word.
    /// </summary>
    private static SceneObject LeagueCard(
        int rarity,
        SceneObject reward,
        out Label rating,
        out StateGroup reached,
        out StateGroup received
    )
    {
        var (padlock, tick) = (
            Icon("lock", 26).At(Align.TopRight, 8, 8),
            Icon("check", 28).At(Align.BottomRight, 4, 4)
        );
        var card = Card(
                Row(Icon(out var badge, size: 104)),
                Label(out var name).FontSize(16).Outlined(),
                Amount("season-rating", out rating),
                // Outlined, to read on the legend's gold card as on the others.
                Caption("league_reward").Colored(Color.White).Outlined(),
                reward,
                padlock,
                tick
            )
            .Pad(new Insets(8, 16, 8, 20))
            .Centered();
        // A league out of reach wears the plain face, the legend's too: a lit card reads as the player's own.
        reached = States(2, padlock.ShownIn(0), card.Shapes(Rarities.Faces[Rarities.Common], Rarities.Faces[rarity]));
        // Kept apart from reached, as a league can be reached before its reward is received: state
        // 0 shows nothing, state 1 the tick.
        received = OneOf(null, tick);
        return card.Having(new LeagueInfoMonoComponent { leagueIcon = badge, leagueName = name });
    }
}
