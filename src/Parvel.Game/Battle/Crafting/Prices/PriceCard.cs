/*
 * Shows an offer with its price and switches between a buyable and a sold state. The price goes to
 * the confirm button, which loads the icons, and the card turns buyable only once that wait is
 * over.
 */
namespace Components;

/// <summary>A card that offers something at a price.</summary>
public class PriceCard : Behaviour
{
    public const int STATE_BUY = 0;
    public const int STATE_SOLD = 1;

    public string BuildingID = "";
    public required Label Header;
    public required Label Title;
    public required Label Description;
    public required Image Icon;
    public required BuildingCardButton ConfirmButton;
    public required Label Counter;
    public required StateGroup stateGroup;

    public async Task SetCost(IReadOnlyList<(AssetReference Icon, int Cost, bool Enough)> price)
    {
        await ConfirmButton.SetCost(price);
        // The card can be destroyed while the icons load, so its state group is touched only if it
        // is still alive.
        if (this.IsAlive())
            stateGroup.State = STATE_BUY;
    }

    public void SetCounter(int current, int max) => Counter.Text = $"{current}/{max}";

    public void SetSold() => stateGroup.State = STATE_SOLD;

    public void UpdateCost(string text) => ConfirmButton.Cost.Cost.Text = text;
}
