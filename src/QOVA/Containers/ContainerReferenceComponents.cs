namespace Components;

public sealed class ActorContainerReferenceComponent : BaseComponent, IClientSide, ITransferOnly
{
    public EntityContainer? EntityContainer;

    public override void Clone(IComponent from) =>
        EntityContainer = ((ActorContainerReferenceComponent)from).EntityContainer;
}

/// <summary>Makes the client build a server entity from another container than the one it is named after.</summary>
public sealed class CustomEntityContainerComponent
    : BaseComponent,
        INetworkComponent,
        IPoolable,
        IBeforeSerializationComponent,
        IAfterSerializationComponent
{
    [Field(0)]
    public string? ContainerGUID;

    public EntityContainerReference? CustomContainer;

    public int? PooledIndex { get; set; }

    // A component that was loaded from bytes and not yet rebuilt has no reference: writing its missing GUID in place
    // of the one it received lost the container that it names.
    public void BeforeSync() => ContainerGUID = CustomContainer?.AssetGUID ?? ContainerGUID;

    public void AfterSync() => CustomContainer = new EntityContainerReference(ContainerGUID!);

    public override void Clone(IComponent from) =>
        CustomContainer = ((CustomEntityContainerComponent)from).CustomContainer;

    public void Release()
    {
        ContainerGUID = null;

        // Written before it is filled again, a reused component would otherwise send the last owner's container.
        CustomContainer = null;
    }
}
