namespace Parvel.LocalServer;

/// <summary>Hears what becomes of the players of the rooms. It is called on the battle server's thread.</summary>
public interface IMatchListener
{
    /// <summary>The match has ended with this player still in it, connected or not. They are told right afterwards.</summary>
    void MatchEnded(PlayerResult result);

    /// <summary>The player belongs to the room no longer: they have seen the result, left, or were waited for in vain.</summary>
    /// <param name="room">The room's name: by now the player may be in another.</param>
    void PlayerReleased(string peerId, string room);
}

/// <summary>How a match went for one player.</summary>
public sealed record PlayerResult(string PeerId, bool IsWin, MatchRewards Rewards, SeatStatistics Statistics);
