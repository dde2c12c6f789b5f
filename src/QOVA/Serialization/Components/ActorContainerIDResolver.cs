namespace QOVAFramework.Core;

/// <summary>Written by hand because container ids, though poolable, never come from a pool.</summary>
public class ActorContainerIDResolver : ComponentResolver<ActorContainerID, ActorContainerIDResolver.Data>
{
    public record struct Data([Field(0)] string? ID) : Serialization.IData;

    protected override QOVAMask Mask => QMasks.ActorContainerID;

    protected override Data GetData(ActorContainerID component) => new(component.ID);

    protected override void FillComponent(in Data data, ActorContainerID component) => component.ID = data.ID;
}
