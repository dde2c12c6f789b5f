using static Counters.CountersMap;
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>
/// What an observer has instead of a hero: a screen over the battle whose ground can be dragged, with the minimap and its
/// zoom slider, the clock, the players' cards, the heroes' names and health bars, and the character that the server seats.
/// </summary>
public sealed class ObserverContent : ContentModule
{
    public const string Clock = "ObserverTimer";

    protected override void Define()
    {
        var clock = Container(Clock).System<ObserverTimerUISystem>();
        var widgets = Container(HudContent.WidgetHolder);
        Screen(
                UIIdentifierMap.ObserverUIIdentifier,
                () =>
                    Overlay([
                        Ground(),
                        HudContent.WidgetLayer().Actor(widgets, InitActorMode.InitOnWake),
                        ObserverCards.Sides(),
                        MinimapViews.ForObserver().Actor(Assets.Get<EntityContainer>(MinimapContent.ObserverPanel)),
                        TimersContent.Clock().Actor(clock),
                        HudContent.Corner("LeaveBattle_QuestionObserver"),
                        NamesButton(),
                    ])
            )
            .OnLayer(UiLayer.Hud)
            .With<MainUITagComponent>()
            .With<ObserverCharactersSlotComponent>()
            .With<ObserverHideUIComponent>()
            .System<ObserverHideUISystem>()
            .System<ObserverUISystem>();

        // A tap on a character watches it; the aim camera follows it and rings its card.
        Container(RoomContent.Observer).System<ObserverTargetLockClientSystem>().Counter(RayWidthTargetLock, TapWidth);
        Container(AimCameraContent.AimCamera).System<ObserverSetupSystem>();
    }

    private const float TapWidth = 0.6f;

    /// <summary>Beside the corner's buttons: hides the heroes' names over their heads, or brings them back.</summary>
    private static SceneObject NamesButton()
    {
        return Button(out _, "Observer_Names", Style.Quiet, icon: "eye")
            .Height(HudContent.ButtonSize)
            .Having(new ObserverHideUIButtonComponent())
            .At(Align.TopRight, HudContent.CornerWidth, Theme.Margin);
    }

    /// <summary>Under everything else, so that a drag that starts on no control moves the camera.</summary>
    private static SceneObject Ground() =>
        Overlay().Named("Ground").Hittable().Having(new ObserverTapMoveMonoComponent());
}
