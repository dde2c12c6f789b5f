using Strategies;
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The tutorial's screen and hint panel, and the entity that runs its script; see <c>docs/tutorial.md</c>.</summary>
public sealed class TutorialContent : ContentModule
{
    private const float HintWidth = 520;
    private const float HintTop = 124;

    protected override void Define()
    {
        Container("GameLogic")
            .With<TutorialConfigComponent>(config => config.Scenario = TutorialScript.Build())
            .System<TutorialGlobalSystem>();

        Screen(UIIdentifierMap.TutorialScreenUIIdentifier, BuildScreen)
            .OnLayer(UiLayer.Hud, offset: 40)
            .System<TutorialScreenSystem>();
        Screen(UIIdentifierMap.TutorialHintUIIdentifier, BuildHint).OnLayer(UiLayer.Hud, offset: 41);
    }

    /// <summary>Only the way out stays on it all along; the script switches the rest.</summary>
    private static SceneObject BuildScreen()
    {
        var skip = Button(out var button, "tutorial_skip", Style.Quiet)
            .Having(new SkipTutorialButton())
            .At(Align.TopRight, Theme.Margin, 124);
        return Overlay(skip)
            .Having(new TutorialScreenMonoComponent { Widgets = { [ScreenWidgetEnum.SkipButton] = skip } });
    }

    private static SceneObject BuildHint() =>
        Overlay(
                Panel(
                        Caption("tutorial_title").Colored(Theme.Gold).Centered(),
                        Heading(out var text).Centered().Wrapped()
                    )
                    .Width(HintWidth)
                    .At(Align.Top, 0, HintTop)
                    .ClickThrough()
            )
            .ClickThrough()
            .Having(new TutorialTextView { Localize = text });
}
