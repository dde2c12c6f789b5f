using System.Diagnostics;
using System.Globalization;
using TestSupport;

namespace Parvel.LocalServer.Tests;

public sealed class SilentCrowdTests : ServerFixture
{
    private const int CrowdSize = 256;

    /// <summary>Long enough for a player to authorise on a busy machine, which the crowds keep busier.</summary>
    private const string AuthorizationSeconds = "3";

    /// <summary>Longer than the server lets a peer stay without authorising.</summary>
    private static readonly TimeSpan Hold = TimeSpan.FromSeconds(
        2 * double.Parse(AuthorizationSeconds, CultureInfo.InvariantCulture)
    );

    [Fact]
    public void Crowds_of_silent_peers_on_both_ports_keep_no_player_from_the_menu_or_a_battle()
    {
        Start("--authorization-seconds", AuthorizationSeconds, "--queue-seconds", "0");
        var (roomPort, battlePort) = (Server.Get<RoomListener>().Port, Server.Get<Matches>().BattlePort);
        using var atTheRooms = new SilentCrowd(roomPort, CrowdSize);
        using var atTheBattles = new SilentCrowd(battlePort, CrowdSize);
        var held = Stopwatch.StartNew();
        SpinWait.SpinUntil(() => held.Elapsed > Hold);

        var player = SignIn();
        player.Ask(new StartSearchGameQvdRequest(VersionConfiguration.Region));
        player.Await(() => player.User.BattleState.Type == BattleStateType.Battle);
        var ticket = player.User.BattleState.ConnectionData;
        Assert.Equal(battlePort, ticket.Port);
        var battle = Connect(ticket.Port);
        Assert.True(battle.Authorize(ticket.RoomId!, player.PeerId, ticket.Token!).IsRight);

        // Both crowds were let in, dropped and back many times over, and admitted players outlast the time limit.
        Assert.All([atTheRooms, atTheBattles], crowd => Assert.True(crowd.Connections > CrowdSize));
        var admitted = Stopwatch.StartNew();
        battle.Await(() =>
            admitted.Elapsed
            > 2 * TimeSpan.FromSeconds(double.Parse(AuthorizationSeconds, CultureInfo.InvariantCulture))
        );
        Assert.False(battle.IsDropped);
        player.Ask(new ClarifyBattleConnectionQvdRequest());
    }
}
