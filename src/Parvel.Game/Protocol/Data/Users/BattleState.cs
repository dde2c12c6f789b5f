/*
 * Stores the kind of room, its cluster and its connection data under string keys. The kind is kept
 * as a number and cast to the enum on reading, so reordering the enum members would change the
 * meaning of stored values. Both policies take type and cluster as they are and hand the
 * connection data to its own policy.
 */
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
    /// <summary>
    /// Lies above Tutorial, which is 3; the getter only casts, so a stored 5 would come out as a
    /// BattleStateType without a name.
    /// </summary>
    private const int MaxType = 10;

    private readonly IntData stateType;
    private readonly StringData clusterId;

    public BattleState()
    {
        stateType = Add("type", new IntData(0, MaxType, 0));
        clusterId = Add("cluster_id", new StringData(SerializationDescription.ClusterIdLength));
        ConnectionData = Add("connection_data", new RoomConnectionData());
    }

    public static IPolicy DBKeysPolicy { get; } =
        KeysPolicy.Of("type", "cluster_id").With("connection_data", RoomConnectionData.DBKeysPolicy);

    public static IPolicy ReplicationKeysPolicy { get; } =
        KeysPolicy.Of("type", "cluster_id").With("connection_data", RoomConnectionData.ReplicationKeysPolicy);

    public RoomConnectionData ConnectionData { get; }

    public BattleStateType Type
    {
        get => (BattleStateType)stateType.Value;
        set => stateType.Value = (int)value;
    }

    public string? ClusterId
    {
        get => clusterId.Value;
        set => clusterId.Value = value;
    }

    /// <summary>Puts the player in no room.</summary>
    public void Clear()
    {
        Type = BattleStateType.None;
        ClusterId = null;
        // Blank values are copied into the existing object because ConnectionData has no setter
        // and must stay the registered child.
        new RoomConnectionData().CopyTo(ConnectionData);
    }
}
