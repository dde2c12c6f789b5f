namespace Parvel;

/// <summary>Claims the reward of a complete collection.</summary>
public sealed class ClaimCollectionRewardRequest : Message
{
    private readonly IntData _collectionId;

    public ClaimCollectionRewardRequest() => _collectionId = Add("collection_id", IntData.Any());

    public ClaimCollectionRewardRequest(int collectionId)
        : this() => _collectionId.Value = collectionId;

    public override string Type => MessageTypes.User.ClaimCollectionRewardRequest;
    public int CollectionId => _collectionId.Value;
}

/// <summary>Claims a reward that the player's rating has unlocked.</summary>
public sealed class ClaimRatingLockRewardRequest : Message
{
    private readonly IntData _productId;

    public ClaimRatingLockRewardRequest() => _productId = Add("product_id", IntData.Any());

    public ClaimRatingLockRewardRequest(int productId)
        : this() => _productId.Value = productId;

    public override string Type => MessageTypes.User.ClaimRatingLockRewardRequest;
    public int ProductId => _productId.Value;
}

/// <summary>Takes the collection that is shown as current.</summary>
public sealed class LockCurrentCollectionIdRequest : Message
{
    public override string Type => MessageTypes.User.LockCurrentCollectionIdRequest;
}

/// <summary>Says that the player has been told of a timed offer.</summary>
public sealed class ProposalNotifiedQvdRequest : Message
{
    private readonly IntData _productId;

    public ProposalNotifiedQvdRequest() => _productId = Add("product_id", IntData.Any());

    public ProposalNotifiedQvdRequest(int productId)
        : this() => _productId.Value = productId;

    public override string Type => MessageTypes.User.ProposalNotifiedQvdRequest;
    public int ProductId => _productId.Value;
}

/// <summary>Buys a random card of the current collection.</summary>
public sealed class SpendCurrencyForRandomCollectionElementRequest : Message
{
    private readonly IntData _currencyId;

    public SpendCurrencyForRandomCollectionElementRequest() => _currencyId = Add("currency_id", IntData.Any());

    public SpendCurrencyForRandomCollectionElementRequest(int currencyId)
        : this() => _currencyId.Value = currencyId;

    public override string Type => MessageTypes.User.SpendCurrencyForRandomCollectionElementRequest;
    public int CurrencyId => _currencyId.Value;
}

/// <summary>Buys a product that is sold for in-game currency.</summary>
public sealed class SpendCurrencyForCurrencyProduct : Message
{
    private readonly IntData _productId;

    public SpendCurrencyForCurrencyProduct() => _productId = Add("product_id", IntData.Any());

    public SpendCurrencyForCurrencyProduct(int productId)
        : this() => _productId.Value = productId;

    public override string Type => MessageTypes.User.SpendCurrencyForCurrencyProductRequest;
    public int ProductId => _productId.Value;
}

/// <summary>Trades a joker for a chosen card.</summary>
public sealed class SpendCurrencyForSpecificCollectionElementRequest : Message
{
    private readonly IntData _currencyId;
    private readonly IntData _elementId;

    public SpendCurrencyForSpecificCollectionElementRequest()
    {
        _currencyId = Add("currency_id", IntData.Any());
        _elementId = Add("element_id", IntData.Any());
    }

    public SpendCurrencyForSpecificCollectionElementRequest(int currencyId, int elementId)
        : this()
    {
        _currencyId.Value = currencyId;
        _elementId.Value = elementId;
    }

    public override string Type => MessageTypes.User.SpendCurrencyForSpecificCollectionElementRequest;
    public int CurrencyId => _currencyId.Value;
    public int ElementId => _elementId.Value;
}
