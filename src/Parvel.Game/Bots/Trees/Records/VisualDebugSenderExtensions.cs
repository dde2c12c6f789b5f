using QOVAFramework.AI.Nodes;

namespace QOVAFramework.AI;

public static class VisualDebugSenderExtensions
{
    private const float ShownSeconds = 7;
    private const float MarkerRadius = 0.2f;
    private const float MarkerLift = 0.5f;
    private const int PathRoom = 100;

    /// <summary>Shows a node type's name, without its "Node", over an entity for half as long again as asked.</summary>
    public static void SendThink<T>(
        this IVisualDebugSenderImpl sender,
        ConcurrencyList<EntityRef> clients,
        EntityRef entity,
        float duration
    )
        where T : BaseNode
    {
        var name = BaseNode.NodeSuffix().Replace(typeof(T).Name, "");
        if (string.IsNullOrWhiteSpace(name))
            return;

        sender.SendDebugViewImage(
            clients,
            IVisualDebugSenderImpl.Sender.UseClientAsSender,
            entity.GUID,
            name,
            duration * 1.5f
        );
    }

    /// <summary>
    /// Shows a bot's path: a marker over its start and one over its finish, and a line from the start through the
    /// points that a step of the given length reaches from each of the path's points.
    /// </summary>
    public static void SendPath(
        this IVisualDebugSenderImpl sender,
        ConcurrencyList<EntityRef> clients,
        INavigation navigation,
        Vector3Serialize startPosition,
        Vector3Serialize finishPosition,
        float deltaTime,
        float movementSpeed
    )
    {
        var start = startPosition.AsVector + Vector3.UnitY * MarkerLift;
        Marker(sender, clients, start);
        Marker(sender, clients, finishPosition.AsVector + Vector3.UnitY * MarkerLift);

        var points = new List<Vector3Serialize>(PathRoom) { start };
        for (var index = 0; navigation.TryGetPosition(index, out var position); index++)
            points.Add(navigation.GetNextPosition(ref index, position, deltaTime * movementSpeed));
        sender.SendDebugViewLine(
            clients,
            IVisualDebugSenderImpl.Sender.UseClientAsSender,
            [.. points],
            ShapeColor.red,
            ShownSeconds
        );
    }

    private static void Marker(IVisualDebugSenderImpl sender, ConcurrencyList<EntityRef> clients, Vector3 at) =>
        sender.SendDebugView(
            clients,
            IVisualDebugSenderImpl.Sender.UseClientAsSender,
            at,
            default,
            default,
            DebugCommandsShapeType.Sphere,
            ShapeColor.red,
            ShownSeconds,
            MarkerRadius,
            default,
            "",
            "",
            null
        );
}
