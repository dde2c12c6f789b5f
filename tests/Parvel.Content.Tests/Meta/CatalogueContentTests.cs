/*
 * Checks the game's built-in meta content for gaps: promised ids that are no rewards, classes
 * without cards, names without texts and pictures that cannot be told apart. The constructor
 * starts a host on the game's catalogue, fills a configs entity from the blueprints and reads
 * ProgressionData back from that world; the tests then query that data or the world's single
 * components. The icon tests draw sprites to small textures and hand the pixels to ReshapedShare,
 * which compares outlines and ignores colour. Dispose takes down the world before the host that it
 * was made on.
 */
using System.Text.RegularExpressions;

namespace Parvel.Content.Tests;

public sealed class CatalogueContentTests : IDisposable
{
    private readonly EngineHost host = EngineHost.Stepped(GameContent.Catalogue);
    private readonly HostedWorld hosted;
    private readonly ProgressionData catalogue;

    public CatalogueContentTests()
    {
        hosted = new HostedWorld(host, "catalogue");
        // The blueprints have to put their components on the entity before Init, and
        // ProgressionData is read last, because it is taken from the world that this entity fills.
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

    private List<ClassDescriptionData> Classes =>
        hosted.World.GetSingleComponent<ClassDescriptionsComponent>().Descrtions;

    /// <summary>Whatever a player can be given, bought or won.</summary>
    private int[] Promised =>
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

    [Fact]
    public void Everything_that_is_promised_is_a_reward()
    {
        Assert.NotEmpty(Promised);
        Assert.All(Promised, id => Assert.True(catalogue.Rewards.Contains(id)));
    }

    [Fact]
    public void Every_class_of_the_heroes_page_has_a_card_and_every_skin_to_be_had_is_worn_in_a_battle()
    {
        var described = Classes.Select(entry => entry.classID.Id).ToHashSet();
        Assert.All(
            HeroesScreenContent.Characters.identifiers.Concat(HeroesScreenContent.Transports.identifiers),
            id => Assert.Contains(id.Id, described)
        );

        // A hero, farmer or not, puts on the skin that its player chose, and so does the boat that brings them. The
        // machines are the side's and are worked by whoever comes, so none of them puts on a player's skin.
        var wearer = Classes
            .SelectMany(entry =>
                entry.skinDescriptions.Select(skin => (Skin: skin.skinIdentifier, Class: entry.classID))
            )
            .ToDictionary(each => each.Skin.Id);
        // Promised mixes skins with other rewards, so ids that belong to no skin are dropped
        // first; what is left must be worn by a class that IsHeroClass accepts. ToDictionary above
        // throws when a skin id is listed twice, so a duplicate breaks this test as well.
        var unworn = Promised
            .Where(wearer.ContainsKey)
            .Select(id => wearer[id])
            .Where(each => !ClassAndTierInfo.IsHeroClass(each.Class.Id))
            .Select(each => each.Skin.Name);
        Assert.Empty(unworn);
    }

    [Fact]
    public void Every_currency_league_and_class_has_a_name_and_a_picture()
    {
        var world = hosted.World;
        var currencies = world.GetSingleComponent<ProgressionCurrenciesComponent>();
        // The leagues' data comes asynchronously, so the host is run until it is there before a
        // look is read from it.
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
        // The placeholder sprite counts as a missing picture just as null does, and the term
        // passed along tells which entry failed.
        Assert.All(looks, look => Assert.False(look.Picture is null || look.Picture == Sprite.Placeholder, look.Term));
    }

    [Fact]
    public void Each_league_s_emblem_has_a_shape_of_its_own_not_only_a_colour()
    {
        var leagues = host.RunUntil(hosted.World.GetSingleComponent<LeaguesVisualDataComponent>().GetLeaguesData());
        // Colour codes are cut out of the icon's source before grouping, so #f00 and #00ff00 both
        // become nothing, and two emblems that differ just in such codes fall into one group. A
        // group of more than one name is a failure.
        var shapes = leagues
            .Select(look => look.Icon!.Name)
            .GroupBy(icon => Regex.Replace(Icons.SourceOf(icon), "#[0-9a-fA-F]{3,6}", ""))
            .Where(same => same.Count() > 1)
            .Select(same => string.Join(" and ", same));

        Assert.Empty(shapes);
    }

    [Theory]
    [InlineData("Ember")]
    [InlineData("Royal")]
    public void A_theme_whose_colours_can_match_a_hero_s_own_marks_every_portrait_with_its_shape(string theme)
    {
        const int Size = 32;
        // Both pictures are drawn at the same size because ReshapedShare walks the two byte arrays
        // with one index.
        static byte[] Pixels(Sprite? portrait) => portrait!.ToTexture(Size, Size).Pixels;

        var heroes = hosted.World.GetSingleComponent<ClassDescriptionsComponent>().Descrtions;
        // Skins are picked by the end of their name, EmberSkin or RoyalSkin, and compared with the
        // icon of the same hero's default skin. The count of eight below keeps a renamed skin from
        // thinning out the list unnoticed.
        var reshaped = heroes
            .SelectMany(hero =>
                hero.skinDescriptions.Where(skin =>
                        skin.skinIdentifier.Name.EndsWith($"{theme}Skin", StringComparison.Ordinal)
                    )
                    .Select(skin =>
                        (
                            Skin: skin.skinIdentifier.Name,
                            Share: ReshapedShare(
                                Pixels(skin.descriptionData.Icon),
                                Pixels(hero.defaultSkinDescription.descriptionData.Icon)
                            )
                        )
                    )
            )
            .ToList();

        // Gold for gold, as on the farmer's hat, or ember for a pumpkin: the colours alone would leave the hero's own face.
        Assert.Equal(8, reshaped.Count);
        // If 500 pixels are covered by either icon, a share of 0.04 is 20 of them, so at least 21
        // have to differ.
        Assert.All(reshaped, each => Assert.True(each.Share > 0.04, $"{each.Skin}: {each.Share:0.00}"));
    }

    /// <summary>
    /// Each boat's icon shows what it is fitted with, the outrigger's float or the galley's oars, in a shape of its own:
    /// the plain boat in the boat's colours would say nothing of how it differs from the others.
    /// </summary>
    [Fact]
    public void Every_boat_has_an_icon_of_its_own_shape()
    {
        const int Size = 32;
        var boat = Classes.Single(entry => entry.classID.Id == ClassIdentifierMap.BoatTransportClass);
        // The default skin may be among the listed ones too; DistinctBy keeps it from counting
        // twice towards the five expected below.
        var boats = boat
            .skinDescriptions.Prepend(boat.defaultSkinDescription)
            .DistinctBy(skin => skin.skinIdentifier.Id)
            .Select(skin => (skin.skinIdentifier.Name, Pixels: skin.descriptionData.Icon!.ToTexture(Size, Size).Pixels))
            .ToList();

        Assert.True(boats.Count >= 5, "the plain boat and those for gold and trophies");
        // The ordinal comparison takes a pair in one order and leaves out a boat paired with
        // itself, so five boats with different names give ten pairs.
        var alike =
            from one in boats
            from other in boats
            where string.CompareOrdinal(one.Name, other.Name) < 0
            let share = ReshapedShare(one.Pixels, other.Pixels)
            where share <= 0.04
            select $"{one.Name} and {other.Name}: {share:0.00}";
        Assert.Empty(alike);
    }

    /// <summary>The share of the pixels that either picture covers which only one of them covers.</summary>
    private static double ReshapedShare(byte[] one, byte[] other)
    {
        const int Alpha = 3;
        var (covered, alone) = (0, 0);
        for (var pixel = Alpha; pixel < one.Length; pixel += Texture.BytesPerPixel)
        {
            // A pixel is covered when its alpha byte is above 127, so faint edges do not count.
            // The colour bytes are not read at all.
            var (first, second) = (one[pixel] > 127, other[pixel] > 127);
            covered += first || second ? 1 : 0;
            alone += first != second ? 1 : 0;
        }

        // Two wholly transparent pictures give 0 here instead of a division by zero. With 200
        // pixels covered by either picture and 10 of them by one alone, the share is 0.05.
        return (double)alone / Math.Max(covered, 1);
    }

    [Fact]
    public void Skin_ids_are_unique_over_all_classes()
    {
        var classes = hosted.World.GetSingleComponent<ClassDescriptionsComponent>().Descrtions;
        // The ids are gathered across the classes, so one shared by two classes fails just as one
        // repeated within a class does.
        Assert.Distinct(classes.SelectMany(entry => entry.skinDescriptions).Select(skin => skin.skinIdentifier.Id));
    }
}
