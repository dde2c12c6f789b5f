/*
 * Keeps a room's id, host, port and token as keyed nodes of a data tree, so that a serializer can
 * fill the object from a server's answer. The constructor registers the nodes, and the properties
 * read and write through them. Copying and equality go by the four values.
 */
namespace Parvel;

/// <summary>Where a room lives, and the token that opens it.</summary>
public sealed class RoomConnectionData : CompositeData, IEquatable<RoomConnectionData>
{
    private const string RoomIdKey = "room_id";
    private const int MaxTextLength = 255;

    private readonly StringData roomId;
    private readonly StringData host;
    private readonly IntData port;
    private readonly StringData token;

    public RoomConnectionData()
    {
        roomId = Add(RoomIdKey, new StringData(MaxTextLength));
        host = Add("host", new StringData(MaxTextLength));
        port = Add("port", new IntData(0, ushort.MaxValue, 0));
        token = Add("token", new StringData(MaxTextLength));
    }

    /// <summary>
    /// Names room_id alone; host, port and token are not listed in this policy.
    /// </summary>
    public static IPolicy DBKeysPolicy { get; } =
        new KeysPolicy(new Dictionary<string, IPolicy> { [RoomIdKey] = AllKeysPolicy.Instance });

    public static IPolicy ReplicationKeysPolicy => AllKeysPolicy.Instance;

    public string? RoomId
    {
        get => roomId.Value;
        set => roomId.Value = value;
    }

    public string? Host
    {
        get => host.Value;
        set => host.Value = value;
    }

    public int Port
    {
        get => port.Value;
        set => port.Value = value;
    }

    public string? Token
    {
        get => token.Value;
        set => token.Value = value;
    }

    /// <summary>
    /// Writes through the other object's setters, so its registered nodes stay and only their
    /// values change.
    /// </summary>
    public void CopyTo(RoomConnectionData other) =>
        (other.RoomId, other.Host, other.Port, other.Token) = (RoomId, Host, Port, Token);

    public bool Equals(RoomConnectionData? other) =>
        other is not null && (RoomId, Host, Port, Token) == (other.RoomId, other.Host, other.Port, other.Token);

    public override bool Equals(object? obj) => Equals(obj as RoomConnectionData);

    /// <summary>
    /// The hash follows values that can change, so do not alter an instance while it is a key in a
    /// dictionary or set.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(RoomId, Host, Port, Token);
}
