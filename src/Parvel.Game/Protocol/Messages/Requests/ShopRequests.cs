/*
 * Holds the messages for claiming rewards, spending currency and acknowledging offers. Rewards,
 * products, currencies and cards are named by plain int ids, registered with IntData.Any, so the
 * messages do not check that an id exists. Each value constructor first runs the parameterless
 * one, which creates the fields, and then assigns. No message carries a price or a balance, so a
 * handler has to find those itself.
 */
namespace Parvel;

/// <summary>Claims the reward of a complete collection.</summary>
public sealed class ClaimCollectionRewardRequest : Message
{
    private readonly IntData collectionId;

    /// <summary>
    /// Any accepts ids without a range, so the lookup of the collection must cope with an unknown
    /// or negative id.
    /// </summary>
    public ClaimCollectionRewardRequest() => collectionId = Add("collection_id", IntData.Any());

    public ClaimCollectionRewardRequest(int collectionId)
        : this() => this.collectionId.Value = collectionId;

    public override string Type => MessageTypes.User.ClaimCollectionRewardRequest;
    public int CollectionId => collectionId.Value;
}

/// <summary>Claims a reward that the player's rating has unlocked.</summary>
public sealed class ClaimRatingLockRewardRequest : Message
{
    private readonly IntData productId;

    public ClaimRatingLockRewardRequest() => productId = Add("product_id", IntData.Any());

    public ClaimRatingLockRewardRequest(int productId)
        : this() => this.productId.Value = productId;

    public override string Type => MessageTypes.User.ClaimRatingLockRewardRequest;
    public int ProductId => productId.Value;
}

/// <summary>Takes the collection that is shown as current.</summary>
public sealed class LockCurrentCollectionIdRequest : Message
{
    /// <summary>
    /// Carries no collection id, so the handler has to work out from the player's own state which
    /// collection is current.
    /// </summary>
    public override string Type => MessageTypes.User.LockCurrentCollectionIdRequest;
}

/// <summary>Says that the player has been told of a timed offer.</summary>
public sealed class ProposalNotifiedQvdRequest : Message
{
    private readonly IntData productId;

    public ProposalNotifiedQvdRequest() => productId = Add("product_id", IntData.Any());

    public ProposalNotifiedQvdRequest(int productId)
        : this() => this.productId.Value = productId;

    public override string Type => MessageTypes.User.ProposalNotifiedQvdRequest;
    public int ProductId => productId.Value;
}

/// <summary>Buys a random card of the current collection.</summary>
public sealed class SpendCurrencyForRandomCollectionElementRequest : Message
{
    /// <summary>
    /// Only the currency is named; the card is not part of the request, because it is drawn at
    /// random.
    /// </summary>
    private readonly IntData currencyId;

    public SpendCurrencyForRandomCollectionElementRequest() => currencyId = Add("currency_id", IntData.Any());

    public SpendCurrencyForRandomCollectionElementRequest(int currencyId)
        : this() => this.currencyId.Value = currencyId;

    public override string Type => MessageTypes.User.SpendCurrencyForRandomCollectionElementRequest;
    public int CurrencyId => currencyId.Value;
}

/// <summary>Buys a product that is sold for in-game currency.</summary>
public sealed class SpendCurrencyForCurrencyProduct : Message
{
    private readonly IntData productId;

    public SpendCurrencyForCurrencyProduct() => productId = Add("product_id", IntData.Any());

    public SpendCurrencyForCurrencyProduct(int productId)
        : this() => this.productId.Value = productId;

    /// <summary>
    /// The constant ends in Request although the class name does not. This line is what ties the
    /// two together, so a rename of either must keep it in step.
    /// </summary>
    public override string Type => MessageTypes.User.SpendCurrencyForCurrencyProductRequest;
    public int ProductId => productId.Value;
}

/// <summary>Trades a joker for a chosen card.</summary>
public sealed class SpendCurrencyForSpecificCollectionElementRequest : Message
{
    private readonly IntData currencyId;
    /// <summary>
    /// Names the chosen card, which is the field that sets this request apart from the random
    /// purchase.
    /// </summary>
    private readonly IntData elementId;

    public SpendCurrencyForSpecificCollectionElementRequest()
    {
        currencyId = Add("currency_id", IntData.Any());
        elementId = Add("element_id", IntData.Any());
    }

    public SpendCurrencyForSpecificCollectionElementRequest(int currencyId, int elementId)
        : this()
    {
        // Both parameters are ints, so swapped arguments compile without complaint; the order is
        // currency first, then element.
        this.currencyId.Value = currencyId;
        this.elementId.Value = elementId;
    }

    public override string Type => MessageTypes.User.SpendCurrencyForSpecificCollectionElementRequest;
    public int CurrencyId => currencyId.Value;
    public int ElementId => elementId.Value;
}
