/*
 * Copies authored league data into the components that the game reads. Each season's rewards are
 * split into a list of ids and a list of looks paired with those ids, both in authored order.
 */
namespace QOVAFramework.Engine;

public partial class LeaguesVisualDataComponentBluePrint
{
    public List<LeagueVisualInfoRaw> leagues = [];

    public override void FillComponent(EntityRef? dealer) => component.Leagues = leagues;
}

public partial class LeagueCompositeRewardsComponentBluePrint
{
    public List<SeasonRewardsCollectionContainer> Rewards = [];
    public SeasonRewardsCollectionContainer? FallbackReward;

    public override void FillComponent(EntityRef? dealer)
    {
        // The two collections count differently: the first season is key 1 in Rewards but key 0 in
        // Data.
        foreach (var (position, season) in Rewards.Index())
            Fill(season, component.Rewards.Add(position + 1), component.Data[position] = []);

        if (FallbackReward is not null)
            Fill(FallbackReward, component.FallbackReward, component.FallbackData);
    }

    private static void Fill(
        SeasonRewardsCollectionContainer season,
        IntListData ids,
        List<(SeasonRewardVisualData, int)> looks
    )
    {
        foreach (var (reward, look) in season.Rewards)
        {
            ids.Add(reward.Id);
            looks.Add((look, reward.Id));
        }
    }
}
