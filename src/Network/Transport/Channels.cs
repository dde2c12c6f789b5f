namespace Network;

/// <summary>The two channels of every connection.</summary>
public static class Channels
{
    /// <summary>Carries frames, in order and without loss.</summary>
    public const byte Reliable = 0;

    /// <summary>Carries raw bytes that may be lost or overtaken.</summary>
    public const byte Unreliable = 1;

    internal const byte Count = 2;
}
