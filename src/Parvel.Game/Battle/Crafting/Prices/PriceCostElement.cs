namespace Components;

/// <summary>One line of a price: a resource's icon and its amount.</summary>
public sealed class PriceCostElement : Behaviour
{
    public required Image Icon;
    public required Label Cost;

    /// <summary>State 0 while the amount can be paid, 1 while it cannot.</summary>
    public required StateElementBase StateTextMesh;

    private int price;

    public int CurrentResourceId { get; private set; }
    public bool CanBuy { get; private set; }

    public Task InitCostElement(AssetReference icon, int resourceId)
    {
        CurrentResourceId = resourceId;
        return SetIconToImage(icon);
    }

    /// <remarks>
    /// An empty reference is a price whose resource has no look: it is shown without an icon rather than failing, since
    /// a failed icon would fail the cost widget's wait and leave the whole price unseen.
    /// </remarks>
    public async Task SetIconToImage(AssetReference icon, Action? completed = null)
    {
        Icon.Sprite = await Assets.LoadOrDefault<Sprite>(icon);
        completed?.Invoke();
    }

    public void SetPrice(int cost, int available)
    {
        (price, Cost.Text) = (cost, $"{cost}");
        UpdateAvailableResource(available);
    }

    public void UpdateAvailableResource(int available)
    {
        CanBuy = available >= price;
        StateTextMesh.State = CanBuy ? 0 : 1;
    }
}
