namespace Components;

/// <summary>The render queue to give a spawned view's material.</summary>
public sealed class MaterialRenderQueueComponent : BaseComponent
{
    public int RenderQueue;

    public override void Clone(IComponent from) => RenderQueue = ((MaterialRenderQueueComponent)from).RenderQueue;
}

/// <summary>Shows the entity's fake shadow while the predicate holds.</summary>
public sealed class FakeShadowComponent : BaseComponent, IClientSide
{
    public IPredicate? Predicate;
}
