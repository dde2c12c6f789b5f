namespace Components;

/// <summary>The transport is damaged and stands where it is mended.</summary>
public sealed class RepairReadyTagComponent : PoolableComponent;

/// <summary>Marks the collider that outlines a repair zone.</summary>
public sealed class RepairZoneMonoComponent : Behaviour
{
    public Collider? colliderComponent;

    public Collider? Collider => colliderComponent ??= Get<Collider>();
}

/// <summary>The ground on which transports are mended, as the entity's view outlines it.</summary>
public sealed class RepairZoneHolderComponent
    : BaseComponent,
        INeedView,
        IAfterEntityInit,
        IBeforeSerializationComponent
{
    [Field(0)]
    public BoundElement bound;

    public override void Clone(IComponent from) => bound = ((RepairZoneHolderComponent)from).bound;

    public void AfterEntityInit() => BeforeSync();

    public void BeforeSync()
    {
        if (Owner.FindView<RepairZoneMonoComponent>()?.Collider is { } outline)
            bound = BoundElement.Create(outline is SphereCollider, outline.Bounds.Center, outline.Bounds.Size);
    }
}
