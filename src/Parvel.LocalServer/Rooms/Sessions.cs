using Network;

namespace Parvel.LocalServer;

/// <summary>Every authorised peer.</summary>
public sealed class Sessions : IFeature
{
    private readonly Dictionary<ServerConnection, Session> open = [];

    /// <summary>A session has been put out of its room.</summary>
    public event Action<Session>? Ended;

    /// <summary>An account's sessions in one role. There are several while a restarted client's old one times out.</summary>
    public IEnumerable<Session> Of(Account account, string role) =>
        open.Values.Where(session => session.Account == account && session.Room.Role == role);

    public bool IsOnline(Account account) => Of(account, RoleNames.User).Any();

    /// <summary>Whether the account has a session in any room.</summary>
    public bool IsPresent(Account account) => open.Values.Any(session => session.Account == account);

    /// <summary>Sends an event to a player at the end of this turn, if they are online.</summary>
    public void Push<T>(Account account, IEvent<T> pushed, T value)
    {
        foreach (var session in Of(account, RoleNames.User))
            session.Push(pushed, value);
    }

    /// <summary>Puts a session out of its room and closes its connection.</summary>
    public void End(Session session)
    {
        if (!open.Remove(session.Connection))
            return;

        session.Connection.Disconnect();
        session.StopWatching();
        session.Room.Leave(session);
        Ended?.Invoke(session);
    }

    internal Session? Find(ServerConnection connection) => open.GetValueOrDefault(connection);

    internal void Begin(Session session)
    {
        open.Add(session.Connection, session);
        session.Room.Enter(session);
    }

    internal void Flush()
    {
        foreach (var session in open.Values)
            session.Flush();
    }

    internal void DiscardEvents()
    {
        foreach (var session in open.Values)
            session.DiscardEvents();
    }
}
