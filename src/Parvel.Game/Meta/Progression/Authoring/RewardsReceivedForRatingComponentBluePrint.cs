/*
 * Fills the component with the rewards that a rating unlocks: each becomes an entry in
 * AllRewards.BoatsSkins and, under the same id, display data in VisualData paired with that entry.
 * Null slots in the list are skipped.
 */
namespace QOVAFramework.Engine;

public partial class RewardsReceivedForRatingComponentBluePrint
{
    public List<RatingProductContainer?> _rewards = [];

    public override void FillComponent(EntityRef? dealer)
    {
        foreach (var source in _rewards.OfType<RatingProductContainer>())
        {
            var reward = source.Reward.Data;
            var entry = component.AllRewards.BoatsSkins.Add();
            entry.Id = source.Id;
            // An UnlockNextCollection reward cannot be offered on its own and gets 0 here, not
            // NoId; the display data repeats this value.
            entry.RewardId = reward.OfferedKeyOr(0);
            entry.NeedRatingAmount = source.RatingLock;

            var visual = new RatingLockRewardVisualData(
                entry.Id,
                source.SectionId.Id,
                source.TitleLocalizationKey,
                source.DescriptionLocalizationKey,
                source.RatingLock,
                entry.RewardId,
                reward.Type,
                source.OverrideRarity ? source.Rarity : reward.Rarity,
                source.ViewUI
            );
            component.VisualData[entry.Id] = (visual, entry);
        }
    }
}
