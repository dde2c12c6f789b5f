namespace Components;

/// <summary>The entity is a source of smoke to hide in.</summary>
public sealed class SmokeTagComponent : PoolableComponent, INetworkComponent;

/// <summary>The entity stands in smoke.</summary>
public sealed class InSmokeTagComponent : NetworkVersionedBaseComponent, IPoolable
{
    /// <summary>The source of that smoke.</summary>
    [Field(0)]
    public Guid Smoke;

    public int? PooledIndex { get; set; }

    public void Release()
    {
        Smoke = Guid.Empty;
        ReleaseNetworkFields();
    }
}

/// <summary>The owner is a ninja whose ultimate is active.</summary>
public sealed class NinjaUltimateIsActiveComponent : PoolableComponent;
