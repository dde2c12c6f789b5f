namespace Systems;

/// <summary>What battle code draws through for the developers who listen. Only a server has an implementation.</summary>
public interface IVisualDebugSenderImpl
{
    /// <summary>Who sends a shape: an entity, or each receiving client as its own sender.</summary>
    public record struct Sender(EntityRef Entity, bool ClientAsSender)
    {
        public static Sender UseClientAsSender => new(default, true);

        /// <summary>No sender is valid where there is nobody to send to.</summary>
        public readonly bool IsValid => false;

        public static implicit operator Sender(EntityRef entity) => new(entity, false);
    }

    void SendDebugView(
        ConcurrencyList<EntityRef> clients,
        Sender sender,
        EntityRef entity,
        AbilityTargetComponent abilityTargetComp,
        ShapeColor color
    );

    void SendDebugView(ConcurrencyList<EntityRef> clients, Sender sender, EntityRef entity, ShapeColor color);

    void SendDebugViewLineBetween(
        ConcurrencyList<EntityRef> clients,
        Sender sender,
        Vector3Serialize from,
        Vector3Serialize to,
        ShapeColor color,
        float duration,
        float radius
    );

    void SendDebugViewLine(
        ConcurrencyList<EntityRef> clients,
        Sender sender,
        Vector3Serialize[] points,
        ShapeColor color,
        float duration
    );

    void SendDebugViewText(
        ConcurrencyList<EntityRef> clients,
        Sender sender,
        Vector3Serialize position,
        string text,
        ShapeColor color,
        float duration
    );

    void SendDebugViewImage(
        ConcurrencyList<EntityRef> clients,
        Sender sender,
        Guid entityAttach,
        string nameImage,
        float duration
    );

    void SendDebugView(
        ConcurrencyList<EntityRef> clients,
        Sender sender,
        Vector3Serialize pos,
        Vector3Serialize rot,
        Vector3Serialize extents,
        DebugCommandsShapeType shapeType,
        ShapeColor color,
        float duration,
        float radius,
        Vector3Serialize length,
        string? text,
        string? nameImage,
        Guid? entityAttach
    );
}
