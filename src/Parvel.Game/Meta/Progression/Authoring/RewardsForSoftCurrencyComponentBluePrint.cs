namespace QOVAFramework.Engine;

public partial class RewardsForSoftCurrencyComponentBluePrint
{
    public List<SoftCurrencyProductContainer?> _rewards = [];

    public override void FillComponent(EntityRef? dealer)
    {
        foreach (var source in _rewards.OfType<SoftCurrencyProductContainer>())
        {
            var (rewardId, sectionId, rarity) = Describe(source);
            var entry = component.AllRewards.Skins.Add();
            entry.Id = source.Id;
            entry.RewardId = rewardId;
            entry.NeedSoftCurrencyAmount = source.Price;

            var visual = new SoftCurrencyLockRewardVisualData(
                source.Id,
                sectionId,
                source.TitleLocalizationKey,
                source.DescriptionLocalizationKey,
                source.Price,
                rewardId,
                source.OverrideRarity ? source.Rarity : rarity,
                source.ViewUI
            );
            component.VisualData[source.Id] = (visual, entry);
        }
    }

    private static (int RewardId, int SectionId, int Rarity) Describe(SoftCurrencyProductContainer source)
    {
        switch (source)
        {
            case { Type: ProductType.Product, Product: { } product }:
                return (product.Id.Id, product.SectionId.Id, product.Rarity);
            case { Type: ProductType.Reward, Reward.Data: { } reward }:
                return (reward.OfferedKeyOr(ProgressionRewardBlueprintData.NoId), reward.GetId(), reward.Rarity);
            default:
                Log.Error("Possible null ref in element");
                throw new InvalidOperationException($"The offer '{source.TitleLocalizationKey}' gives nothing.");
        }
    }
}
