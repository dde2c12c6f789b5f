using Parvel.Content;
using QOVAFramework.AI.Nodes;
using static Counters.CountersMap;

namespace Parvel.LocalServer.Tests;

public sealed class BotMatchTests : MatchRig
{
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
        var watches = Match.Seats.Select(seat => new Watch(seat)).ToList();

        while (Match.IsUnderWay && Match.Elapsed < LongestMatch)
        {
            RunFor(1);
            watches.ForEach(watch => watch.Look(Match));
        }

        TestContext.Current.TestOutputHelper?.WriteLine($"Side {Match.Winner} won after {Match.Elapsed:0} s.");
        Assert.NotNull(Match.Winner);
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
    public void A_bot_takes_over_only_once_its_player_has_left_for_good()
    {
        Start(players: 2);
        var seat = SeatAt(0, 0);
        RunFor(3);
        Assert.Equal(seat.Home.Position, seat.Hero.Position);

        Clients[0].Send(new LeaveBattleCommand());

        RunUntil(() => seat.Statistics.Resources > 0);
    }

    /// <summary>What a seat's hero has been seen to do, looked at once a second.</summary>
    private sealed class Watch(Seat seat)
    {
        private const float StuckSeconds = 30;

        private (Vector3 Position, float Since) still;
        private bool isHurt;

        public Seat Seat => seat;
        public bool HasTakenClass { get; private set; }
        public bool HasSeenBarracks { get; private set; }
        public bool HasRecovered { get; private set; }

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
            HasRecovered |= isHurt && health > 0.8f;
            isHurt = !isDead && health <= 0.8f && (isHurt || health < 0.25f);

            var isStriking =
                hero.TryGetAbility(AbilityTypeIdentifierMap.AttackWhite, out var attack)
                && attack.ContainsMask<OnCoolDownTagComponent>();
            if (isDead || isStriking || Vector3.Distance(still.Position, hero.Position) > 1)
                still = (hero.Position, match.Elapsed);
            else if (match.Elapsed - still.Since > StuckSeconds)
                Assert.Fail(
                    $"{seat} has stood at {hero.Position} since {still.Since:0} s, with {health:P0} health:\n{Thought(match)}"
                );
        }
    }
}
