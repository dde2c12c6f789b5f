namespace Parvel;

/// <summary>The kinds of room that a player can be in.</summary>
public enum BattleStateType
{
    None,
    Lobby,
    Battle,
    Tutorial,
}

/// <summary>Which room the player is in, and how to reach it.</summary>
public sealed class BattleState : CompositeData
{
    private const int MaxType = 10;

    private readonly IntData _type;
    private readonly StringData _clusterId;

    public BattleState()
    {
        _type = Add("type", new IntData(0, MaxType, 0));
        _clusterId = Add("cluster_id", new StringData(SerializationDescription.ClusterIdLength));
        ConnectionData = Add("connection_data", new RoomConnectionData());
    }

    public static IPolicy DBKeysPolicy { get; } =
        KeysPolicy.Of("type", "cluster_id").With("connection_data", RoomConnectionData.DBKeysPolicy);

    public static IPolicy ReplicationKeysPolicy { get; } =
        KeysPolicy.Of("type", "cluster_id").With("connection_data", RoomConnectionData.ReplicationKeysPolicy);

    public RoomConnectionData ConnectionData { get; }

    public BattleStateType Type
    {
        get => (BattleStateType)_type.Value;
        set => _type.Value = (int)value;
    }

    public string? ClusterId
    {
        get => _clusterId.Value;
        set => _clusterId.Value = value;
    }

    /// <summary>Puts the player in no room.</summary>
    public void Clear()
    {
        Type = BattleStateType.None;
        ClusterId = null;
        new RoomConnectionData().CopyTo(ConnectionData);
    }
}
