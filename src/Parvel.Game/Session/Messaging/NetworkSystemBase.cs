namespace Systems;

/// <summary>Hands each pushed payload to its consumer. What cannot be read is logged and dropped.</summary>
public abstract class NetworkSystemBase
    : BaseSystem,
        IUpdatable,
        IReactGlobalNetworkCommand<ClientConnectSuccessCommand>,
        IReactGlobalCommand<DataReceivedCommand>
{
    private QOVADataProcessor dataProcessor = null!;
    private NetworkReceiveInfoComponent budget = null!;
    private ServerInfoComponent serverInfo = null!;

    public override void InitSystem()
    {
        budget = Owner.GetNetworkReceiveInfoComponent();
        serverInfo = Owner.GetServerInfoComponent();
        dataProcessor = new QOVADataProcessor(Owner, Owner.GetNetworkEntitiesHolderComponent().ServerEntityGuids);
    }

    public override void Dispose()
    {
        Owner.World?.Command(new DisconnectAllCommand());
        base.Dispose();
    }

    public void UpdateLocal() => dataProcessor.UpdateLocal();

    // A nil body reads as no server data: taking its tick without the check threw on that one message, so the tick
    // is then 0.
    public void CommandGlobalNetworkReact(ClientConnectSuccessCommand command, NetworkCommandContext context) =>
        serverInfo.ServerTickMs = command.ServerData?.ServerTickIntervalMs ?? 0;

    public void CommandGlobalReact(DataReceivedCommand command)
    {
        if (command.Bytes.IsEmpty)
            return;

        var stream = new BinaryReadStream(command.Bytes);
        if (!stream.TryReadByte(out var type))
            Reject($"Can't read typeDataRaw; bytes: '{ByteValues(command)}");
        else if (type == (byte)ClientMessageType.Game)
            ReadGameMessage(command, stream);
        else if (type == (byte)ClientMessageType.Event)
            ClientEvents.Events.TryExecute(stream, Owner.World);
        else if (!ProcessGameMessage(command, (ClientMessageType)type, stream))
            Reject($"Undefined ClientMessageType:{type}; bytes: '{ByteValues(command)}'");
    }

    /// <summary>Takes a payload of any other type, with the stream behind the type byte; false if the type is unknown.</summary>
    protected abstract bool ProcessGameMessage(
        DataReceivedCommand command,
        ClientMessageType type,
        IBinaryReadStream stream
    );

    private void ReadGameMessage(DataReceivedCommand command, BinaryReadStream stream)
    {
        if (!stream.TryReadLong(out var serverSendTs))
        {
            Reject($"Can't read serverSendTs typeDataRaw; bytes: '{ByteValues(command)}");
            return;
        }

        if (!stream.TryReadInt(out var index, ServerInfoComponent.NoMessage, int.MaxValue))
        {
            Reject($"Can't read messageIndex typeDataRaw; bytes: '{ByteValues(command)}");
            return;
        }

        serverInfo.LastMessageIndex = Math.Max(serverInfo.LastMessageIndex, index);
        // A frame that is missing or ends inside its header would throw out of the receive path and take the
        // connection's later packets with it, so it is logged and dropped like an unreadable header.
        if (!TryReadFrame(stream, out var container))
        {
            Reject($"Can't read command frame; bytes: '{ByteValues(command)}");
            return;
        }

        dataProcessor.Process(container, new NetworkCommandContext(command.RoleName));
        budget.CountArrival(command.Ts);
        if (command.IsReliable)
            budget.CountServerTime(serverSendTs, serverInfo.ServerTickMs);
    }

    private static bool TryReadFrame(BinaryReadStream stream, out CommandDataContainer container)
    {
        container = default;
        return stream.TryReadByteArray(out var frame) && ResolversMap.TryUnpackResolverContainer(frame, out container);
    }

    // The header texts end with the bytes, and only the undefined type closes its quote after them.
    private void Reject(string text) => Owner.World.Debug.LogError(text, this);

    private static string ByteValues(DataReceivedCommand command) =>
        Excerpt.ByteValues(command.Bytes.Span, command.Bytes.Length);
}
