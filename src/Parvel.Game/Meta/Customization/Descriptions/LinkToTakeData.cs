namespace Parvel;

/// <summary>The kinds of place where a skin is obtained.</summary>
public enum LinkTarget
{
    Trophy,
    Product,
    Reward,
}

/// <summary>The screen, and the entry on it, that a locked skin leads to.</summary>
public struct LinkToTakeData
{
    public LinkTarget Target;
    public ProductIdentifier? ProductIdentifier;
    public ShopSectionIdentifier? ShopSectionIdentifier;
    public RatingLockRewardIdentifier? RatingLockRewardIdentifier;
    public UIIdentifier? UIIdentifier;
    public string? LinkMessage;
}
