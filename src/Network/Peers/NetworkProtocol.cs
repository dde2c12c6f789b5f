/*
 * Writes a client frame as its kind, its id and then its fields, and reads a server frame in the
 * same order, except that a push carries no id. The encoders share one write stream, which each
 * empties before it returns, so two of them must not overlap. The decoder reads through a stream
 * of its own.
 */
using System.Diagnostics.CodeAnalysis;

namespace Network;

/// <summary>Frames requests and decodes what servers send. One instance serves many peers, on one thread.</summary>
public sealed class NetworkProtocol : INetworkProtocol
{
    private const int InitialCapacity = 2048;

    private readonly BinaryWriteStream stream = new(InitialCapacity);

    public byte[] EncodeAuthorize(int id, string destination, string peer, string token)
    {
        // Reset in finally, since a write that throws midway would otherwise leave its bytes at
        // the head of the next frame.
        try
        {
            BeginFrame(ClientFrameKind.Authorize, id);
            // ServerProtocol.TryDecodeFrame reads the three strings in this order.
            stream.WriteString(destination);
            stream.WriteString(peer);
            stream.WriteString(token);
            return stream.ToArray();
        }
        finally
        {
            stream.Reset();
        }
    }

    public byte[] EncodeRequest(int id, byte[] payload)
    {
        try
        {
            BeginFrame(ClientFrameKind.Request, id);
            stream.WriteByteArray(payload);
            return stream.ToArray();
        }
        finally
        {
            stream.Reset();
        }
    }

    public bool TryDecodePacket(ReadOnlyMemory<byte> bytes, [NotNullWhen(true)] out ProtocolPacket? packet)
    {
        var stream = new BinaryReadStream(bytes);
        // Each guard reads as it tests; a failed read ends in null, as an unknown kind does.
        packet = stream.ReadServerKind() switch
        {
            ServerFrameKind.Push when stream.TryReadByteArray(out var body) => new RequestProtocolPacket(body),
            ServerFrameKind.Ack when stream.TryReadId(out var id) && stream.TryReadByteArray(out var body) =>
                new AckProtocolPacket(id, body),
            ServerFrameKind.Fail when stream.TryReadId(out var id) && stream.TryReadByteArray(out var body) =>
                new FailProtocolPacket(id, body),
            _ => null,
        };
        return packet is not null;
    }

    private void BeginFrame(ClientFrameKind kind, int id)
    {
        stream.WriteKind(kind);
        stream.WriteId(id);
    }
}
