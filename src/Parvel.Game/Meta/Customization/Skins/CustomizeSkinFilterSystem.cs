/*
 * Reacts to the command sent for each newly made card and looks through the products for a missed
 * offer that contains its skin. The state the card was made in decides whether it is checked at
 * all, so owned skins stay visible. The default skin's card is made without this command and is
 * not filtered.
 */
namespace Systems;

/// <summary>Hides a locked skin once the limited offer that sold it is all but over.</summary>
public sealed class CustomizeSkinFilterSystem : MenuScreenSystem, IReactCommand<CustomizeFilterCommand>
{
    private INow Now => Owner.GetClientConfigComponent().Now;

    public void CommandReact(CustomizeFilterCommand command)
    {
        var card = command.Card;
        if (card.CardState != CustomizeSkinCard.SkinCardState.Locked)
            return;

        foreach (var product in Single<ProductsHolderComponent>().Products.Values)
        {
            if (IsMissedOffer(product) && product.Rewards.Contains(card.Id))
                card.Disable();
        }
    }

    /// <summary>In whole hours.</summary>
    public int GetRemainingTime(long expiredTs) => (int)TimeSpan.FromMilliseconds(expiredTs - Now.Get).TotalHours;

    private bool IsMissedOffer(Product product)
    {
        if (string.IsNullOrEmpty(product.Id))
            return Complain($"(28)Product {product.Id} is null or empty");

        var key = IndexGenerator.GenerateIndex(product.Id);
        if (!Owner.GetCustomizeSkinFilterComponent().IsContains(key))
            return false;
        if (!Progress.TemporaryProposals.TryGetValue(key, out var offer))
            return Complain("(43)TemporaryProposalData is null");

        // Part hours are dropped, so with 59 minutes left the result is 0 and the offer counts as
        // missed, while 61 minutes give 1 and keep the card.
        return product.Proposal.Data is TemporaryProposal
            && Progress.GetPurchaseState(product, Now) != PurchaseState.Purchased
            && GetRemainingTime(offer.ExpiredTs) <= 0;
    }

    /// <summary>
    /// Returns false so that a faulty product is logged but hides no card.
    /// </summary>
    private bool Complain(string fault)
    {
        World.Debug.LogError(fault);
        return false;
    }
}
