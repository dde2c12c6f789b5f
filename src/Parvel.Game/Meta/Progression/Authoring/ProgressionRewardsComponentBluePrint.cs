/*
 * Converts the authored rewards to catalogue records, puts each in a container and pairs that
 * container with display data under the same id.
 */
namespace QOVAFramework.Engine;

public partial class ProgressionRewardsComponentBluePrint
{
    public List<ProgressionRewardHolder> Rewards = [];
    public IdentifierGroupContainer CharactersIdentifiersGroup = new();

    public override void FillComponent(EntityRef? dealer)
    {
        component.CharactersIdentifiersGroup = CharactersIdentifiersGroup;
        foreach (var source in Rewards.Select(holder => holder.Data))
        {
            // Throws for a type the catalogue cannot hold or a missing reference, which ends the
            // filling with the earlier rewards already added.
            var reward = source.ToRecord();
            var container = component.ProgressionRewardsData.Add(reward.Id);
            container.Data = reward;
            component.VisualData[reward.Id] = (
                new(reward.Id, source.TitleLocalizationKey, source.Model.Key, source.Rarity),
                container
            );
        }
    }
}
