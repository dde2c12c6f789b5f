namespace Components;

/// <summary>
/// A price in gold in the menus, whose line looks unaffordable for as long as the player's gold falls short of it, as
/// a price in the battle does for what the hero carries.
/// </summary>
public sealed class GoldPrice : Behaviour
{
    public required PriceCostElement Line;

    [NotCopied]
    private IntData? watched;

    /// <summary>The amount shown; nothing to pay always looks affordable.</summary>
    public int Price { get; private set; }

    public void Show(int price)
    {
        Price = price;
        Line.SetPrice(price, Balance);
    }

    protected override void OnEnable()
    {
        watched = FindGold();
        if (watched is not null)
            watched.Changed += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        if (watched is not null)
            watched.Changed -= Refresh;
        watched = null;
    }

    private int Balance => (watched ?? FindGold())?.Value ?? 0;

    private static IntData? FindGold() =>
        ClientWorldManager.IsAlive
            ? ClientWorldManager
                .World.GetSingleComponent<UserDataHolderComponent>()
                ?.UserData.ProgressionState.GetCurrencyAmount(ProgressionCurrencyIdentifierMap.CurrencyGold)
            : null;

    private void Refresh() => Line.UpdateAvailableResource(Balance);
}
