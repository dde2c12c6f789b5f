/*
 * Plays matches with bots in the seats and checks what comes of them, from a full match to the end
 * down to single conditions and cloned trees. The constructor lets every rule run, and a test that
 * needs its own options sets them before Start. The full match advances a second at a time and
 * after each step is shown to one Siege and to a Watch for each seat. These gather facts that are
 * asserted after the loop, but a Watch also fails the test at once when its hero stands idle too
 * long.
 */
using Data.Db;
using Parvel.Content;
using QOVA.AI.Conditions;
using QOVAFramework.AI;
using QOVAFramework.AI.Conditions;
using QOVAFramework.AI.Helpers;
using QOVAFramework.AI.Nodes;
using static Counters.CountersMap;

namespace Parvel.LocalServer.Tests;

public sealed class BotMatchTests : MatchRig
{
    /// <summary>
    /// Seconds of match time, so 900. A match that gets there undecided leaves the loop and fails
    /// on the missing winner.
    /// </summary>
    private const float LongestMatch = 15 * 60;

    public BotMatchTests() => Uses = _ => true;

    /// <summary>One seed in the suite; <c>PARVEL_BOT_SEEDS=20</c> plays that many.</summary>
    public static TheoryData<int> Seeds =>
        [
            .. Enumerable.Range(
                1,
                int.TryParse(Environment.GetEnvironmentVariable("PARVEL_BOT_SEEDS"), out var count) ? count : 1
            ),
        ];

    [Theory, MemberData(nameof(Seeds))]
    public void Ten_bots_play_a_match_to_its_end(int seed)
    {
        Options = Options with { Seed = seed };
        Start(players: 0);
        // Made into a list once, because a watch carries its state from one look to the next.
        var watches = Match.Seats.Select(seat => new Watch(seat)).ToList();
        var siege = new Siege();

        while (Match.IsUnderWay && Match.Elapsed < LongestMatch)
        {
            RunFor(1);
            watches.ForEach(watch => watch.Look(Match));
            siege.Look(Match);
        }

        TestContext.Current.TestOutputHelper?.WriteLine(
            $"Side {Match.Winner} won after {Match.Elapsed:0} s; heroes struck {siege}."
        );
        Assert.NotNull(Match.Winner);
        // One gate of each side is enough. The town halls are recorded too, but only show in the
        // printed line.
        Assert.All(
            Enumerable.Range(0, MatchNumbers.Factions),
            faction =>
                Assert.True(siege.IsStruck(faction, PlaceKind.GateTop) || siege.IsStruck(faction, PlaceKind.GateBottom))
        );
        // Each deed is asked of the side and not of each bot, so different heroes may supply them.
        foreach (var side in watches.GroupBy(watch => watch.Seat.Faction))
        {
            Assert.Contains(side, watch => watch.Seat.Statistics.Resources > 0);
            Assert.Contains(side, watch => watch.HasTakenClass);
            Assert.Contains(side, watch => watch.HasSeenBarracks);
            Assert.Contains(side, watch => watch.HasRecovered);
            Assert.Contains(side, watch => watch.Seat.Manager.GetAmount(Kills) > 0);
        }
    }

    [Fact]
    public void A_seeded_match_plays_out_the_same_twice()
    {
        Options = Options with { Seed = 3, RegularTime = 20 };
        var first = Play();
        // The first room is closed before the second match starts, and its outcome is already held
        // as text.
        Room.Dispose();

        Assert.Equal(first, Play());

        string Play()
        {
            Start(players: 0);
            RunFor(60);
            return string.Join('\n', Match.Seats.Select(seat => $"{seat.Hero.Position} {seat.Hero.GetAmount(Health)}"));
        }
    }

