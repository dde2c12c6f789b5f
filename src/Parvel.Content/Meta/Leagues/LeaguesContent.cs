namespace Parvel.Content;

/// <summary>The leagues' badges and names, and what the top league pays at the end of a season.</summary>
public sealed class LeaguesContent : CatalogueModule
{
    protected override void Define() =>
        Configs
            .Edit<LeaguesVisualDataComponentBluePrint>(table =>
                table.leagues = [.. SeasonLeagueDescription.Enum.Select(LookOf)]
            )
            .Edit<LeagueCompositeRewardsComponentBluePrint>(table =>
                table.FallbackReward = new(
                    SeasonRewardsCollectionIdentifierMap.FallbackRewardCollection,
                    [
                        new(
                            GoldRewardsContent.RewardOf(80000),
                            new(GoldRewardsContent.PileView, Rarities.Legendary, "currency_gold")
                        ),
                    ]
                )
            );

    private static LeagueVisualInfoRaw LookOf(SeasonLeagueDescription league)
    {
        var name = league.Id.Split('_')[^1].ToLowerInvariant();
        return new($"league-{name}", $"league_{name}");
    }
}
