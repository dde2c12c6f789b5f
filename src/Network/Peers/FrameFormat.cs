/*
 * Writes and reads the kind and id that head a frame, passing the same bounds in both directions
 * so that the two ends agree on what is valid.
 */
namespace Network;

/// <summary>
/// The numbers go over the wire: 1 is Request from a client but Ack from a server. Append new kinds
/// and move the matching Last constant, or they fall outside the bounds.
/// </summary>
internal enum ClientFrameKind : byte
{
    Authorize,
    Request,
}

internal enum ServerFrameKind : byte
{
    Push,
    Ack,
    Fail,
}

/// <summary>The header fields of frames, defined once for both ends.</summary>
internal static class FrameFormat
{
    private const byte LastClientKind = (byte)ClientFrameKind.Request;
    private const byte LastServerKind = (byte)ServerFrameKind.Fail;

    public static void WriteKind(this IBinaryWriteStream stream, ClientFrameKind kind) =>
        stream.WriteByte((byte)kind, 0, LastClientKind);

    public static void WriteKind(this IBinaryWriteStream stream, ServerFrameKind kind) =>
        stream.WriteByte((byte)kind, 0, LastServerKind);

    public static void WriteId(this IBinaryWriteStream stream, int id) => stream.WriteInt(id, 0, int.MaxValue);

    /// <summary>
    /// Null when no byte from 0 to 1 can be read, so an undefined kind is never cast.
    /// </summary>
    public static ClientFrameKind? ReadClientKind(this IBinaryReadStream stream) =>
        stream.TryReadByte(out var kind, 0, LastClientKind) ? (ClientFrameKind)kind : null;

    public static ServerFrameKind? ReadServerKind(this IBinaryReadStream stream) =>
        stream.TryReadByte(out var kind, 0, LastServerKind) ? (ServerFrameKind)kind : null;

    public static bool TryReadId(this IBinaryReadStream stream, out int id) =>
        stream.TryReadInt(out id, 0, int.MaxValue);
}
