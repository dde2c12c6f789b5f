using System.Diagnostics.CodeAnalysis;

namespace Network;

/// <summary>The client's half of the frames on the reliable channel.</summary>
public interface INetworkProtocol
{
    byte[] EncodeAuthorize(int id, string destination, string peer, string token);

    byte[] EncodeRequest(int id, byte[] payload);

    bool TryDecodePacket(ReadOnlyMemory<byte> bytes, [NotNullWhen(true)] out ProtocolPacket? packet);
}
