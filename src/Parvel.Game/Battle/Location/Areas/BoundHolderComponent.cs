namespace Components;

/// <summary>The room that an entity takes up, for spatial queries and for walking up to it.</summary>
public sealed class BoundHolderComponent : BaseComponent, INetworkComponent, IBeforeSerializationComponent
{
    public BoundElement[] boundElements = [];

    /// <summary>The elements, moved to where the entity now stands.</summary>
    [Field(0)]
    public BoundElement[] BoundComponents
    {
        get
        {
            if (Owner.TryGetQovaComponent(out TransformComponent? transform))
            {
                foreach (ref var element in boundElements.AsSpan())
                    element.ServerPosition = transform.Position;
            }

            return boundElements;
        }
        set => boundElements = value ?? [];
    }

    public void BeforeSync() { }

    public override void Clone(IComponent from) => boundElements = [.. ((BoundHolderComponent)from).boundElements];
}