    [Fact]
    public void A_price_that_is_asked_inside_another_condition_is_weighed_against_the_stock()
    {
        Start(players: 0);
        var hero = SeatAt(0, 0).Hero;
        var manager = SeatAt(0, 0).Manager;
        // Gathered into a list so that the very same conditions are asked twice, first with an
        // empty stock and then with a full one.
        List<CheckItemCostCondition> prices =
        [
            .. BehaviourTreeResolversMap
                .Instance!.Resolvers.Values.Select(record => record.ToBehaviourTree(Match.World.Debug))
                .SelectMany(tree => tree.Nodes.SelectMany(node => node.Conditions))
                .SelectMany(Within)
                .OfType<CheckItemCostCondition>(),
        ];

        manager.Counters.Set(Wood, 0);
        manager.Counters.Set(Stone, 0);
        // ToList asks the prices now, while the stock is empty. Left lazy, they would be asked
        // only after the refill and come out true.
        var whenPoor = prices.Select(price => price.IsTrue(null!, hero, hero)).ToList();
        manager.Counters.Set(Wood, 100);
        manager.Counters.Set(Stone, 100);

        Assert.NotEmpty(prices);
        Assert.All(whenPoor, Assert.False);
        Assert.All(prices, price => Assert.True(price.IsTrue(null!, hero, hero)));

        // Unwraps to any depth: a price inside one logical condition inside another is still
        // found, and a plain condition yields itself.
        static IEnumerable<ICondition> Within(ICondition condition) =>
            condition is LogicalCondition logical ? logical.Conditions.SelectMany(Within) : [condition];
    }

    [Fact]
    public void Clones_of_a_tree_that_has_run_keep_lists_of_their_own()
    {
        Start(players: 0);
        var source = TreeKit.Tree(
            "Lookout",
            new FindEntitiesInRadiusNode
            {
                Radius = 50,
                IncludeHashTypes = TreeKit.Having(QMasks.CharacterTagComponent),
                ResultBKey = "Seen",
            }
        );
        // The source runs once before it is cloned, so that it already has a result list which a
        // careless clone could share.
        Ready(source, SeatAt(0, 0)).Update();
        var (first, second) = (
            Ready((BaseBehaviourTree)source.Clone(), SeatAt(0, 0)),
            Ready((BaseBehaviourTree)source.Clone(), SeatAt(1, 0))
        );

        first.Update();
        second.Update();

        Assert.True(first.Storage.TryGetValue("Seen", out List<EntityRef>? near) && near!.Contains(SeatAt(0, 1).Hero));
        Assert.True(second.Storage.TryGetValue("Seen", out List<EntityRef>? far) && far!.Contains(SeatAt(1, 1).Hero));
        Assert.NotSame(near, far);

        BaseBehaviourTree Ready(BaseBehaviourTree tree, Seat seat)
        {
            // One skill fills all four slots, as the tree's only node just looks around. The
            // navigation is borrowed from the bot that already runs for the seat.
            var skill = new SkillUsage(SkillType.WhiteAttack, tree);
            var walk = new Movement(Match.Rule<BotRule>().Bots[seat].Navigation, tree, forceTickUpdate: () => { });
            tree.Init(seat.Hero, walk, skill, skill, skill, skill);
            return tree;
        }
    }

    [Fact]
    public void A_bot_takes_over_only_once_its_player_has_left_for_good()
    {
        Start(players: 3);
        var seat = SeatAt(0, 0);
        RunFor(3);
        // The player sends nothing, so a hero still at home after three seconds shows that no bot
        // moves him yet.
        Assert.Equal(seat.Home.Position, seat.Hero.Position);

        Clients[0].Send(new LeaveBattleCommand());

        // The wait is itself the check: the player is gone, so resources can only come from a bot
        // playing the seat.
        RunUntil(() => seat.Statistics.Resources > 0);
    }

    /// <summary>Once the match is over, the players go one by one as they have seen the result, and nobody plays on.</summary>
    [Fact]
    public void Once_the_match_is_over_the_players_go_one_by_one()
    {
        Options = Options with { TimeLimit = 3 };
        Start(players: 3);
        RunUntil(() => Match.Phase == MatchPhase.Over);

        // One of three players confirms the result, and only that one may be released.
        Clients[0].Send(new GameOverInfoReceivedCommand());
        RunFor(1);

        Assert.Equal(["peer1"], Released);
    }

