/*
 * Builds server frames from a kind, an optional id and a payload, and parses client frames in the
 * order in which NetworkProtocol writes them. Each call makes its own stream, so calls share no
 * state. EnetServer closes a connection whose reliable frame does not parse here.
 */
using System.Diagnostics.CodeAnalysis;

namespace Network;

/// <summary>The server's half of the frames, the mirror of <see cref="NetworkProtocol"/>. Safe on any thread.</summary>
public static class ServerProtocol
{
    /// <summary>
    /// Added to the payload's length to size the write stream: a payload of 100 bytes asks for 108.
    /// </summary>
    private const int HeaderBytes = 8;

    public static byte[] EncodePush(byte[] payload) => Encode(ServerFrameKind.Push, id: null, payload);

    public static byte[] EncodeAck(int id, byte[] body) => Encode(ServerFrameKind.Ack, id, body);

    public static byte[] EncodeFail(int id, byte[] body) => Encode(ServerFrameKind.Fail, id, body);

    public static bool TryDecodeFrame(ReadOnlyMemory<byte> bytes, [NotNullWhen(true)] out ClientFrame? frame)
    {
        var stream = new BinaryReadStream(bytes);
        // A failed guard has already moved the stream on, but the other arm wants another kind, so
        // nothing is read twice and the result is null.
        frame = stream.ReadClientKind() switch
        {
            ClientFrameKind.Authorize
                when stream.TryReadId(out var id)
                    && stream.TryReadString(out var destination, BinaryStreamUtil.MaxStringLength)
                    && stream.TryReadString(out var peer, BinaryStreamUtil.MaxStringLength)
                    && stream.TryReadString(out var token, BinaryStreamUtil.MaxStringLength) => new AuthorizeFrame(
                id,
                destination,
                peer,
                token
            ),
            ClientFrameKind.Request when stream.TryReadId(out var id) && stream.TryReadByteArray(out var payload) =>
                new RequestFrame(id, payload),
            _ => null,
        };
        return frame is not null;
    }

    private static byte[] Encode(ServerFrameKind kind, int? id, byte[] payload)
    {
        var stream = new BinaryWriteStream(HeaderBytes + payload.Length);
        stream.WriteKind(kind);
        // Only null leaves the id out; an id of 0 is still written.
        if (id is { } requestId)
            stream.WriteId(requestId);

        stream.WriteByteArray(payload);
        return stream.ToArray();
    }
}
