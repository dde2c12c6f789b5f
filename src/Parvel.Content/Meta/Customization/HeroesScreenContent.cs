using static Parvel.Content.Ui;
using static QOVAFramework.Engine.ClassIdentifierMap;

namespace Parvel.Content;

/// <summary>The page of the hero and transport classes.</summary>
public sealed class HeroesScreenContent : ContentModule
{
    public static IdentifierGroupContainer Characters { get; } =
        GroupOf(
            DefaultClass,
            WarriorClass,
            SniperClass,
            ShamanClass,
            KnightClass,
            NinjaClass,
            EngineerClass,
            HarvesterClass
        );

    public static IdentifierGroupContainer Transports { get; } =
        GroupOf(
            BoatTransportClass,
            TractorCartDriverClass,
            BattleCartPassengerClass,
            CatapultShooterClass,
            MechaDriverClass
        );

    protected override void Define() =>
        Screen(UIIdentifierMap.CustomizeScreenUIIdentifier, Build)
            .AsMenuPage()
            .With<CustomizeUIGroupsComponent>(groups =>
                (groups.CharacterGroup, groups.TransportGroup) = (Characters, Transports)
            )
            .System<CustomizeUISystem>();

    private static IdentifierGroupContainer GroupOf(params ClassIdentifier[] classes) =>
        new() { identifiers = [.. classes] };

    private static SceneObject Build()
    {
        var (heroes, transports) = (Shelf(), Shelf().Hidden());
        var tabs = Row(
            TabButton(out var first, out var firstChosen, "customize_heroes").Width(200),
            TabButton(out var second, out var secondChosen, "customize_transport").Width(200)
        );
        return Page(
                MenuHeader.HeaderBar("menu_heroes"),
                tabs.Centered(),
                heroes,
                transports,
                ClassPanel(out var panel).Hidden()
            )
            .Having(
                new TabSwitcher
                {
                    Tabs =
                    [
                        new(first, OneOf(null, firstChosen), heroes),
                        new(second, OneOf(null, secondChosen), transports),
                    ],
                }
            )
            .Having(
                new CustomizeUIMonoComponent
                {
                    ItemPrefab = panel,
                    ContentForHeroes = heroes,
                    ContentForTransport = transports,
                }
            );
    }

    private static SceneObject Shelf() => Grid(4, 256, 256).Gap(Theme.Margin).Aligned(Align.Top);

    private static SceneObject ClassPanel(out CustomizeActorPanel panel)
    {
        var root = Box(
                Halo(Color.White.WithAlpha(0.35f), 230).At(Align.Center, 0, 14),
                Icon(out var portrait, size: 160).At(Align.Center, 0, 14),
                Heading(out var title).Outlined().Centered().Dock(Align.Bottom, 14).Height(36)
            )
            .Backed(Rarities.Faces[Rarities.Rare])
            .Clickable(out var button);
        return root.Having(
            panel = new()
            {
                title = title,
                image = portrait,
                button = button,
            }
        );
    }
}
