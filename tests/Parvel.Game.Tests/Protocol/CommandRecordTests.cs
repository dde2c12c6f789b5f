/*
 * Tests two records that travel in commands: how consecutive counter changes merge into one, and
 * how a lobby finds its players and maps its slots to factions.
 */
using static Commands.UpdateType;

namespace Parvel.Game.Tests.Protocol;

public sealed class CommandRecordTests
{
    /// <summary>
    /// The earlier value is 5 and the later 2. A later Modify adds up to 7 and keeps the earlier
    /// type, except that a removed counter stays removed at 0. A later Set or Remove replaces what
    /// came before and brings its own 2. A prediction on either side prevents the merge.
    /// </summary>
    [Theory]
    [InlineData(Modify, Modify, Modify, 7)]
    [InlineData(Set, Modify, Set, 7)]
    [InlineData(Remove, Modify, Remove, 0)]
    [InlineData(Remove, Set, Set, 2)]
    [InlineData(Modify, Remove, Remove, 2)]
    [InlineData(SetPrediction, Set, null, 0)]
    [InlineData(Modify, SetPrediction, null, 0)]
    public void ConsecutiveCounterChangesMerge(UpdateType first, UpdateType second, UpdateType? result, float value)
    {
        // Two different dealers and a flag set on the earlier change alone show where the merged
        // parts come from: dealer from the later, flag from the earlier.
        var earlier = new CounterChangeInfo(Guid.NewGuid(), first, 5) { flushBufferFlag = true };
        var later = new CounterChangeInfo(Guid.NewGuid(), second, 2);

        Assert.Equal(result is not null, earlier.TryMergeWith(later, out var merged));
        Assert.Equal(
            result is { } type ? new CounterChangeInfo(later.Dealer, type, value) { flushBufferFlag = true } : default,
            merged
        );
    }

    [Fact]
    public void ALobbyFindsItsPlayersAndFreePlaces()
    {
        var lobby = new LobbyInfo
        {
            Players = new()
            {
                [LobbySlot.Faction0] = [new("a", "Ann"), new(null, ""), new(null, null)],
                [LobbySlot.Faction1] = [],
                [LobbySlot.Observer] = [new("b", "Bo"), new("c", "Cy")],
            },
        };

        Assert.Equal(LobbySlot.Observer, lobby.GetLobbySlot("c"));
        // A lobby made without players still answers the search, with Unselected.
        Assert.Equal(LobbySlot.Unselected, new LobbyInfo().GetLobbySlot("c"));
        Assert.Equal((true, "Bo"), (lobby.TryGetPlayerName("b", out var name), name));
        Assert.False(lobby.TryGetPlayerName("z", out _));
        Assert.Equal([1, -1, 1], lobby.Players.Keys.Select(lobby.GetFirstFreeIndx));
        Assert.Equal(-1, new LobbyInfo().GetFirstFreeIndx(LobbySlot.Observer));
    }

    /// <summary>
    /// A slot outside the enum, such as 9, is treated like Unselected: false with faction -1.
    /// </summary>
    [Theory]
    [InlineData(LobbySlot.Faction0, true, 0)]
    [InlineData(LobbySlot.Faction1, true, 1)]
    [InlineData(LobbySlot.Observer, true, 99)]
    [InlineData(LobbySlot.Unselected, false, -1)]
    [InlineData((LobbySlot)9, false, -1)]
    public void ALobbySlotNamesTheFactionOfItsPlayers(LobbySlot slot, bool found, int faction) =>
        Assert.Equal((found, faction), (slot.TryGetFaction(out var named), named));
}
