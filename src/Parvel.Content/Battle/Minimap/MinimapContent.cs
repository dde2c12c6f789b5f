/*
 * Declares the containers and views that make up the minimap: its two panels, its pings and the
 * icons of heroes, gear and lightning. Define sets up the panels and hero icons first and ends by
 * registering three coloured tiles for each entry in MinimapIcons.All. Containers refer to those
 * tiles by name, so the names that MinimapIcon computes are the link between an entity and its
 * picture. The pictures themselves come from MinimapViews and the measures from MinimapNumbers.
 */
using static QOVAFramework.Engine.AudioTriggerIdentifierMap;
using static QOVAFramework.Engine.MinimapIdentifierMap;
using static QOVAFramework.Engine.MinimapPingIdentifierMap;

namespace Parvel.Content;

/// <summary>A player's and an observer's minimap, with their pings and the icons of heroes.</summary>
public sealed class MinimapContent : ContentModule
{
    /// <summary>What both minimaps have. The pings' sounds belong here.</summary>
    public const string Panel = "MiniMapPanel";

    /// <summary>The container for <see cref="MinimapViews.ForObserver"/>.</summary>
    public const string ObserverPanel = "MiniMapPanel_Observer";

    protected override void Define()
    {
        DefinePanels();
        DefineHeroIcons();
        // Takes the overload with a single view, since lightning belongs to neither side. View
        // registers the glyph and returns the reference in one step.
        Container("BaseLightning")
            .OnMinimap(StormLightning, View("MiniMapIcon_Lightning", () => MinimapViews.Glyph("map-lightning", 16)));
        // Gear's tiles are referred to by name here and registered by the loop below, along with
        // the other icons.
        foreach (var gear in Recipes.Gear)
            Container(gear.Container).OnMinimap(MinimapIcons.Gear);
        // Reading All runs the static initialisers of MinimapIcons, so the list is already full
        // here, and an icon declared there needs no further entry in this method. The loop
        // variable is new on each pass, so a delegate that runs later still draws its own icon.
        foreach (var icon in MinimapIcons.All)
        {
            View(icon.Ally, () => MinimapViews.Tile(icon, Theme.Ally));
            View(icon.Enemy, () => MinimapViews.Tile(icon, Theme.Enemy));
            View(icon.Neutral, () => MinimapViews.Tile(icon, Theme.Steel));
        }
    }

    /// <summary>
    /// Sets up the shared container, then the player's and the observer's, which both name Panel as
    /// their base. The player's container takes its name from the HUD widget, the observer's from
    /// the constant.
    /// </summary>
    private void DefinePanels()
    {
        // The anchors are the corners of the ground that MinimapPicture draws, both taken from
        // HalfExtent. Changing one without the other would put icons beside the places they stand
        // for. The ping list goes in through the blueprint, while cooldown and duration are set on
        // the component.
        Container(Panel)
            .With<MinimapCommonDataComponent>()
            .With<MinimapAnchorComponent>(extent =>
                (extent.BottomLeftAnchor, extent.TopRightAnchor) = (
                    -MinimapNumbers.HalfExtent,
                    MinimapNumbers.HalfExtent
                )
            )
            .With(new MinimapPingConfigComponentBluePrint { PingReferences = Pings() })
            .With<MinimapPingConfigComponent>(pings =>
                (pings.Cooldown, pings.Duration) = (MinimapNumbers.PingCooldown, MinimapNumbers.PingSeconds)
            )
            .System<MinimapCoefficientsCalculationSystem>()
            .System<MinimapTapInterceptionSystem>()
            .System<MinimapTapProcessingSystem>()
            .System<MinimapPingSystem>()
            .System<MinimapTargetUISystem>();

        // Moving an icon shows it, so what hides icons comes after that.
        Container(HudWidget("Minimap", () => MinimapViews.ForPlayer()).Name, Panel)
            .System<MinimapIconsAddingSystem>()
            .System<MinimapEventsReactSystem>()
            .System<MinimapIconsUpdateSystem>()
            .System<MinimapVisibilityUpdateSystem>()
            .System<MinimapFogSystem>();

        // Has neither the fog nor the visibility system of the player's panel, which matches
        // ForObserver building its frame without a fog node.
        Container(ObserverPanel, Panel)
            .System<MinimapUIObserverSystem>()
            .System<MinimapMoveObserverSystem>()
            .System<MinimapIconsUpdateSystem>();
    }

