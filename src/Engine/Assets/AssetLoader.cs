namespace Engine;

/// <summary>A host's asynchronous view of its catalogue: a first load completes on a later frame, a repeated one at once.</summary>
internal sealed class AssetLoader : EngineModule
{
    private readonly HashSet<AssetEntry> loaded = [];

    public Task Arrival(AssetEntry? entry) =>
        entry is not null && loaded.Contains(entry) ? Task.CompletedTask : Arrive(entry);

    public void Release(AssetReference reference) =>
        loaded.RemoveWhere(entry => entry.Key == reference.Key || entry.Guid == reference.Key);

    private async Task Arrive(AssetEntry? entry)
    {
        await Host.Scheduler.Delay(0);
        if (entry is not null)
            loaded.Add(entry);
    }
}
