namespace Parvel.LocalServer;

/// <summary>Shorthands for turning commands into frames and back.</summary>
public static class Frames
{
    public static byte[] Pack<T>(T command, Guid addressee = default)
        where T : struct, INetworkCommand => ResolversMap.Instance.PackResolverContainer(command, addressee);

    /// <summary>Decodes the frame's body if it is a <typeparamref name="T"/>.</summary>
    public static bool TryRead<T>(this CommandDataContainer frame, out T command)
        where T : struct, INetworkCommand
    {
        var isMatch = frame.TypeHashCode == ResolversMap.Instance.CommandsIDs[typeof(T)];
        command = isMatch ? Wire.Deserialize<T>(frame.Data) : default;
        return isMatch;
    }
}
