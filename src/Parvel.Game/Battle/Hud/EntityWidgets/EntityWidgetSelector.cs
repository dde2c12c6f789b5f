namespace Components;

/// <summary>Fills a widget with the first of its variants that suits the target.</summary>
public sealed class EntityWidgetSelector : Behaviour
{
    /// <summary>The last one serves when none suits.</summary>
    public required List<WidgetByMask> widgets { get; init; }

    public async Task Init(EntityRef target) =>
        await TryCreateWidget(widgets.Find(variant => variant.HasMask(target)) ?? widgets[^1]);

    public async Task TryCreateWidget(WidgetByMask variant)
    {
        var pools = ClientWorldManager.World.Pools;
        var view = await variant.GetView();
        if (this.IsAlive())
            view?.SetParent(SceneObject);
        else // left where it came, it would stand on the screen as nobody's widget
            pools.ReleaseView(view);
    }
}

/// <summary>A variant of a widget, and the components that an entity needs to get it.</summary>
[Shared]
public sealed class WidgetByMask(ConfigurableComponentMask mask, AssetReference widget, bool fromPool = false)
{
    private readonly Lazy<FilterMask> filterMask = new(() => mask.GetHashTypes().GetMasks());

    public bool HasMask(EntityRef target) => target.ContainsMask(filterMask.Value);

    public async Task<SceneObject?> GetView() =>
        fromPool
            ? await ClientWorldManager.World.Pools.GetViewFromPool(widget)
            : (await Assets.Load<SceneObject>(widget)).Instantiate();
}
