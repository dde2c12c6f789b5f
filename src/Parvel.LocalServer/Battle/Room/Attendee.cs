namespace Parvel.LocalServer;

/// <summary>How far a player's client has come.</summary>
public enum Attendance
{
    /// <summary>It holds nothing of the match.</summary>
    Absent,

    /// <summary>It has asked for the match, and gets it at the end of the tick.</summary>
    Arriving,

    /// <summary>It builds the entities that it was sent. What happens meanwhile is held back.</summary>
    Loading,

    /// <summary>It has built them, and is let in at the end of the tick.</summary>
    Loaded,

    /// <summary>It follows the match, or can catch up with it after a drop.</summary>
    Playing,
}

/// <summary>One player's stream of numbered messages, which outlasts any one connection.</summary>
public sealed class Attendee(Seat seat, Player player)
{
    /// <summary>Minutes of an ordinary battle; a client gives up resuming after seconds.</summary>
    private const int ReplayCapacity = 16_384;

    private readonly Queue<byte[]> sent = [];
    private readonly Queue<byte[]> heldBack = [];
    private IClientLink? link;
    private int nextIndex;

    // Nothing is sent on a new connection until its client has said where it left off.
    private bool isStreaming;

    public Seat Seat => seat;
    public Player Player => player;
    public Attendance State { get; internal set; }
    public bool IsReleased { get; internal set; }

    /// <summary>Whether a client is following the match at this moment.</summary>
    public bool IsPlaying => State == Attendance.Playing && isStreaming && !IsReleased;

    /// <summary>When the client last asked for the match or was seen following it, in the room's seconds.</summary>
    internal double LastSeenAt { get; set; }

    internal bool KnowsMatchHasBegun { get; set; }

    public bool IsOn(IClientLink connection) => link == connection;

    /// <summary>A new connection takes the place of the old one, which may not have timed out yet.</summary>
    public void Attach(IClientLink connection)
    {
        Disconnect();
        link = connection;
    }

    public void Detach(IClientLink connection)
    {
        if (!IsOn(connection))
            return;

        (link, isStreaming) = (null, false);
        if (State != Attendance.Playing)
            State = Attendance.Absent;
    }

    internal void Expel(string why)
    {
        Log.Warning($"Dropped the peer of {player}: {why}.");
        Disconnect();
    }

    /// <summary>Begins the stream anew, for a client that holds nothing.</summary>
    internal void StartOver()
    {
        sent.Clear();
        heldBack.Clear();
        (nextIndex, isStreaming, KnowsMatchHasBegun, State) = (0, true, false, Attendance.Arriving);
    }

    /// <summary>Replays what came after the last message that the client got, if all of that is still at hand.</summary>
    internal bool TryResume(int lastIndex)
    {
        var index = nextIndex - sent.Count;
        if (State != Attendance.Playing || lastIndex < index - 1 || lastIndex >= nextIndex)
            return false;

        isStreaming = true;
        foreach (var frame in sent)
        {
            if (index > lastIndex)
                link?.Send(index, frame);
            index++;
        }

        return true;
    }

    /// <summary>Sends what was held back while the client loaded.</summary>
    internal void Admit()
    {
        State = Attendance.Playing;
        while (heldBack.TryDequeue(out var frame))
            SendNow(frame);
    }

    /// <summary>Sends news of the match, which makes sense only to a client that has its entities.</summary>
    internal void Send(byte[] frame)
    {
        if (State == Attendance.Playing)
            SendNow(frame);
        else if (State is Attendance.Loading or Attendance.Loaded)
            heldBack.Enqueue(frame);
    }

    internal void SendNow(byte[] frame)
    {
        if (IsReleased)
            return;

        if (sent.Count == ReplayCapacity)
            sent.Dequeue();

        sent.Enqueue(frame);
        if (isStreaming)
            link?.Send(nextIndex, frame);
        nextIndex++;
    }

    /// <summary>Sends something that concerns this connection alone, and so is never replayed.</summary>
    internal void SendUnnumbered(byte[] frame) => link?.Send(ServerInfoComponent.NoMessage, frame);

    internal void Push<T>(IEvent<T> pushed, T value) => link?.Push(pushed, value);

    internal void SendLossy(byte[] frame)
    {
        if (IsPlaying)
            link?.SendLossy(frame);
    }

    private void Disconnect()
    {
        if (link is not { } old)
            return;

        Detach(old);
        old.Close();
    }
}
