namespace Parvel.LocalServer.Tests;

/// <summary>A player's end of the wire in a <see cref="MatchRig"/>. It sends real frames and keeps those that it gets.</summary>
public sealed class RigClient(BattleRoom room, Attendee attendee)
{
    private Link? link;

    public Seat Seat => attendee.Seat;
    public EntityRef Hero => Seat.Hero;
    public List<CommandDataContainer> Inbox { get; } = [];

    /// <summary>The indexes of the numbered messages, as they came.</summary>
    public List<int> Indexes { get; } = [];

    /// <summary>The values of the client events that were pushed.</summary>
    public List<object?> Events { get; } = [];

    public bool IsConnected => link is not null;

    /// <summary>The commands of one type in the inbox, in order.</summary>
    public List<T> Received<T>()
        where T : struct, INetworkCommand =>
        [.. Inbox.Where(frame => frame.TryRead(out T _)).Select(frame => Wire.Deserialize<T>(frame.Data))];

    /// <summary>Connects anew; by default to resume after the last message received.</summary>
    public void Connect(int? lastIndex = null)
    {
        attendee.Attach(link = new Link(this));
        Send(new ClientConnectCommand(Version: 1, lastIndex ?? Indexes[^1]));
    }

    public void Drop()
    {
        attendee.Detach(link!);
        link = null;
    }

    /// <summary>The room handles the command at once, and answers in its next tick.</summary>
    public void Send<T>(T command, EntityRef addressee = default)
        where T : struct, INetworkCommand => SendFrame(Frames.Pack(command, addressee.GUID));

    /// <returns>The room's refusal, or null.</returns>
    public string? Request(IMessage request) => room.Answer(attendee, link!, request);

    public void SendFrame(byte[] frame) => room.Receive(attendee, link!, frame);

    private sealed class Link(RigClient client) : IClientLink
    {
        public void Send(int index, byte[] frame)
        {
            if (index != ServerInfoComponent.NoMessage)
                client.Indexes.Add(index);
            SendLossy(frame);
        }

        public void SendLossy(byte[] frame) => client.Inbox.Add(ResolversMap.UnpackResolverContainer(frame));

        public void Push<T>(IEvent<T> pushed, T value) => client.Events.Add(value);

        public void Close() => client.link = client.link == this ? null : client.link;
    }
}
