using System.Text.RegularExpressions;
using Data.Db;

namespace Parvel.Content.Tests;

/// <summary>Builds everything in the catalogue and reports what a player would meet as a broken or missing thing.</summary>
public sealed class ContentCheckTests : IDisposable
{
    private readonly EngineHost host = EngineHost.Stepped(GameContent.Catalogue);
    private readonly List<string> faults = [];

    private AssetCatalogue Catalogue => host.Catalogue;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_asset_builds_and_is_wired()
    {
        var inspector = new ContentInspector(Catalogue, faults);
        foreach (var entry in Catalogue.Entries)
            Try(entry.Key, () => inspector.Inspect(entry.Key, entry.Value));
        AssertSound();
    }

    [Theory]
    [InlineData(WorldSides.Client)]
    [InlineData(WorldSides.Server)]
    public void Every_container_has_a_body_and_fills_an_entity(WorldSides side)
    {
        using var hosted = new HostedWorld(host, "check", side);
        foreach (var container in Catalogue.All<EntityContainer>())
        {
            if (container is { Components: [], Systems: [] } and not ActorReferenceContainer { References: [_, ..] })
                faults.Add($"{container.Name}: is referred to, but nothing defines it");
            Try(container.Name, () => container.GetEntityModel(hosted.World).QovaDestroy());
        }

        AssertSound();
    }

    [Fact]
    public void Every_term_that_code_names_is_in_a_table()
    {
        // A term that only code names is met by no view, so it would show as its key on the one screen that asks for it.
        var named = CodeTerms.Projects.AsParallel().SelectMany(project => CodeTerms.OfProject(project)).ToList();
        foreach (var (term, where) in named.Order())
            faults.AddRange(ViewInspector.MissingTerms(term).Select(fault => $"{where}: {fault}"));
        AssertSound();
    }

    [Fact]
    public void Everything_that_floats_a_widget_has_a_name_for_it()
    {
        // A hero's plate shows its player's name; a bar over anything else has only the thing's own to say what it is.
        foreach (var container in Catalogue.All<EntityContainer>())
            if (
                container.Systems.Exists(bluePrint => bluePrint.System is EntityWidgetSystem)
                && container.IsHaveComponent<ViewReferenceComponent>()
                && !container.IsHaveComponent<CharacterTagComponent>()
                && string.IsNullOrEmpty(container.GetComponent<NameComponent>()?.Name.Text)
            )
                faults.Add($"{container.Name}: floats a bar that does not say what it is over");
        AssertSound();
    }

    [Fact]
    public void The_russian_words_speak_to_the_player_as_one_friend()
    {
        // The game says "ты" to the player; a polite "вы" in one text among them reads as another voice. It speaks in
        // its verbs as well as its pronouns: "нажмите", "выберите", "попробуйте", "можете" for "нажми", "выбери",
        // "попробуй", "можешь". A noun after a preposition may end the same way ("на сайте", "в комплекте").
        Localization.Language = Language.Russian;
        var polite = new Regex(
            @"(?<!\p{L})(вы|вас|вам|вами|ваш\p{L}*)(?!\p{L})"
                + @"|(?<!(?<!\p{L})(в|во|на|о|об|обо|при|по|к|ко)\s+)(?<!\p{L})\p{L}{2,}([иеё]те|йте|ьте)(?!\p{L})",
            RegexOptions.IgnoreCase
        );
        faults.AddRange(
            Localization
                .Terms.Order(StringComparer.Ordinal)
                .Where(term => polite.IsMatch(Localization.Translate(term)))
                .Select(term => $"{term}: {Localization.Translate(term)}")
        );
        AssertSound();
    }

    /// <summary>A thing has one name in each language: under a second one it reads as a second thing.</summary>
    [Theory]
    [InlineData("en", "ID", @"\bid\b")]
    [InlineData("ru", "трофеи", @"(?i)(?<!\p{L})(кубк|кубок)")]
    [InlineData("ru", "номер игрока", @"(?<!\p{L})ID(?!\p{L})")]
    [InlineData("ru", "ранг", @"(?i)(?<!\p{L})уров\p{L}*\s+[IVX]+(?!\p{L})|кажд\p{L}*\s+уров")]
    public void Each_thing_is_called_by_one_name(string language, string name, string otherName)
    {
        Localization.Language = Language.All.Single(one => one.Code == language);
        var other = new Regex(otherName);
        faults.AddRange(
            Localization
                .Terms.Order(StringComparer.Ordinal)
                .Where(term => other.IsMatch(Localization.Translate(term)))
                .Select(term => $"{term}: {Localization.Translate(term)} (the name is {name})")
        );
        AssertSound();
    }

    [Fact]
    public void No_two_containers_share_a_hash()
    {
        var namesakes = Catalogue.All<EntityContainer>().GroupBy(container => container.ContainerIndex);
        faults.AddRange(namesakes.Where(group => group.Count() > 1).Select(group => string.Join(" and ", group)));
        AssertSound();
    }

    [Fact]
    public void Every_container_is_found_by_its_id_listed_or_not()
    {
        var loaded = DBContainerResolversMap.Instance;
        DBContainerResolversMap.Load(Catalogue.Get<DataAsset>(DBContainerResolversMap.DefaultFileName).Bytes);
        try
        {
            foreach (var container in Catalogue.All<EntityContainer>())
                if (EntitySerializeExtensions.ContainerNameOf(container.ContainerIndex) != container.Name)
                    faults.Add($"{container.Name}: its id finds no name, or another one");
        }
        finally
        {
            DBContainerResolversMap.Instance = loaded;
        }

        Assert.Null(EntitySerializeExtensions.ContainerNameOf(0));
        AssertSound();
    }

    [Fact]
    public void Every_baked_template_reads_back()
    {
        var bytes = Catalogue.Get<DataAsset>(DBContainerResolversMap.DefaultFileName).Bytes;
        var templates = Wire.Deserialize<DBContainerResolversMap>(bytes).Resolvers;
        using var hosted = new HostedWorld(host, "check");
        foreach (var container in Catalogue.All<EntityContainer>())
        {
            var (components, systems) = templates[container.ContainerIndex].Common;
            var model = hosted.World.EntityPool.Pop(container.Name, isModel: true);
            Try(
                container.Name,
                () =>
                    model.LoadEntityFromResolver(
                        new EntityResolver
                        {
                            Components = components,
                            Systems = systems,
                            Guid = model.GUID,
                        }
                    )
            );
        }

        AssertSound();
    }

    private void Try(string subject, Action check)
    {
        try
        {
            check();
        }
        catch (Exception exception)
        {
            faults.Add($"{subject}: {exception}");
        }
    }

    private void AssertSound() => Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
}