    /// <summary>
    /// Splits heroes in two: remote ones get a dot by side, the local one gets a single glyph of
    /// its own. The views are registered first because their references are used below, the skull
    /// by both kinds.
    /// </summary>
    private void DefineHeroIcons()
    {
        var skull = View("MiniMapIcon_Dead", () => MinimapViews.Glyph("map-skull", 14));
        var ally = View("MiniMapIcon_Ally", () => MinimapViews.Dot(Theme.Ally.Lighten(0.1f), 10));
        var enemy = View("MiniMapIcon_Enemy", () => MinimapViews.Dot(Theme.Enemy, 10));
        var self = View("MiniMapIcon_Self", () => MinimapViews.Glyph("map-hero", 16));

        // Goes to local and remote heroes alike: the tag that moving icons also get in
        // MinimapIcons, and a sight radius of 16 metres.
        Container(HeroContent.Any)
            .With<ObservableTagComponent>()
            .With<WardComponent>(ward => ward.Radius = MinimapNumbers.SightRadius);
        // DependenceOnFraction goes with the pair of ally and enemy views. NeedRotation is left
        // unset, as a round dot would look the same turned.
        Container(HeroContent.Remote)
            .With<MinimapViewReferenceComponent>(shown =>
            {
                (shown.MinimapIdentifier, shown.DependenceOnFraction) = (CharacterIconsIdentifier, true);
                (shown.AllyIconViewReference, shown.EnemyIconViewReference) = (ally, enemy);
                (shown.CanMove, shown.DeathIcon, shown.DeahtIconViewReference) = (true, true, skull);
            });
        // OnMinimap sets the layer and the one view; the second step adds the movement, rotation
        // and death settings that this overload leaves alone.
        Container(HeroContent.Local)
            .OnMinimap(MainCharacterIconIdentifier, self)
            .With<MinimapViewReferenceComponent>(shown =>
                (shown.CanMove, shown.NeedRotation, shown.DeathIcon, shown.DeahtIconViewReference) = (
                    true,
                    true,
                    true,
                    skull
                )
            );
    }

    /// <summary>
    /// Where two pings share a picture, the colour tells them apart: the mecha is purple when its
    /// charge starts and orange when charged, the cart red when attacked and green when created.
    /// The player's ping passes no icon and so gets map-ping.
    /// </summary>
    private List<PingInfo> Pings() =>
        [
            Ping(MinimapPlayerPing, MinimapPingDefault, Theme.Gold),
            Ping(MinimapAlarmPing, MinimapPingAlarm, Theme.Red, "map-barracks"),
            Ping(MinimapAlarmBomb, MinimapPingBomb, Theme.Orange, "map-bomb"),
            Ping(MinimapAlarmChargeCart, ChargeCartCreatedPing_AudioTrigger, Theme.Purple, "map-charge"),
            Ping(MinimapAlarmMechaStartCharge, MechaChargeStartedPing_AudioTrigger, Theme.Purple, "map-mecha"),
            Ping(MinimapAlarmMecha, MinimapMechaCharged, Theme.Orange, "map-mecha"),
            Ping(MinimapCargoAttackedPing, CargoAttackedPing_AudioTrigger, Theme.Red, "map-cart"),
            Ping(MinimapResourceCreatedPing, MinimapPingResourceCreated, Theme.Green, "map-cart"),
        ];

    /// <summary>
    /// The type's name serves for both the view and its scene object, so a type may appear just
    /// once in Pings, or two entries would claim the same view name.
    /// </summary>
    private PingInfo Ping(MinimapPingIdentifier type, int sound, Color color, string icon = "map-ping") =>
        new(type, sound, View($"Ping_{type.Name}", () => MinimapViews.Ping(color, icon).Named(type.Name)));
}
