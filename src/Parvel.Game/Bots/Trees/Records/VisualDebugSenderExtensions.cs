using QOVAFramework.AI.Nodes;

namespace QOVAFramework.AI;

public static class VisualDebugSenderExtensions
{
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
}
