namespace Components;

/// <summary>How a counter looks: as an icon, and as a model in flight.</summary>
public readonly record struct CounterToViewConfig(
    CounterBP? CounterBP,
    AssetReference PrfbAssetReference,
    AssetReference IconRef,
    bool UseDirectionRotation = false
)
{
    public int CounterID => CounterBP?.Id ?? 0;
}

public interface ICounterToViewConfigProvider
{
    bool TryGetConfig(int counterID, out CounterToViewConfig config);
}

/// <summary>A table of the looks of counters.</summary>
public abstract class CounterToViewComponent : BaseComponent, IClientSide, ICounterToViewConfigProvider
{
    public CounterToViewConfig[] CountersToViews = [];

    public bool TryGetConfig(int counterID, out CounterToViewConfig config)
    {
        foreach (var candidate in CountersToViews)
        {
            config = candidate;
            if (candidate.CounterID == counterID)
                return true;
        }

        config = default;
        return false;
    }

    public override void Clone(IComponent from) => CountersToViews = ((CounterToViewComponent)from).CountersToViews;
}

/// <summary>The looks that hold everywhere.</summary>
public sealed class CounterToViewGlobalComponent : CounterToViewComponent, IPreloadViewsProvider
{
    public IEnumerable<AssetReference> Views => CountersToViews.Select(config => config.PrfbAssetReference);
}

/// <summary>The looks that one entity uses in place of the global ones.</summary>
public sealed class CounterToViewLocalComponent : CounterToViewComponent;
