namespace Components;

/// <summary>
/// A price in gold in the menus, whose line looks unaffordable for as long as the player's gold falls short of it, as
/// a price in the battle does for what the hero carries.
/// </summary>
public sealed class GoldPrice : Behaviour
{
    public required PriceCostElement Line;

    /// <summary>
    /// The look of the button that pays the price: state 0 while it can be bought now, 1 while the gold falls short
    /// or it is not yet due. The button stays pressable, so that a press says why it cannot be bought.
    /// </summary>
    public StateElementBase? ButtonState;

    [NotCopied]
    private IntData? watched;

    /// <summary>The amount shown; nothing to pay always looks affordable.</summary>
    public int Price { get; private set; }

    /// <summary>Whether it can be bought now, gold aside, such as an offer that waits for the one before.</summary>
    public bool Due
    {
        get;
        set
        {
            field = value;
            ShowButton();
        }
    } = true;

    public void Show(int price)
    {
        Price = price;
        Line.SetPrice(price, Balance);
        ShowButton();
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

    private void Refresh()
    {
        Line.UpdateAvailableResource(Balance);
        ShowButton();
    }

    private void ShowButton() => ButtonState?.State = Line.CanBuy && Due ? 0 : 1;
}
