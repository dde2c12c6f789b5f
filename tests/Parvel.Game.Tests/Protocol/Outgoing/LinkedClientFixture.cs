using Parvel.Game.Tests.Session;

namespace Parvel.Game.Tests.Protocol.Outgoing;

/// <summary>A client in a battle, with a live connection to each room whose transport keeps what it is handed.</summary>
public abstract class LinkedClientFixture : SessionFixture
{
    protected LinkedClientFixture()
    {
        Spawn(new ConnectionsHolderComponent());
        UserData.BattleState.Type = BattleStateType.Battle;
        Links = new[]
        {
            RoleNames.User,
            RoleNames.Clan,
            RoleNames.Lobby,
            RoleNames.Battle,
            RoleNames.Tutorial,
        }.ToDictionary(role => role, role => PeerLink.Open(World, role));
    }

    internal Dictionary<string, PeerLink> Links { get; }

    /// <summary>The payload of the one request sent, which must have gone to the role alone.</summary>
    internal byte[] TakeRequest(string role)
    {
        Assert.All(Links.Values.Where(link => link.Role != role), other => Assert.Empty(other.Sent));
        return Links[role].TakeRequest(out _);
    }
}
