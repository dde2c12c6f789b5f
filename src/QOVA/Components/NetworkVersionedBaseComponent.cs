namespace Components;

/// <summary>The base of the replicated components that carry a version and a dirty flag.</summary>
public abstract class NetworkVersionedBaseComponent : BaseComponent, INetworkComponent
{
    private bool isDirty;

    /// <summary>Raised when a clean component becomes dirty.</summary>
    public event Action<NetworkVersionedBaseComponent>? DirtyRaised;

    public int Version { get; set; }

    public bool IsDirty
    {
        get => isDirty;
        set
        {
            if (isDirty == value)
                return;

            isDirty = value;
            if (value)
                DirtyRaised?.Invoke(this);
        }
    }

    /// <summary>For poolable components to call when they are released.</summary>
    public void ReleaseNetworkFields()
    {
        Version = 0;
        isDirty = false;
    }
}
