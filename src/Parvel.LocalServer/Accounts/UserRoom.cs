namespace Parvel.LocalServer;

/// <summary>The room that each player has to themselves, which keeps their client's copy of their data current.</summary>
public sealed class UserRoom(Sessions sessions) : IRoom, IHandler<QOVAMessage>
{
    /// <summary>A client has connected; what is changed now is part of the first data that it gets.</summary>
    public event Action<Account>? CameOnline;

    /// <summary>The player's last client has gone, be it for the few seconds of a restart.</summary>
    public event Action<Account>? WentOffline;

    public string Role => RoleNames.User;

    public bool Admits(Account account, string roomId) => roomId == account.Id;

    public void Enter(Session session)
    {
        session.Mirror(
            session.Account.Data,
            UserData.ReplicationKeysPolicy,
            ClientMessageType.UserDataWhole,
            ClientMessageType.UserDataDiff
        );
        CameOnline?.Invoke(session.Account);
    }

    public void Leave(Session session)
    {
        if (!sessions.IsOnline(session.Account))
            WentOffline?.Invoke(session.Account);
    }

    /// <summary>A client sends its battle commands here once its battle is over; they mean nothing any more.</summary>
    public Reply Handle(Account account, QOVAMessage request) => Reply.Done;
}
