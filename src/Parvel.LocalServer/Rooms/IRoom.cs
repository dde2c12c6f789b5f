namespace Parvel.LocalServer;

/// <summary>The rooms of one role behind the <see cref="RoomHost"/>.</summary>
public interface IRoom : IFeature
{
    /// <summary>One of <see cref="RoleNames"/>; a session may make only the requests of its room's role.</summary>
    string Role { get; }

    /// <summary>Whether a player, whose token has been checked, may enter the room that they name.</summary>
    bool Admits(Account account, string roomId);

    void Enter(Session session);

    void Leave(Session session);
}
