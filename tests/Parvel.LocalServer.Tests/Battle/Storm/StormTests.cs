/*
 * Checks when the storm begins, how it ends a match, what the clients' clock shows meanwhile and
 * whom lightning hurts. Options that shorten the match are set before Start; the tests then run to
 * just before and just after a change and compare. Intensity reads the storm's own counter, which
 * is 0 before the storm.
 */
using Parvel.Content;
using static Counters.CountersMap;

namespace Parvel.LocalServer.Tests;

public sealed class StormTests : MatchRig
{
    private const float RegularSeconds = 5;

    private float Intensity => Match.Rule<StormRule>().Storm.GetAmount(WeatherIntensity);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheStormComesWithOvertimeAndFellsTheMoreDamagedTownHall(int weaker)
    {
        Options = Options with { RegularTime = RegularSeconds };
        Start();
        var hall = Match.Rule<TownHallRule>().HallOf(weaker);
        // The chosen hall starts at 80 percent of its health, so it should fall first: with weaker
        // 0 the winner is side 1.
        hall.Counters.Set(Health, hall.GetAmount(HealthMax) * 0.8f);

        // Stops at 4 of the 5 regular seconds; the next run ends at 6, when the storm has begun.
        RunFor(RegularSeconds - 1);
        Assert.Equal(0, Intensity);
        RunFor(2);
        Assert.Equal(1, Intensity);
        RunUntil(() => Match.Winner is not null, limit: 200);

        Assert.Equal((1 - weaker, 3f), (Match.Winner, Intensity));
    }

    /// <summary>
    /// The clients' clock counts the whole match down in one run: the storm comes as it goes on, and the clock neither
    /// jumps nor starts again; the round's start stays where the gates opened.
    /// </summary>
    [Fact]
    public void TheClockCountsTheMatchDownThroughTheStorm()
    {
        Options = Options with { RegularTime = RegularSeconds, TimeLimit = 60 };
        Start(players: 1);
        RunFor(RegularSeconds - 2);
        var regular = Clients[0].Received<SyncWorldLifetimeCommand>()[^1];
        RunFor(4);
        var storm = Clients[0].Received<SyncWorldLifetimeCommand>()[^1];

        Assert.Equal(1, Intensity);
        // After 3 seconds 57 should be left, and after 7 seconds 53. The tolerance allows for a
        // last message about a second old.
        Assert.Equal(60 - RegularSeconds + 2, SecondsLeft(regular), tolerance: 1.1);
        Assert.Equal(60 - RegularSeconds - 2, SecondsLeft(storm), tolerance: 1.1);
        Assert.Equal(regular.RoundStartTime, storm.RoundStartTime);
        Assert.All(
            new[] { regular, storm },
            sync => Assert.Equal(60_000ul, sync.RoundFinishTime - sync.RoundStartTime)
        );

        static double SecondsLeft(SyncWorldLifetimeCommand sync) =>
            ((double)sync.RoundFinishTime - sync.RoundCurrentTime) / 1000;
    }

    [Fact]
    public void TheStormComesInTheTenthMinuteOfAMatch()
    {
        Start();
        RunFor(MatchNumbers.RegularSeconds - 1);
        Assert.Equal(0, Intensity);
        RunFor(2);
        Assert.Equal(1, Intensity);
    }

    [Fact]
    public void LightningWarnsFirstAndThenHurtsOnlyThoseInItsCircle()
    {
        Start(players: 2);
        var (inside, outside) = (Clients[0].Hero, Clients[1].Hero);
        Match.Teleport(inside, new(-18, 0));
        Match.Teleport(outside, new(-12, 0));
        var health = inside.GetAmount(Health);

        Match.Rule<LightningRule>().Call("Lightning_5K", inside.Position.XZ);
        // The strike is called on the inner hero, with the other 6 metres away. After one second
        // nothing has happened yet; the harm comes within the next.
        RunFor(1);
        Assert.Equal(health, inside.GetAmount(Health));
        RunFor(1);

        Assert.True(inside.GetAmount(Health) < health);
        Assert.Equal(health, outside.GetAmount(Health));
    }
}
