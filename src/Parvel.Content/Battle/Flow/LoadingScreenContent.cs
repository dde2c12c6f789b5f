/*
 * Defines the loading screen and the hints that it shows. Define puts the hint terms and their
 * delay into the "Configs" container, then registers the screen on the loading layer with systems
 * for its animation, its percentage and its hints. Build lays out the picture and attaches the
 * components that hold the changing texts. Its two clips are named by the keys of
 * AnimateConnectingWidgetSystem, which is how that system can ask for them.
 */
using static Parvel.Content.Clips;
using static Parvel.Content.Ui;
using static Systems.AnimateConnectingWidgetSystem;

namespace Parvel.Content;

/// <summary>The screen that launch shows, and that comes back with its percentage while a battle loads.</summary>
public sealed class LoadingScreenContent : ContentModule
{
    /// <summary>
    /// Shared by both clips and by HidesAfter: the screen has to stay for as long as its closing
    /// fade lasts, or the fade would be cut short.
    /// </summary>
    private const float FadeSeconds = 0.3f;
    private const float SecondsAtTheEnd = 0.4f;
    private const float HintSeconds = 4;
    private const float HeroScale = 84;

    // The heroes hold their weapons out past their sides, the farmer's pitchfork and the warrior's axe furthest: so
    // far apart, no weapon reaches a neighbour's, at any step of the march.
    private const float MarcherGap = 72;

    private static readonly HeroLook[] Parade =
    [
        HeroLooks.Sniper,
        HeroLooks.Knight,
        HeroLooks.Farmer,
        HeroLooks.Warrior,
        HeroLooks.Shaman,
    ];

    private static readonly string[] Hints =
    [
        "Hints_Goal",
        "Hints_Gather",
        "Hints_Barracks",
        "Hints_Fountain",
        "Hints_Bushes",
        "Hints_Storm",
    ];

    protected override void Define()
    {
        Container("Configs")
            .Edit<HintsConfigComponentBluePrint>(hints => hints.Refresh(Hints))
            .With<HintsConfigComponent>(hints => hints.Delay = HintSeconds);

        Screen(UIIdentifierMap.ConnectingUIIdentifier, Build)
            .OnLayer(UiLayer.Loading)
            .HidesAfter(FadeSeconds)
            .Counter(CountersMap.Delay, SecondsAtTheEnd)
            .System<AnimateConnectingWidgetSystem>()
            .System<LoadingProgressUpdateSystem>()
            .System<HintsSystem>();
    }

    /// <summary>
    /// The backdrop stands outside "Picture", so the opening fade leaves it alone: it covers what
    /// lies behind from the start, while the heroes and texts fade in over it.
    /// </summary>
    private static SceneObject Build() =>
        Overlay(
                Backdrop(),
                Overlay(
                        Halo(Theme.Blue.WithAlpha(0.55f), 900),
                        Title("Loading_GameName").FontSize(104).Colored(Theme.Gold).At(Align.Center, 0, 205),
                        Row(Parade.Select(Marcher)).Gap(MarcherGap).At(Align.Center, 0, -28),
                        Label("Loading_Wait").Colored(Theme.Soft).At(Align.Center, 0, -186),
                        Progress().At(Align.Center, 0, -228),
                        Hint()
                    )
                    .Named("Picture")
            )
            .Having(
                new ClipPlayer
                {
                    Clips =
                    [
                        Clip(SHOW_KEY, FadeSeconds).Fade("Picture", (0, 0), (1, 1)),
                        Clip(HIDE_KEY, FadeSeconds).Fade("", (0, 1), (1, 0)),
                    ],
                }
            );

    private static SceneObject Marcher(HeroLook look)
    {
        var hero = look.Model.Create().Having(new Marching());
        // The farmer is drawn larger, at 84 * 1.2 = 100.8, but his box keeps the common size. The
        // row is therefore spaced evenly, and is 5 * 150 + 4 * 72 = 1038 wide.
        return ModelView(out _, look == HeroLooks.Farmer ? HeroScale * 1.2f : HeroScale, hero).Size(150, 240);
    }

    private static SceneObject Hint()
    {
        // The label starts without a text and is handed to the hint component, through which a
        // hint can reach it.
        var hint = Chip(Icon("info", 24), Label(out var text).Colored(Theme.Soft)).At(Align.Bottom, 0, 32);
        return Overlay(hint).Having(new HintTextMonoComponent { Hint = text });
    }

    private static SceneObject Progress() =>
        Number(out var percent, "0%")
            .FontSize(32)
            .Colored(Theme.Gold)
            .Size(560, 40)
            .Having(new LoadingProgressText(percent));

    /// <summary>Keeps a hero running on the spot.</summary>
    private sealed class Marching : Behaviour
    {
        /// <summary>
        /// Setting the parameter once is enough, as an animator keeps its value until it is set
        /// again. The hero's model has to come with an Animator that has a "Speed" parameter.
        /// </summary>
        protected override void OnStart() => Require<Animator>().SetFloat("Speed", 1);
    }
}
