namespace Parvel.LocalServer;

/// <summary>One connection to a client, as a room sees it.</summary>
public interface IClientLink
{
    /// <summary>Sends a command frame reliably and in order. The index is -1 for one that is never replayed.</summary>
    void Send(int index, byte[] frame);

    /// <summary>Sends a command frame that may be lost or overtaken.</summary>
    void SendLossy(byte[] frame);

    /// <summary>Sends a client event, which is never replayed.</summary>
    void Push<T>(IEvent<T> pushed, T value);

    void Close();
}
