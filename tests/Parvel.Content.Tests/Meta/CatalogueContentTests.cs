namespace Parvel.Content.Tests;

public sealed class CatalogueContentTests : IDisposable
{
    private readonly EngineHost host = EngineHost.Stepped(GameContent.Catalogue);
    private readonly HostedWorld hosted;
    private readonly ProgressionData catalogue;

    public CatalogueContentTests()
    {
        hosted = new HostedWorld(host, "catalogue");
        var configs = hosted.World.EntityPool.Pop("Configs");
        foreach (var bluePrint in host.Catalogue.Get<EntityContainer>("Configs").Components)
            bluePrint.AddComponentInstance(configs);
        configs.Init();
        catalogue = ProgressionData.FromWorld(hosted.World);
    }

    public void Dispose()
    {
        hosted.Dispose();
        host.Dispose();
    }

    [Fact]
    public void Everything_that_is_promised_is_a_reward()
    {
        int[] promised =
        [
            .. catalogue.Collections.Collections.Values.Select(collection => collection.RewardId),
            .. catalogue.Products.Values.SelectMany(product => product.Rewards).Select(id => id.Value),
            .. catalogue
                .SeasonRewards.Values.Append(catalogue.SeasonFallbackRewards)
                .SelectMany(ids => ids)
                .Select(id => id.Value),
            .. catalogue.RatingLock.Select(entry => entry.RewardId),
            .. catalogue.Classes.Values.Where(entry => entry.IsHero).Select(entry => entry.ClassId),
        ];

        Assert.NotEmpty(promised);
        Assert.All(promised, id => Assert.True(catalogue.Rewards.Contains(id)));
    }

    [Fact]
    public void Every_currency_league_and_class_has_a_name_and_a_picture()
    {
        var world = hosted.World;
        var currencies = world.GetSingleComponent<ProgressionCurrenciesComponent>();
        var leagues = host.RunUntil(world.GetSingleComponent<LeaguesVisualDataComponent>().GetLeaguesData());
        (string Term, Sprite? Picture)[] looks =
        [
            .. ProgressionCurrencyIdentifierMap
                .Names.Keys.Select(currencies.GetVisualDataById)
                .Select(look => (look.TitleLocalizationKey, Assets.Find<Sprite>(look.ImageAssetGuid))),
            .. SeasonLeagueDescription
                .Enum.Select(league => leagues[league.Index])
                .Select(look => (look.NameLocalizationKey, look.Icon)),
            .. world
                .GetSingleComponent<ClassDescriptionsComponent>()
                .Descrtions.Select(look => (look.Name, look.Preview)),
        ];

        Assert.All(looks, look => Assert.True(Localization.Has(look.Term), look.Term));
        Assert.All(looks, look => Assert.False(look.Picture is null || look.Picture == Sprite.Placeholder, look.Term));
    }

    [Fact]
    public void Skin_ids_are_unique_over_all_classes()
    {
        var classes = hosted.World.GetSingleComponent<ClassDescriptionsComponent>().Descrtions;
        Assert.Distinct(classes.SelectMany(entry => entry.skinDescriptions).Select(skin => skin.skinIdentifier.Id));
    }
}
