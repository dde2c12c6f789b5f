namespace Parvel.Content;

/// <summary>One feature's content. Every concrete module in this assembly is found and defined; see docs/content.md.</summary>
public abstract partial class ContentModule
{
    private ContainerLibrary containers = null!;

    /// <summary>Modules are defined in this order, then by name. A container's systems start in the order added.</summary>
    protected internal virtual int Order => 0;

    protected AssetCatalogue Catalogue { get; private set; } = null!;

    internal void DefineInto(AssetCatalogue catalogue, ContainerLibrary library)
    {
        (Catalogue, containers) = (catalogue, library);
        Define();
    }

    /// <summary>The tiers from the first to the last, both included.</summary>
    protected static IEnumerable<int> Tiers(int first, int last) => Enumerable.Range(first, last - first + 1);

    /// <summary>A container that is not in the catalogue, for an actor that is embedded in one view.</summary>
    protected static ActorReferenceContainer Embedded(string name, params EntityContainer[] parents) =>
        new() { Name = name, References = parents };

    protected abstract void Define();

    /// <summary>The container of this name, made at its first mention. Any module may add to it or refer to it.</summary>
    protected ActorReferenceContainer Container(string name, params string[] parents) =>
        containers.Get<ActorReferenceContainer>(name, parents);

    /// <inheritdoc cref="Container"/>
    protected AbilityContainer Ability(string name, params string[] parents) =>
        containers.Get<AbilityContainer>(name, parents);

    /// <inheritdoc cref="Container"/>
    protected StatusContainer Status(string name, params string[] parents) =>
        containers.Get<StatusContainer>(name, parents);

    /// <inheritdoc cref="Container"/>
    protected RewardContainer Reward(string name, params string[] parents) =>
        containers.Get<RewardContainer>(name, parents);

    /// <inheritdoc cref="Container"/>
    protected EquipmentContainer Equipment(string name) => containers.Get<EquipmentContainer>(name, []);

    /// <inheritdoc cref="Container"/>
    protected ItemContainer Item(string name) => containers.Get<ItemContainer>(name, []);

    /// <summary>A view template, built when it is first needed.</summary>
    protected AssetReference View(string key, Func<SceneObject> build) => Asset(key, build);

    /// <summary>Any other asset, built when it is first needed.</summary>
    protected AssetReference Asset<T>(string key, Func<T> build, params string[] labels)
        where T : class => Catalogue.Add(key, build, labels).Key;
}
