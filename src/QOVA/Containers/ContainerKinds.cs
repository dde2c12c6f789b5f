namespace QOVAFramework.Engine;

/// <summary>The container of an entity that has a scene object.</summary>
public class ActorContainer : EntityContainer;

public sealed class EquipmentContainer : ActorContainer;

public sealed class StatusContainer : ActorReferenceContainer;

public sealed class RewardContainer : ActorReferenceContainer;

/// <summary>A container whose entities are always tagged as items.</summary>
public sealed class ItemContainer : EntityContainer
{
    public override void FillEntity(EntityRef entity, bool skipNotReplicable = false, bool pure = false)
    {
        base.FillEntity(entity, skipNotReplicable, pure);
        entity.GetOrAddComponent<ItemTagComponent>();
    }
}
