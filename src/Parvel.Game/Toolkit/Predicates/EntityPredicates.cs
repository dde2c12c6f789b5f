namespace Predicates;

/// <summary>The target was built from the named container.</summary>
[UnionKey(5)]
public sealed class ActorContainerPredicate : IPredicate
{
    [Field(0)]
    public string? ContainerID;

    public bool IsReady(EntityRef target, EntityRef owner) =>
        (target.TryGetQovaComponent(out ActorContainerID? container) ? container.ID : null) == ContainerID;
}

/// <summary>The target has the component with the type hash <see cref="index"/>. An unknown hash always holds.</summary>
[UnionKey(8)]
public sealed class ComponentPredicate : IPredicate
{
    [Field(0)]
    public int index;

    public bool IsReady(EntityRef target, EntityRef owner) =>
        !MasksExtensions.TryGetMask(index, out var mask) || target.ContainsMask(mask);
}
