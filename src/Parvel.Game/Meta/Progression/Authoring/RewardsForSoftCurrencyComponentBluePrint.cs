/*
 * Fills the component with the offers for gold: each becomes an entry in AllRewards.Skins and,
 * under the offer's id, display data in VisualData paired with that entry. Describe works out the
 * values that depend on whether the offer gives a product or a reward. It runs before the entry is
 * added, so an offer it rejects leaves no half-filled entry, while the offers before it stay.
 */
namespace QOVAFramework.Engine;

public partial class RewardsForSoftCurrencyComponentBluePrint
{
    public List<SoftCurrencyProductContainer?> _rewards = [];

    public override void FillComponent(EntityRef? dealer)
    {
        // OfType drops the null slots that the list may contain.
        foreach (var source in _rewards.OfType<SoftCurrencyProductContainer>())
        {
            var (id, rewardId, sectionId, rarity) = Describe(source);
            var entry = component.AllRewards.Skins.Add();
            entry.Id = id;
            entry.RewardId = rewardId;
            entry.NeedSoftCurrencyAmount = source.Price;

            var visual = new SoftCurrencyLockRewardVisualData(
                id,
                sectionId,
                source.TitleLocalizationKey,
                source.DescriptionLocalizationKey,
                source.Price,
                rewardId,
                source.OverrideRarity ? source.Rarity : rarity,
                source.ViewUI
            );
            component.VisualData[id] = (visual, entry);
        }
    }

    /// <summary>The offer's id, what it gives, its section and its rarity; a reference missing anywhere in it, its reward's own too, stops the filling.</summary>
    private static (int Id, int RewardId, int SectionId, int Rarity) Describe(SoftCurrencyProductContainer source)
    {
        try
        {
            // Each pattern tests the type together with its reference, so an offer of type Product
            // whose Product is null falls to the last arm and throws, even if its Reward is set.
            return source switch
            {
                { Type: ProductType.Product, Product: { } product } => (
                    source.Id,
                    product.Id.Id,
                    product.SectionId.Id,
                    product.Rarity
                ),
                { Type: ProductType.Reward, Reward.Data: { } reward } => (
                    source.Id,
                    reward.OfferedKeyOr(ProgressionRewardBlueprintData.NoId),
                    reward.GetId(),
                    reward.Rarity
                ),
                _ => throw new InvalidOperationException($"The offer '{source.TitleLocalizationKey}' gives nothing."),
            };
        }
        catch (InvalidOperationException)
        {
            Log.Error("Possible null ref in element");
            // A bare throw keeps the stack trace, which leads to the reference that was missing.
            throw;
        }
    }
}
