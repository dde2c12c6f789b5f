using Network;

namespace Parvel.LocalServer;

/// <summary>The UDP port of the rooms. It stands apart from the <see cref="RoomHost"/> so that handlers can ask for it.</summary>
public sealed class RoomListener(ServerAddress address) : IFeature, IDisposable
{
    internal EnetServer Server { get; } =
        new(address.Address, address.Port, authorizationTime: address.AuthorizationTime);

    public int Port => Server.Port;

    /// <summary>What a player's client needs to enter one of these rooms.</summary>
    public RoomConnectionData AddressOf(string roomId, Account account) =>
        new()
        {
            RoomId = roomId,
            Host = account.ServerHost,
            Port = Port,
            Token = account.RoomToken,
        };

    public void Dispose() => Server.Dispose();
}
