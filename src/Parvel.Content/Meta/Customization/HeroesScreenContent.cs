/*
 * Defines the menu page that lists the hero and transport classes, and holds the two class groups
 * that other modules read. Define registers the screen and hands both groups to its groups
 * component, while Build lays out one shelf for each group. The shelves start empty: Build passes
 * them, with a hidden panel as the item prefab, to the component that the page's system works
 * with. The same group therefore sets both a shelf's width and the classes meant for it.
 */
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

    /// <summary>
    /// MachineSkinsContent also reads this group to choose what to repaint, and leaves out only the
    /// boat. A class added here gets liveries too, once it has a description.
    /// </summary>
    public static IdentifierGroupContainer Transports { get; } =
        GroupOf(
            BoatTransportClass,
            TractorCartDriverClass,
            BattleCartPassengerClass,
            CatapultShooterClass,
            MechaDriverClass
        );

    private const float PanelWidth = 140;
    private const float PanelHeight = 180;

    protected override void Define() =>
        Screen(UIIdentifierMap.CustomizeScreenUIIdentifier, Build)
            .AsMenuPage()
            .With<CustomizeUIGroupsComponent>(groups =>
                (groups.CharacterGroup, groups.TransportGroup) = (Characters, Transports)
            )
            .System<CustomizeUISystem>();

    /// <summary>
    /// The spread puts the listed classes into a collection of the container's own, in the order
    /// given.
    /// </summary>
    private static IdentifierGroupContainer GroupOf(params ClassIdentifier[] classes) =>
        new() { identifiers = [.. classes] };

    /// <summary>Both groups at once, each under its name: the heroes in one row, the transports in the row below.</summary>
    private static SceneObject Build()
    {
        // Each shelf is built once and kept, because the same object must go both into the page
        // and into the component below. A second call to Shelf would give the component a grid
        // that is not on the page.
        var (heroes, transports) = (Shelf(Characters), Shelf(Transports));
        return Page(
                MenuHeader.HeaderBar("menu_heroes"),
                Group("customize_heroes", heroes),
                Group("customize_transport", transports),
                ClassPanel(out var panel).Hidden()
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

    private static SceneObject Group(string term, SceneObject shelf) =>
        Column(Heading(term).Outlined(), shelf).Gap(Theme.Gap);

    /// <summary>
    /// The column count is the group's size, so a shelf stays one row: eight heroes make eight
    /// columns of 140. Another class widens the row and does not wrap it.
    /// </summary>
    private static SceneObject Shelf(IdentifierGroupContainer group) =>
        Grid(group.identifiers.Count, PanelWidth, PanelHeight).Gap(Theme.Margin).Aligned(Align.TopLeft);

    private static SceneObject ClassPanel(out CustomizeActorPanel panel)
    {
        var root = Box(
                Halo(Color.White.WithAlpha(0.35f), 160).At(Align.Center, 0, 16),
                Icon(out var portrait, size: 112).At(Align.Center, 0, 16),
                Heading(out var title).FontSize(20).Outlined().Centered().Dock(Align.Bottom, 10).Height(30)
            )
            .Backed(Rarities.Faces[Rarities.Rare])
            .Clickable(out var button);
        // The assignment inside the argument fills the out parameter and attaches the same panel
        // to the root, so Build's ItemPrefab refers to the panel on this very box.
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
