using System.CommandLine;

namespace Parvel.LocalServer;

/// <summary>Sells products for gold, hands out what rating has earned, and starts the limited offers.</summary>
public sealed class Shop : IHandler<SpendCurrencyForCurrencyProduct>, IHandler<ClaimRatingLockRewardRequest>, INow
{
    private const long MsPerSecond = 1000;

    private static readonly Option<int?> OfferSeconds = new("--offer-seconds")
    {
        Description = "How long limited offers last, instead of what the catalogue says",
    };

    private readonly GameLoop loop;
    private readonly int? offerSeconds;

    public Shop(GameLoop loop, UserRoom users, ParseResult options)
    {
        (this.loop, offerSeconds) = (loop, options.GetValue(OfferSeconds));
        users.CameOnline += account => StartOffers(account.Progress);
    }

    double INow.Get => loop.Now;

    private static ProgressionData Catalogue => ProgressionData.Instance;

    public Reply Handle(Account account, SpendCurrencyForCurrencyProduct request)
    {
        var progress = account.Progress;
        if (Catalogue.SoftCurrencyRewards.FirstOrDefault(each => each.Id == request.ProductId) is not { } offer)
            return Catalogue.Products.TryGetValue(request.ProductId, out var priced)
                ? SellForItsPrice(progress, priced)
                : Reply.Refused("unknown_product");
        if (progress.ContainsReward(offer.RewardId))
            return Reply.Refused("already_owned");
        if (Catalogue.Products.TryGetValue(offer.Id, out var product) && !progress.CanPurchase(product, this))
            return Reply.Refused("not_on_sale");
        if (!progress.TrySpend(ProgressionCurrencyIdentifierMap.CurrencyGold, offer.NeedSoftCurrencyAmount))
            return Reply.Refused("not_enough_gold");

        foreach (var rewardId in product?.Rewards.Select(id => id.Value) ?? [offer.RewardId])
            progress.Grant(rewardId);

        // Currencies leave no trace among the rewards, so this is what keeps every offer from selling twice.
        progress.Rewards.AddOnce(offer.RewardId);
        return Reply.Done;
    }

    public Reply Handle(Account account, ClaimRatingLockRewardRequest request)
    {
        var progress = account.Progress;
        if (Catalogue.RatingLock.FirstOrDefault(each => each.Id == request.ProductId) is not { } prize)
            return Reply.Refused("unknown_product");
        if (progress.Statistics[UserStatisticDescription.MaxRating].Value < prize.NeedRatingAmount)
            return Reply.Refused("not_enough_rating");

        return progress.GrantOnce(prize.RewardId) ? Reply.Done : Reply.Refused("already_owned");
    }

    /// <summary>
    /// A product with a gold price of its own sells, while the client's store lists it, whenever its rewards are of use,
    /// which its purchase state tells.
    /// </summary>
    private Reply SellForItsPrice(ProgressionState progress, Product product)
    {
        var price = product.CurrencyPriceValue.Value;
        if (price <= 0)
            return Reply.Refused("unknown_product");
        if (!product.StoreProducts[StoreInfo.InUse].Enable || !progress.CanPurchase(product, this))
            return Reply.Refused("not_on_sale");
        if (!progress.TrySpend(ProgressionCurrencyIdentifierMap.CurrencyGold, price))
            return Reply.Refused("not_enough_gold");

        foreach (var rewardId in product.Rewards)
            progress.Grant(rewardId.Value);
        return Reply.Done;
    }

    /// <summary>An offer runs once for each player, from the first time that they come after its start.</summary>
    private void StartOffers(ProgressionState progress)
    {
        foreach (var (key, product) in Catalogue.Products)
        {
            if (
                product.Proposal.Data is not ConstTemporaryProposal proposal
                || progress.TemporaryProposals.Contains(key)
            )
                continue;
            if (loop.Now < proposal.StartTime * MsPerSecond)
                continue;

            var offer = progress.TemporaryProposals.Add(key);
            offer.ProductId = product.Id;
            offer.ExpiredTs = loop.Now + (offerSeconds ?? proposal.Duration) * MsPerSecond;
        }
    }
}
