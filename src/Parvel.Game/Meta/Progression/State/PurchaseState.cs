namespace Parvel;

/// <summary>How the shop offers a product to a player.</summary>
public enum PurchaseState
{
    /// <summary>It would unlock a collection that is still out of reach.</summary>
    Undefined,
    CanPurchase,
    Purchased,
    Invisible,

    /// <summary>The product before it in its chain is not bought yet.</summary>
    CollectionBlocked,
}
