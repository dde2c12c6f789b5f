using static Parvel.Content.Clips;
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The round's clock on the HUD, and the countdown before the gates open.</summary>
public sealed class TimersContent : ContentModule
{
    /// <summary>The clock stands at the top centre of the HUD; the teams go on either side of it.</summary>
    public const float ClockWidth = 136;

    private const int AnimatedSeconds = 3;

    /// <summary>Below the teams' panels at the top of the HUD.</summary>
    private const float SecondsTop = 96;

    private const float SecondsWidth = 176;
    private const float SecondsHeight = 128;
    private const string Tick = "Tick";

    protected override void Define()
    {
        Container("GameLogic").With<ObserverTimeComponent>();
        // The tutorial has no time limit, and a clock that never starts would only show dashes.
        HudWidget("RoundTimer", () => Clock().Having(new HideIfTutorial())).System<TimerUISystem>();

        Screen(UIIdentifierMap.BeforeStartTimerUIIdentifier, Countdown)
            .OnLayer(UiLayer.Hud, offset: 50)
            .With<BeforeStartTimerConfig>(config => config.TimeForAnimation = AnimatedSeconds)
            .System<BeforeStartTimerUISystem>();
    }

    /// <summary>For a <see cref="TimerUISystem"/> of either kind.</summary>
    public static SceneObject Clock() =>
        Chip(Icon("clock", 26), Number(out _, "--:--").FontSize(Theme.HeadingSize))
            .Size(ClockWidth, 44)
            .At(Align.Top, 0, Theme.Margin)
            .ClickThrough();

    private static SceneObject Countdown()
    {
        // On a plate of its own, to be read over the bright ground and over the plates of the heroes crowding the
        // fountain, which stand under it and must not show through.
        var screen = Overlay(
                Row(
                        Halo(Theme.Gold.WithAlpha(0.5f), 260),
                        Number(out var seconds, "").FontSize(112).Colored(Theme.Gold)
                    )
                    .Named("Seconds")
                    .Centered()
                    .Pad((32, 0))
                    .MinWidth(SecondsWidth)
                    .Height(SecondsHeight)
                    .Backed(Theme.Plaque with { Radius = 24 })
                    .At(Align.Top, 0, SecondsTop + SecondsHeight / 2)
                    .Pivot(Align.Center)
            )
            .ClickThrough()
            .Ref(out CanvasGroup group);
        group.Alpha = 0;

        var tick = Clip(Tick, 0.9f)
            .Event(0.01f, nameof(BeforeStartTimerMono.UpdateTimer))
            .Fade("Seconds", (0, 0), (0.1f, 1), (0.8f, 1), (1, 0))
            .Track("Seconds", ClipProperty.Scale, (0, 1.6f), (0.25f, 1, Ease.OutBack), (1, 0.9f))
            .Event(1, nameof(BeforeStartTimerMono.FinishTimer));
        return screen
            .Having(new ClipPlayer { Clips = [tick] })
            .Having(
                new BeforeStartTimerMono
                {
                    timerText = seconds,
                    animationClipName = Tick,
                    canvasGroup = group,
                }
            );
    }
}
