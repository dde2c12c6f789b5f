namespace Systems;

/// <summary>The trophy road's seller of the rating that the next collection lacks. The road offers nothing for sale.</summary>
public sealed class BuyRatingNextCollectionSystem : BaseSystem, IClientSide;
