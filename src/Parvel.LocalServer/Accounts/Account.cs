namespace Parvel.LocalServer;

/// <summary>A player. Change their data and you are done: the end of the turn stores it and pushes it to them.</summary>
/// <param name="roomToken">The token that this account had before it was last released from memory, if it was.</param>
public sealed class Account(string id, UserData data, string? roomToken = null)
{
    /// <summary>The private id, which is also the player's peer key and the id of their user room.</summary>
    public string Id => id;
    public UserData Data => data;
    public ProgressionState Progress => data.ProgressionState;

    /// <summary>The name under which the player's client reaches this machine.</summary>
    public string? ServerHost { get; internal set; }

    /// <summary>Opens the player's rooms for as long as this process runs.</summary>
    internal string RoomToken { get; } = roomToken ?? Secrets.NewToken();

    /// <summary>Takes the player out of any room and any search, so that the menu offers a battle again.</summary>
    internal void LeaveBattle()
    {
        data.BattleState.Clear();
        var search = data.SearchGameData;
        (search.InSearch, search.GameFound, search.InBattle) = (false, false, false);
    }
}
