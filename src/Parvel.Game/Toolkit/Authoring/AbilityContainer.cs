namespace QOVAFramework.Engine;

/// <summary>A container whose entities always have the parts that make them abilities.</summary>
public sealed class AbilityContainer : ActorReferenceContainer
{
    public override void FillEntity(EntityRef entity, bool skipNotReplicable = false, bool pure = false)
    {
        base.FillEntity(entity, skipNotReplicable, pure);
        entity.GetOrAddComponent<AbilityTagComponent>();
        entity.GetOrAddComponent<AbilityOwnerComponent>();
        entity.GetOrAddComponent<HeritageInfoComponent>();
    }
}