    /// <summary>The buildings that a hero of the other side has hurt while they stood.</summary>
    private sealed class Siege
    {
        private static readonly PlaceKind[] Targets = [PlaceKind.TownHall, PlaceKind.GateTop, PlaceKind.GateBottom];

        /// <summary>
        /// Kept from look to look, as a building struck earlier may have fallen or been replaced
        /// since.
        /// </summary>
        private readonly HashSet<(int Faction, PlaceKind Kind)> struck = [];

        public bool IsStruck(int faction, PlaceKind kind) => struck.Contains((faction, kind));

        /// <summary>
        /// Counts a building only if it still stands at the moment of the look, so one struck and
        /// felled between two looks is missed.
        /// </summary>
        public void Look(Match match)
        {
            var buildings = match.Rule<BuildingRule>();
            for (var faction = 0; faction < MatchNumbers.Factions; faction++)
                foreach (var kind in Targets)
                    if (
                        buildings.PlaceOf(faction, kind).StandingBuilding is var building
                        && building.IsAlive()
                        && building.GetLastAttackerComponent() is not null
                    )
                        struck.Add((faction, kind));
        }

        public override string ToString() => string.Join(", ", struck.Order());
    }

    /// <summary>What a seat's hero has been seen to do, looked at once a second.</summary>
    private sealed class Watch(Seat seat)
    {
        private const float StuckSeconds = 30;

        /// <summary>
        /// Where the hero last counted as active, and the match time of that moment.
        /// </summary>
        private (Vector3 Position, float Since) still;
        private bool isHurt;

        public Seat Seat => seat;
        public bool HasTakenClass { get; private set; }
        public bool HasSeenBarracks { get; private set; }
        public bool HasRecovered { get; private set; }

        /// <summary>
        /// Runs the bot's tree one extra time to record what each action node answers. That
        /// disturbs the bot, so it is called only when the test is about to fail.
        /// </summary>
        private string Thought(Match match)
        {
            List<string> steps = [];
            var bot = match.Rule<BotRule>().Bots[seat];
            foreach (var node in bot.Tree.Nodes.OfType<BaseActionNode>())
                node.Updated += (_, tick) => steps.Add($"{node.Title}: {tick.Status}");
            bot.Tree.Update();
            return string.Join('\n', steps);
        }

        public void Look(Match match)
        {
            var hero = seat.Hero;
            var (isDead, health) = (
                hero.ContainsMask<DeathTagComponent>(),
                hero.GetAmount(Health) / hero.GetAmount(HealthMax)
            );
            HasTakenClass |= !hero.GetClassInfoComponent().GetBaseClass().IsDefaultClass;
            HasSeenBarracks |= match.Rule<BuildingRule>().PlaceOf(seat.Faction, PlaceKind.Barracks).IsBuiltOn;
            // Must come before the next line, which clears the mark. A hero seen at 0.2 is marked,
            // stays so at 0.5, and at 0.85 counts as recovered; one who only drops to 0.5 is never
            // marked. Death clears the mark too, so coming back to life with full health is no
            // recovery.
            HasRecovered |= isHurt && health > 0.8f;
            isHurt = !isDead && health <= 0.8f && (isHurt || health < 0.25f);

            var isStriking =
                hero.TryGetAbility(AbilityTypeIdentifierMap.AttackWhite, out var attack)
                && attack.ContainsMask<OnCoolDownTagComponent>();
            // Being dead, having the attack on cooldown or being over 1 away from the kept
            // position starts the wait afresh. Pacing within that distance does not: a hero last
            // active at 40 s fails at the first look past 70 s.
            if (isDead || isStriking || Vector3.Distance(still.Position, hero.Position) > 1)
                still = (hero.Position, match.Elapsed);
            else if (match.Elapsed - still.Since > StuckSeconds)
                Assert.Fail(
                    $"{seat} has stood at {hero.Position} since {still.Since:0} s, with {health:P0} health:\n{Thought(match)}"
                );
        }
    }
}
