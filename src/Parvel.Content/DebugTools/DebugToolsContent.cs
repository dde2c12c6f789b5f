using static Parvel.Content.Ui;
using static QOVAFramework.Engine.UIIdentifierMap;

namespace Parvel.Content;

/// <summary>What a developer checks a running client with: the frame and round-trip counter, and the battle's diagnostics.</summary>
public sealed class DebugToolsContent : ContentModule
{
    private const float CounterWidth = 168;
    private const float CounterHeight = 32;
    private const float CounterTop = 104;

    protected override void Define()
    {
        Screen(FPSCounterUIIdentifier, Counter).OnLayer(UiLayer.AboveLoading);
        Container(ClientSettingsContent.ClientSettings).With<FPSCounterComponent>().System<FPSCounterSystem>();
        Container("NetworkManager")
            .System<NetworkStatisticsSystem>()
            .System<PingCounterSystem>()
            .System<NetworkMessagesGlobalSystem>();
    }

    private static SceneObject Counter()
    {
        var chip = Chip(Number(out var figures, "-- FPS"))
            .Size(CounterWidth, CounterHeight)
            // Under the clock and the teams, clear of every screen's own corners.
            .At(Align.Top, 0, CounterTop)
            .ClickThrough();
        return Overlay(chip).ClickThrough().Having(new FPSCounterMonoComponent { Figures = figures });
    }
}
