namespace Components;

/// <summary>The zone in which carriers unload their goods.</summary>
public sealed class StorageAreaComponent : BaseComponent, IBeforeSerializationComponent, INeedView, IAfterEntityInit
{
    [Field(0)]
    public BoundElement bound;

    public void AfterEntityInit() => BeforeSync();

    /// <summary>Measures the view's collider. An entity without a view, as on a server, keeps the bound that it was given.</summary>
    public void BeforeSync()
    {
        if (Owner.FindView<StorageAreaMonoComponent>()?.Collider is not { } collider)
            return;

        var bounds = collider.Bounds;
        bound = BoundElement.Create(collider is SphereCollider, bounds.Center, bounds.Size);
    }
}

/// <summary>Switches delivery at a storage off. Only a server acts on it.</summary>
public sealed class DisableStorageSystemComponent : BaseComponent;
