namespace Systems;

/// <summary>Makes a storage's piles follow its faction's resources.</summary>
public sealed class StoragePackageVisualSystem : BaseSystem, IClientSide
{
    private readonly List<(ReactiveValue<ResourceState> Resource, StoragePackageVisualComponent Pile)> storages = [];

    public override void InitSystem()
    {
        var resourceManager = Owner.GetFactionComponent().FactionResourceManager;
        if (!resourceManager.TryGetSystem(out ClientManagementResourceSystem stock))
            return;

        Owner.View.TryGetComponents<StoragePackageVisualComponent>(out var piles);
        foreach (var pile in piles)
        {
            if (!stock.ManagedResources.TryGetValue(pile.ID, out var resource))
                continue;

            resource.OnChange += pile.UpdateView;
            storages.Add((resource, pile));
        }
    }

    // The view goes back to a pool, and must not come out again with this battle's goods.
    public override void Dispose()
    {
        foreach (var (resource, pile) in storages)
        {
            resource.OnChange -= pile.UpdateView;
            pile.OrNull()?.UpdateView(default);
        }

        storages.Clear();
        base.Dispose();
    }
}
