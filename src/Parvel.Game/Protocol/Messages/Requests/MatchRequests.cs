/*
 * Holds the messages that bring a player to a battle, by lobby, tutorial or queue, and those that
 * ask about a waiting room or leave the queue. The three that ask for a place carry a cluster id
 * under the same key and length limit. The remaining two have no fields, so their Type alone says
 * everything.
 */
namespace Parvel;

/// <summary>Asks whether a room waits for the player; the answer is 0 when none does.</summary>
public sealed class ClarifyBattleConnectionQvdRequest : Message
{
    public override string Type => MessageTypes.User.ClarifyBattleConnectionQvdRequest;
}

/// <summary>Asks for a seat in a lobby.</summary>
public sealed class JoinToLobbyQvdRequest : Message
{
    private readonly BoolData skipTutorial;
    private readonly StringData clusterId;

    public JoinToLobbyQvdRequest()
    {
        // Defaults to false, so a request that leaves this unset does not ask to skip the
        // tutorial.
        skipTutorial = Add("skip_tutorial", new BoolData(false));
        // The limit is shared with the tutorial and queue requests through
        // SerializationDescription, so one change there affects all three.
        clusterId = Add("cluster_id", new StringData(SerializationDescription.ClusterIdLength));
    }

    public JoinToLobbyQvdRequest(bool skipTutorial, string? clusterId)
        : this()
    {
        this.skipTutorial.Value = skipTutorial;
        this.clusterId.Value = clusterId;
    }

    public override string Type => MessageTypes.User.JoinToLobbyQvdRequest;
    public bool SkipTutorial => skipTutorial.Value;
    /// <summary>
    /// May be null, since the constructor accepts null and passes it on unchanged; a handler needs
    /// a case for a request without a cluster.
    /// </summary>
    public string? ClusterId => clusterId.Value;
}

/// <summary>Asks for a tutorial room.</summary>
public sealed class JoinToTutorialQvdRequest : Message
{
    private readonly StringData clusterId;

    public JoinToTutorialQvdRequest() =>
        clusterId = Add("cluster_id", new StringData(SerializationDescription.ClusterIdLength));

    public JoinToTutorialQvdRequest(string? clusterId)
        : this() => this.clusterId.Value = clusterId;

    public override string Type => MessageTypes.User.JoinToTutorialQvdRequest;
    public string? ClusterId => clusterId.Value;
}

/// <summary>Joins the match queue.</summary>
public sealed class StartSearchGameQvdRequest : Message
{
    private readonly StringData clusterId;

    public StartSearchGameQvdRequest() =>
        clusterId = Add("cluster_id", new StringData(SerializationDescription.ClusterIdLength));

    public StartSearchGameQvdRequest(string? clusterId)
        : this() => this.clusterId.Value = clusterId;

    public override string Type => MessageTypes.User.StartSearchGameQvdRequest;
    public string? ClusterId => clusterId.Value;
}

/// <summary>Leaves the match queue.</summary>
public sealed class StopSearchGameQvdRequest : Message
{
    public override string Type => MessageTypes.User.StopSearchGameQvdRequest;
}
