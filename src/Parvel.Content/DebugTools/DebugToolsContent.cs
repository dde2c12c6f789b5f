using static Parvel.Content.Ui;
using static QOVAFramework.Engine.UIIdentifierMap;

namespace Parvel.Content;

/// <summary>
/// What a developer checks a running client with: the frame and round-trip counter with the frame time, memory and
/// draw calls, the watched bot's overlay and the battle server's debug shapes, and the battle's diagnostics.
/// </summary>
public sealed class DebugToolsContent : ContentModule
{
    /// <summary>The entity of the developer aids.</summary>
    public const string Debug = "Debug";

    // Room for the frames and the round trip at their longest, named: "144 FPS · round trip 999 ms".
    private const float CounterWidth = 264;
    private const float CounterHeight = 32;
    private const float Spacing = 8;

    // In the menus the counter stands in the header's strip, beside the room that a centred title takes: the pages
    // put their tabs and panels under the header and the windows open under it too, so nothing that a player reads
    // or presses lies there, and a counter that was asked for is never hidden. It shows frames alone until a battle
    // connects, which happens while the battle loads, and then grows leftwards from the title's room to hold the round
    // trip too.
    private const float MenuCounterWidth = 120;
    private const float MenuCounterTop = 16;
    private const float MenuTitleHalfWidth = 100;

    // In a battle the counter, with the alert beside it, stands at the right under the kill log, clear of the clock,
    // the teams and the countdown at the top's middle, and of the building card, the request to pull down and the chat
    // at the left.
    private const float ColumnTop = KillsContent.LogReach + Spacing;
    private const float AlertRight = Theme.Margin + CounterWidth + Spacing;

    // The profiler's text box has a fixed place and size at the top left, in the menus and in a battle alike. It is
    // drawn over everything else, the minimap included, as the counter's screen lies above all others, and lets
    // nothing through, since it stands over what the game shows there.
    private const float ProfilerLeft = 10;
    private const float ProfilerTop = 60;
    private const float ProfilerWidth = 210;
    private const float ProfilerHeight = 140;

    // The watched bot's panel has the room under the minimap and the profiler, where the building card and the chat open
    // over it.
    private const float BotPanelLeft = Theme.Margin;
    private const float BotPanelTop = ProfilerTop + ProfilerHeight + Spacing;
    private const float BotPanelWidth = 440;

    protected override void Define()
    {
        Screen(FPSCounterUIIdentifier, Counter).OnLayer(UiLayer.AboveLoading);
        // Under the HUD, so that the building card and the chat, which open where the bot's panel stands, stay whole.
        Screen(BotDebugUIIdentifier, BotPanel).OnLayer(UiLayer.Hud, offset: -1);
        Container(ClientSettingsContent.ClientSettings).With<FPSCounterComponent>().System<FPSCounterSystem>();
        Container("NetworkManager")
            .System<NetworkStatisticsSystem>()
            .System<PingCounterSystem>()
            .System<NetworkMessagesGlobalSystem>()
            .System<NetworkComponentClientSystem>()
            .System<DisplayServerDataSystem>();
        Container(Debug)
            .With<AIDebugComponent>()
            .With<VisualDebugComponent>(view =>
            {
                (view.ShapeType, view.Color, view.Radius, view.Duration) = (
                    DebugCommandsShapeType.Circle,
                    ShapeColor.red,
                    1.5f,
                    2
                );
                view.AlertTemplate = Alert();
            })
            .System<DebugSystem>()
            .System<AptStartSystem>()
            .System<DebugCharacterListenerSystem>()
            .System<AIDebugGlobalSystem>()
            .System<BotDebugViewSystem>()
            .System<VisualDebugSystem>()
            .System<VisualDebugGizmosSystem>();
    }

    private static SceneObject Counter()
    {
        var elsewhere = Chip(Number(out var figures, "-- FPS"))
            .MinWidth(MenuCounterWidth)
            .Height(CounterHeight)
            .At(Align.Top, -MenuTitleHalfWidth, MenuCounterTop)
            .Pivot(Align.TopRight)
            .ClickThrough();
        var counter = Chip(Number(out var battleFigures, "-- FPS"))
            .Size(CounterWidth, CounterHeight)
            .Pivot(Align.TopRight)
            .At(Align.TopRight, Theme.Margin, ColumnTop)
            .ClickThrough();
        var profiler = Column(Caption(out var stats))
            .Named("Profiler")
            .Pad((8, 6))
            .Size(ProfilerWidth, ProfilerHeight)
            .Pivot(Align.TopLeft)
            .At(Align.TopLeft, ProfilerLeft, ProfilerTop)
            .Backed(Theme.Plaque)
            .ClickThrough();
        return Overlay(elsewhere, counter, profiler)
            .ClickThrough()
            .Having(
                new FPSCounterMonoComponent
                {
                    Figures = [figures, battleFigures],
                    Panel = counter,
                    Elsewhere = elsewhere,
                }
            )
            .Having(new ProfilerController { Stats = stats });
    }

    /// <summary>Says, beside the battle's counter, whether this client listens to debug shapes or others do.</summary>
    private static SceneObject Alert()
    {
        var chip = Chip(Number(out _, ""))
            .Height(CounterHeight)
            .Pivot(Align.TopRight)
            .At(Align.TopRight, AlertRight, ColumnTop)
            .ClickThrough();
        return Overlay(chip).Named("VisualDebugAlert").ClickThrough();
    }

    /// <summary>The watched bot's panel at the left, under the minimap, and the texts that the server pins on it.</summary>
    private static SceneObject BotPanel()
    {
        var panel = Panel(
                Caption(out var title),
                Number(out var running, "").Aligned(Align.Left).Wrapped(),
                Paragraph(out var keys)
            )
            .Width(BotPanelWidth)
            .Pivot(Align.TopLeft)
            .At(Align.TopLeft, BotPanelLeft, BotPanelTop)
            .ClickThrough();
        var gizmoText = Number(out var textTemplate, "").Hidden();
        var gizmoImage = Icon(out var imageTemplate).Hidden();
        return Overlay(gizmoText, gizmoImage, panel)
            .ClickThrough()
            .Having(
                new BotDebugMonoComponent
                {
                    Title = title,
                    Running = running,
                    Keys = keys,
                }
            )
            .Having(new GizmosMonoComponent { TextTemplate = textTemplate, ImageTemplate = imageTemplate });
    }
}
