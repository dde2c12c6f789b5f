namespace Components;

/// <summary>A league's authored icon and name.</summary>
public sealed record LeagueVisualInfoRaw(AssetReference Icon, string NameLocalizationKey);

/// <summary>A league's loaded icon and name.</summary>
public readonly record struct LeagueVisualInfo(Sprite Icon, string NameLocalizationKey);

/// <summary>The look of every league, in the order of <see cref="SeasonLeagueDescription.Enum"/>.</summary>
public sealed class LeaguesVisualDataComponent : BaseComponent, IClientSide
{
    public List<LeagueVisualInfoRaw> Leagues = [];

    private IReadOnlyList<LeagueVisualInfo>? leaguesDataCached;

    public async Task<IReadOnlyList<LeagueVisualInfo>> GetLeaguesData() =>
        leaguesDataCached ??= await Task.WhenAll(Leagues.Select(Load));

    public override void Clone(IComponent from) => Leagues = ((LeaguesVisualDataComponent)from).Leagues;

    private static async Task<LeagueVisualInfo> Load(LeagueVisualInfoRaw league) =>
        new(await Assets.Load<Sprite>(league.Icon), league.NameLocalizationKey);
}
