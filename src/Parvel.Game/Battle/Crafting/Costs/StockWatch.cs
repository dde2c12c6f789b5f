namespace Systems;

/// <summary>Calls back whenever the local player's wood or stone changes, between a start and a stop.</summary>
public sealed class StockWatch
{
    private ReactiveValue<ResourceState>[] watched = [];
    private Action? changed;

    /// <summary>Replaces an earlier start. Without a hero or its slot manager there is nothing to watch.</summary>
    public void Start(Action onChange)
    {
        Stop();
        changed = onChange;
        if (
            BuildingCostComponentExtension
                .PayerOf(LazyMainCharacter.Get())
                .TryGetSystem(out ClientManagementResourceSystem stock)
        )
            watched = [.. stock.ManagedResources.Values];
        foreach (var resource in watched)
            resource.OnChange += OnChange;
    }

    public void Stop()
    {
        foreach (var resource in watched)
            resource.OnChange -= OnChange;
        watched = [];
    }

    private void OnChange(ResourceState state) => changed?.Invoke();
}
