namespace Components;

/// <summary>Holds a world's pools of components and views, and the containers and clips that it has loaded.</summary>
public sealed class PoolsHolderComponent : BaseComponent, IInitable, IDisposable
{
    public readonly Dictionary<int, IPool> ComponentPools = [];
    public readonly Dictionary<string, SceneObjectPool> ViewPools = [];
    public readonly Dictionary<string, EntityContainer> ContainerPools = [];
    public readonly Dictionary<string, AudioClip> ClipsPools = [];

    public void Init() { }

    public void Dispose()
    {
        foreach (var pool in ViewPools.Values)
            pool.Dispose();
        ViewPools.Clear();
        ContainerPools.Clear();
        ClipsPools.Clear();
        foreach (var pool in ComponentPools.Values)
            pool.Clear();
    }
}
