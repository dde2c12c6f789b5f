/*
 * Queues the containers, clips and views still to be loaded, from which TryGetNextLoadTask takes
 * one entry per call and starts its load. The started tasks are kept in Waiters, whose size
 * ConcurrentOperationsCount limits.
 */
using System.Diagnostics.CodeAnalysis;

namespace Components;

/// <summary>What an entity wants loaded ahead of time. It is removed once everything has arrived.</summary>
public sealed class PreloadDataComponent : BaseComponent, IClientSide
{
    public readonly List<(Task Task, string Label)> Waiters = [];

    public int ConcurrentOperationsCount = 10;
    public HashSet<EntityContainerReference> ContainerIds = [];
    public HashSet<AudioClipReference> AudioClips = [];
    public Dictionary<AssetReference, int> Views = [];

    /// <summary>
    /// Copies the limit alone, not the queues or the running loads.
    /// </summary>
    public override void Clone(IComponent from) =>
        ConcurrentOperationsCount = ((PreloadDataComponent)from).ConcurrentOperationsCount;

    /// <summary>
    /// Containers go first, then clips, then views. An entry leaves its queue as its load starts,
    /// so it is not started twice.
    /// </summary>
    public bool TryGetNextLoadTask(PoolsHolderComponent pools, [NotNullWhen(true)] out Task? task, out string label)
    {
        (task, label) = (null, "");
        if (ContainerIds.FirstOrDefault() is { } container && ContainerIds.Remove(container))
            task = pools.GetEntityContainerFromPool(label = container.AssetGUID);
        else if (AudioClips.FirstOrDefault() is { } clip && AudioClips.Remove(clip))
            task = pools.GetAudioClipFromPool(label = clip.AssetGUID);
        else if (Views.Keys.FirstOrDefault() is var view && Views.Remove(view, out var count))
            task = pools.PreloadViewPool(label = view.Key, count);
        return task is not null;
    }
}
