using static Components.NotificationViewType;
using static Counters.CountersMap;
using static QOVAFramework.Engine.NotificationIdentifierMap;
using IconInfo = Components.NotificationIconsComponent.NotificationIconInfo;

namespace Parvel.Content;

/// <summary>Every type of notification: how it is shown, how often the server raises it, and the two widgets.</summary>
public sealed class NotificationsContent : ContentModule
{
    /// <summary>The entity that receives notifications. Their sounds belong here.</summary>
    public const string Receiver = "Hud_Notifications";

    private const float SecondsApart = 1.2f;

    /// <summary>
    /// A notice about a thing out of sight stands at the screen's edge on the thing's side, its pointer turned to it:
    /// held nearer the middle it would stand over ground that is not the thing and seem to point there. A signboard
    /// wider than the margin is moved in just far enough to be whole on the screen; the HUD covers one under a panel.
    /// </summary>
    private const float SideMargin = 0.05f;
    private const float AlarmSeconds = 8;

    /// <summary>
    /// The share of the screen's height that a marker keeps clear at the top, for the strip of the clock and the teams.
    /// At the bottom it keeps clear of the health bar.
    /// </summary>
    private const float TopStrip = 0.225f;
    private const float BottomMargin = 0.2f;

    /// <summary>
    /// A marker stands its lift over the point that the margins hold, so that point keeps the lift clear besides: held
    /// lower, just over the hero's head, a notice about a place far up the screen would seem to be his.
    /// </summary>
    private static readonly float TopMargin = TopStrip + NotificationViews.Lift / Theme.Resolution.Y;

    /// <summary>In view, but not the hero itself. Every notification of a queue delays the next.</summary>
    private static readonly Vector2 Nearby = new(1, 12);

    private static readonly int[] EmoteTypes = [.. Emotes.All.Select(emote => emote.Type)];

    private static readonly List<NotificationSettingsBind> Settings =
    [
        Bind(new() { ViewType = Emotion, NotifyCooldownSeconds = Emotes.CooldownSeconds / 2 }, EmoteTypes),
        Bind(new() { ViewType = Bubble, ShowOnDistanceFromPlayer = Nearby }, GoodLog, GoodStone),
        Bind(
            new()
            {
                ViewType = Panel,
                IsGood = true,
                LocalizeKey = "notice_built",
            },
            BuildingBuilt
        ),
        Bind(
            new()
            {
                ViewType = Panel,
                IsGood = true,
                LocalizeKey = "notice_upgraded",
            },
            BuildingUpgraded
        ),
        Bind(new() { ViewType = Panel, LocalizeKey = "notice_destroyed" }, BuildingDestroyed),
        Bind(new() { ViewType = Panel, LocalizeKey = "notice_storm" }, StormStarted),
        Bind(new() { ViewType = Ping, NotifyCooldownSeconds = AlarmSeconds }, BuildingAttacked, CargoAttacked),
        Bind(
            new() { ViewType = Ping },
            BombCreated,
            TransportCreated,
            ChargeCartCreated,
            MechaChargeStarted,
            MechaCharged
        ),
    ];

    private static readonly List<IconInfo> Icons =
    [
        .. Emotes.All.Select(emote => new IconInfo(emote.Type, emote.Icon) { IsGlobal = !emote.IsForAll }),
        new(GoodLog, "wood") { ShowOnDistanceFromPlayer = Nearby },
        new(GoodStone, "stone") { ShowOnDistanceFromPlayer = Nearby },
        new(BuildingBuilt, "check") { IsGlobal = true },
        new(BuildingUpgraded, "arrow-up") { IsGlobal = true },
        new(BuildingDestroyed, "notice-rubble") { IsGlobal = true },
        new(StormStarted, "notice-storm") { IsGlobal = true },
    ];

    protected override void Define()
    {
        foreach (var end in (string[])["GameLogic", RoomContent.Services])
            Container(end)
                .With<NotificationSettingsComponent>(all => all.settings = Settings)
                .With(new EmotionsConfigurationComponentBluePrint { emotions = [.. Emotes.All.Select(Configure)] });

        HudWidget("Notifications", () => Ui.Box())
            .Counter(Delay, SecondsApart)
            .Counter(Cooldown, Emotes.CooldownSeconds)
            .With<EmotionsToInputMapComponent>(keys => keys.Map = [.. Shortcuts()])
            .System<NotificationsReceivingClientSystem>()
            .System<SendEmotionByInputSystem>();

        Widget(UIIdentifierMap.NotificationUIIdentifier, NotificationViews.Small, seconds: 2.5f);
        Widget(UIIdentifierMap.NotificationBigUIIdentifier, NotificationViews.Big, seconds: 4);
    }

    private static NotificationSettingsBind Bind(NotificationSettingsSo settings, params int[] types) =>
        new(settings, NotificationIds: [.. types]);

    private static EmotionsConfigurationComponentBluePrint.EmotionVisualSettings Configure(EmoteDesign emote) =>
        new(emote.Type, new EmotionConfiguration { SendToAllFactions = emote.IsForAll });

    private static IEnumerable<EmotionsKeyValue> Shortcuts() =>
        EmoteTypes.Take(InputContent.EmoteShortcuts).Select((emote, index) => new EmotionsKeyValue(index + 1, emote));

    private void Widget(int identifier, Func<SceneObject> build, float seconds) =>
        Screen(identifier, build)
            .OnLayer(UiLayer.World)
            .Counter(Delay, seconds)
            .With<WidgetFollowTargetComponent>()
            .With<WidgetFollowOffsetComponent>(follow => follow.Offset = Vector3.Up * 0.4f)
            .With<NotificationIconsComponent>(icons => icons.infos = Icons)
            .With<NotificationOffsetComponent>(margins =>
                (margins.OffsetPercentageX, margins.OffsetPercentageYMin, margins.OffsetPercentageYMax) = (
                    SideMargin,
                    BottomMargin,
                    TopMargin
                )
            )
            .System<NotificationUISystem>()
            .System<NotificationFollowSystem>()
            .System<NotificationNearPlayerHideSystem>();
}
