/*
 * Declares an entity with the systems that run the UI, a second one for the main canvas, and the
 * view of that canvas. The view's factory builds a root with the low-health overlay and the
 * tooltip window, ties each of them to an embedded entity with its own system, and ties the root
 * to the canvas entity.
 */
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The entity that opens every UI, and the canvas that holds them. The entity has to start first.</summary>
public sealed class UiManagerContent : ContentModule
{
    public const string UIManager = "UIManager";
    public const string MainCanvas = "MainCanvas";

    protected override void Define()
    {
        Container(UIManager)
            .With<UIManagerTagComponent>()
            .System<UISystem>()
            .System<ActivationUIGlobalSystem>()
            .System<ScreenStackSystem>()
            .System<HideAllUISystem>()
            .System<TutorialHideShowMonobehSystem>()
            .System<DisableCullingLayersOnLoadSystem>();

        var canvas = Container(MainCanvas)
            .With<MainCanvasTagComponent>()
            .With<UIPlaneDistanceComponent>()
            .System<UIPrioritySystem>()
            .System<UIPlaneDistanceSystem>()
            .System<MainCanvasSystem>();
        // The factory captures canvas, so the container has to be declared before the view.
        View(
            MainCanvas,
            () =>
                UiRoot(LowHealthOverlay(), TooltipWindow.Build().Actor(Embedded("Tooltip").System<TooltipSystem>()))
                    .Named(MainCanvas)
                    .Actor(canvas)
        );
    }

    private static SceneObject LowHealthOverlay()
    {
        // Key times are fractions of a clip's length: the first clip fades from 0 to 1 over 0.3
        // seconds, and the loop dips to 0.5 after 0.6 of its 1.2 seconds. The loop starts and ends
        // at 1, where the first clip stops, so neither the change of clip nor a repeat makes a
        // jump.
        var clips = new ClipPlayer
        {
            Clips =
            [
                Clips.Clip(EmergencyOverlayMonoComponent.ShowAnimationName, 0.3f).Fading((0, 0), (1, 1)),
                Clips
                    .Loop(EmergencyOverlayMonoComponent.AfterShowAnimationName, 1.2f)
                    .Fading((0, 1), (0.5f, 0.5f), (1, 1)),
            ],
        };
        // Over the world, and under everything of the UI, the plates over heroes among it.
        return Overlay(Picture(Icons.Get("vignette")).Colored(Theme.Red).Fill())
            .Named("LowHealth")
            .Sorted((int)UiLayer.World - 1)
            .Set<CanvasGroup>(group => (group.Alpha, group.BlocksRaycasts) = (0, false))
            .Having(clips)
            .Having(new EmergencyOverlayMonoComponent())
            .Actor(
                Embedded("LowHealthOverlay")
                    .With<EmergencyOverlayComponent>(overlay => overlay.OverlayHPType = OverlayHP.LowHP)
                    .System<EmergencyUISystem>()
            );
    }
}
