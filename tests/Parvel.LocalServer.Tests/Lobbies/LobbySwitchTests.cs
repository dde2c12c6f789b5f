namespace Parvel.LocalServer.Tests;

/// <summary>Moves between lobbies over the real wire, as a client in the lobby's room makes and hears them.</summary>
public sealed class LobbySwitchTests : ServerFixture
{
    private static StartSearchGameQvdRequest Search => new(VersionConfiguration.Region);

    /// <summary>
    /// A move to a lobby with room is answered before the new lobby's state; one that finds no room, or no lobby at
    /// all, is not answered and leaves the player where they were.
    /// </summary>
    [Fact]
    public void Only_a_switch_that_moves_the_player_is_answered()
    {
        Start("--lobby", "--queue-seconds", "0");
        var first = EnterLobby("first");
        for (var seat = 1; seat < 2 * Lobby.TeamSeats; seat++)
            SignIn($"player{seat}").Ask(Search);
        var last = EnterLobby("last");
        Assert.Equal([1, 2], new[] { first, last }.Select(LobbyOf));

        foreach (var shift in new[] { -1, 1 })
            Switch(last, shift);
        Assert.Empty(last.Received<SwitchLobbySuccessNetworkCommand>());
        Assert.Equal(2, LobbyOf(last));

        Switch(first, 1);
        first.Await(() => first.Received<UpdateLobbyInfoNetworkCommand>().Any(update => update.worldIndx == 2));
        Assert.Equal(
            new SwitchLobbySuccessNetworkCommand(2, 1),
            Assert.Single(first.Received<SwitchLobbySuccessNetworkCommand>())
        );
        var answer = first.Frames.FindIndex(frame => frame.TryRead(out SwitchLobbySuccessNetworkCommand _));
        var shown = first.Frames.FindIndex(frame =>
            frame.TryRead(out UpdateLobbyInfoNetworkCommand update) && update.worldIndx == 2
        );
        Assert.True(answer < shown, "the move is told before the new lobby's state");
    }

    /// <summary>A player who searched, in the lobby's room, with the first state of the lobby heard.</summary>
    private TestClient EnterLobby(string device)
    {
        var player = SignIn(device);
        player.Ask(Search);
        player.Await(() => player.User.BattleState.Type == BattleStateType.Lobby);
        var room = player.User.BattleState.ConnectionData;
        var lobby = Connect(room.Port);
        Assert.True(lobby.Authorize(room.RoomId!, player.PeerId, room.Token!).IsRight);
        lobby.Await(() => lobby.Received<UpdateLobbyInfoNetworkCommand>().Any());
        return lobby;
    }

    private static int LobbyOf(TestClient lobby) => lobby.Received<UpdateLobbyInfoNetworkCommand>().Last().worldIndx;

    /// <summary>Asks for the switch, and waits for the state of the lobby that the switch leaves the player in.</summary>
    private static void Switch(TestClient lobby, int shift)
    {
        var heard = lobby.Received<UpdateLobbyInfoNetworkCommand>().Count();
        lobby.Ask(new QOVAMessage(Frames.Pack(new SwitchLobbyNetworkCommand(shift))));
        lobby.Await(() => lobby.Received<UpdateLobbyInfoNetworkCommand>().Count() > heard);
    }
}
