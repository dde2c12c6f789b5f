namespace Network;

/// <summary>A decoded client frame, which the server answers under its id.</summary>
public abstract record ClientFrame(int Id);

/// <summary>A client asks to enter the room <c>Destination</c> as <c>Peer</c>.</summary>
public sealed record AuthorizeFrame(int Id, string Destination, string Peer, string Token) : ClientFrame(Id)
{
    /// <summary>Leaves the token out, so that a logged frame gives no secret away.</summary>
    public override string ToString() =>
        $"{nameof(AuthorizeFrame)} {{ Id = {Id}, Destination = {Destination}, Peer = {Peer} }}";
}

/// <summary>A request; its bytes are a view into the received packet.</summary>
public sealed record RequestFrame(int Id, ReadOnlyMemory<byte> Bytes) : ClientFrame(Id);
