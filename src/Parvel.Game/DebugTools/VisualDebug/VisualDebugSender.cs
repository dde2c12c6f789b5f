using System.Runtime.CompilerServices;

namespace Systems;

/// <summary>
/// Hands battle code the sender of debug shapes and the clients who listen. A server that answers developers installs
/// a broadcast for its world; a client has none, so what shared code draws through this shows nothing there.
/// </summary>
public static class VisualDebugSender
{
    private static readonly ConditionalWeakTable<World, Broadcast> Broadcasts = [];

    /// <summary>A world's sender and the live list of its listening clients.</summary>
    public sealed record Broadcast(IVisualDebugSenderImpl Sender, ConcurrencyList<EntityRef> Clients);

    public static void Install(World world, Broadcast broadcast) => Broadcasts.AddOrUpdate(world, broadcast);

    public static void Uninstall(World world) => Broadcasts.Remove(world);

    public static void SendClients(World world, Action<IVisualDebugSenderImpl, ConcurrencyList<EntityRef>> action)
    {
        if (Broadcasts.TryGetValue(world, out var broadcast) && broadcast.Clients.Count > 0)
            action(broadcast.Sender, broadcast.Clients);
    }
}
