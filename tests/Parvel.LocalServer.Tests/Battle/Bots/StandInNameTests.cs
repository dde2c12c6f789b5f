/*
 * Builds battle rooms from the same three players and compares the names given to the seats left
 * to bots. The class is its own match listener with empty handlers, since a room needs one and no
 * match is played here.
 */
using Parvel.Content;

namespace Parvel.LocalServer.Tests;

public sealed class StandInNameTests : IMatchListener
{
    void IMatchListener.MatchEnded(PlayerResult result) { }

    void IMatchListener.PlayerReleased(string peerId, string room) { }

    [Fact]
    public void EachMatchNamesItsBotsAfreshWithNoNameTwiceAndNoneOfAPlayers()
    {
        // Players who go by names that bots could be given, in another case too, and one who watches.
        Player[] players =
        [
            new("peer1", "Hazel"),
            new("peer2", "wren") { Faction = 1 },
            new("peer3", "Moss") { Faction = FactionComponent.OBSERVER_FACTION },
        ];
        List<string[]> draws = [];
        foreach (var seed in new int?[] { null, null, null, 4, 4 })
        {
            var seats = SeatsOf(players, seed);
            var names = seats.Select(seat => seat.Name).ToArray();
            Assert.Equal(names.Length, names.Distinct(StringComparer.OrdinalIgnoreCase).Count());
            // Players keep their names as written, and the observer comes last because SeatsOf
            // appends the observers.
            Assert.Equal(
                ["Hazel", "wren", "Moss"],
                seats.Where(seat => seat.Player is not null).Select(seat => seat.Name)
            );
            var bots = seats.Where(seat => seat.Player is null).Select(seat => seat.Name).ToArray();
            // Two of the ten playing seats are taken by players; the observer takes none.
            Assert.Equal(8, bots.Length);
            Assert.All(bots, name => Assert.Contains(name, MatchNumbers.StandInNames));
            Assert.DoesNotContain(
                bots,
                name => players.Any(player => player.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
            );
            draws.Add(bots);
        }

        // Names are compared seat by seat, so the same names in another order also count as a
        // different draw.
        Assert.NotEqual(draws[0], draws[1]);
        Assert.NotEqual(draws[1], draws[2]);
        Assert.Equal(draws[3], draws[4]);
    }

    private Seat[] SeatsOf(Player[] players, int? seed)
    {
        var plan = new MatchPlan(1, RoomKind.Battle, players, new BattleOptions { PreStart = 0, Seed = seed });
        using var room = new BattleRoom(plan, this, new SteppedClock().GetUtcNow());
        // The seats are copied into an array before the room is disposed on return.
        return [.. room.Match.Seats, .. room.Match.Observers];
    }
}
