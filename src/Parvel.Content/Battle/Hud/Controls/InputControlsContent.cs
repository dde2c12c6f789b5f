using static Counters.CountersMap;
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The screen of the hero's controls, which opens with the HUD: a bar of buttons and the move keys on a desktop, else sticks.</summary>
public sealed class InputControlsContent : ContentModule
{
    private const int Up = 0;
    private const int Down = 1;
    private const int Left = 2;
    private const int Right = 3;

    private const float ActionsHeight = 28;

    /// <summary>How high the move keys stand: clear above the context buttons' row.</summary>
    private const float MoveKeysHeight = ActionsHeight + ContextButtons.Size + Theme.Margin;

    /// <summary>How far right of the screen's middle the desktop's row of context actions begins, beside the bar.</summary>
    public const float ActionsLeft = AbilityButtons.BarWidth / 2 + Theme.Gap;

    // Shares of a stick's radius.
    private const float AimDeadzone = 0.25f;
    private const float FineAimDeadzone = 0.1f;

    // Pixels in each frame.
    private const float StickFollowSpeed = 6;

    protected override void Define()
    {
        foreach (var slot in AbilitySlot.All)
            DefineControl(slot);

        Ability(Presets.Ultimate).With<CustomDeadzoneTagComponent>();

        // The stats in a hero's tooltip.
        CounterLook(HealthMax, "heart");
        CounterLook(Damage, "swords");
        CounterLook(Speed, "boot");
        CounterLook(CapacityMax, "action-store");

        var onDesktop = new DeviceTypePredicateBP { predicate = { _deviceType = DeviceKind.Desktop } };
        Screen(UIIdentifierMap.InputControlsUIIdentifier, onDesktop, Desktop, Touch)
            .OnLayer(UiLayer.Hud, offset: 10)
            .System<InputKeyBindingsUIUpdatingSystem>()
            .System<InputMoveUIShowHideSystem>()
            .System<PlatformDependencyRecreateWidgetSystem>();
    }

    private static SceneObject WhileHeroActs(params SceneObject[] controls) =>
        Overlay(controls).Actor(Embedded("InputPanel").System<InputUIShowHideSystem>());

    private static EntityContainer Indexed(ButtonIndex index) =>
        Embedded($"Button_{index}").With<ButtonComponent>(button => button.Index = index);

    private static SceneObject Descriptions(SceneObject cards, SceneObject infoButton)
    {
        infoButton.Actor(Indexed(ButtonIndex.SkillTooltip));
        return cards.Actor(Embedded("SkillDescriptions").With<SkillsTooltipComponent>().System<SkillsTooltipSystem>());
    }

    /// <summary>
    /// The keys in the corner, above the context buttons' row: with every action on offer the row reaches into the
    /// corner. The panel fades in and out with the player's pauses.
    /// </summary>
    private static SceneObject MoveKeys() =>
        Column(
                Row(MoveKey(Up)).Centered(),
                Row(MoveKey(Left), MoveKey(Down), MoveKey(Right)).Gap(4),
                Row(Label("Controls_Move").Outlined()).Centered()
            )
            .Gap(4)
            .Faded(0.9f)
            .Named("MoveKeys")
            .At(Align.BottomRight, Theme.Margin, MoveKeysHeight)
            .ClickThrough()
            .Actor(Embedded("MoveKeys").System<DesktopMoveKeysPanelSystem>());

    private static SceneObject MoveKey(int binding)
    {
        var cap = KeyCap(out var key).Height(32).MinWidth(32);
        key.NamesKeyOf(InputNames.Move, binding);
        return cap;
    }

    // The keys go with the stick, away while the hero sits where they steer nothing.
    private static SceneObject WhileKeysSteer(SceneObject keys) =>
        Overlay(keys)
            .ClickThrough()
            .Actor(
                Embedded("MoveKeysHolder")
                    .With<UITagComponent>(tag => tag.UIIdentifier = UIIdentifierMap.InputMoveUIIdentifier)
                    .System<HideShowUiObjectSystem>()
            );

    private static EntityContainer Stick(EntityContainer stick, float radius) =>
        stick
            .Counter(Radius, radius)
            .Counter(Speed, StickFollowSpeed)
            .With<MoveSpeedComponent>()
            .System<StickFollowSystem>()
            .System<StickInputSystem>();

    private static EntityContainer MoveStick() =>
        Stick(Embedded("MoveStick"), TouchSticks.MoveRadius)
            .With<UITagComponent>(tag => tag.UIIdentifier = UIIdentifierMap.InputMoveUIIdentifier)
            .System<HideShowUiObjectSystem>();

    private void DefineControl(AbilitySlot slot)
    {
        var control = Container(slot.Container)
            .OfType(slot.AbilityType)
            .With<ButtonComponent>(button => button.Index = slot.Index)
            .With<PredicatesComponent>()
            .System<AttackUIShowHideSystem>()
            .System<AttackUIIconSystem>()
            .System<AbilityStickChargesSystem>();
        if (slot == AbilitySlot.Ultimate)
            control.System<UltimateStickUISystem>();
        else
            control.System<AttackUICooldownSystem>().System<UpdateStickPercentageUISystem>();

        // The basic attack stays held through its cooldowns.
        if (slot != AbilitySlot.Attack)
            control.With<AttackUINeedsCooldownCheckTagComponent>();
    }

    private SceneObject Desktop()
    {
        var descriptions = Descriptions(SkillDescriptions.OverTheBar(out var infoButton), infoButton);
        // A window as high as the screen would cut across the bar and the actions at its foot.
        var actions = Actions().At(Align.Bottom, ActionsLeft, ActionsHeight).Pivot(Align.BottomLeft);
        return Overlay(
                AbilityButtons.Bar(DesktopButton, infoButton).At(Align.Bottom, 0, AbilityButtons.Lift),
                WhileHeroActs(actions, WhileKeysSteer(MoveKeys())),
                descriptions
            )
            .Having(new Canvas());
    }

    private SceneObject Touch()
    {
        var descriptions = Descriptions(SkillDescriptions.InARow(out var infoButton), infoButton);
        return Overlay(
                // Each goes under a window that covers the HUD, as the desktop's bar does, or the window's edge would
                // cut across the sticks at its sides and leave the buttons peeking out below it.
                WhileHeroActs(
                    TouchSticks.Move().At(Align.BottomLeft, Theme.Margin, 96).Actor(MoveStick()),
                    Actions().At(Align.Bottom, 0, Theme.Margin),
                    AbilityStick(AbilitySlot.Attack, size: 116, 56, 48),
                    AbilityStick(AbilitySlot.Primary, size: 80, 212, 32),
                    AbilityStick(AbilitySlot.Secondary, size: 80, 184, 148),
                    AbilityStick(AbilitySlot.Ultimate, size: 88, 64, 196),
                    infoButton.At(Align.BottomRight, 324, Theme.Margin)
                ),
                Overlay(TouchSticks.CancelZone().At(Align.BottomRight, 232, 300))
                    .Actor(Embedded("CancelZone").With<CancelAttackZoneComponent>().System<CancelAttackButtonSystem>()),
                descriptions
            )
            .Having(new Canvas());
    }

    private SceneObject Actions() => ContextButtons.Build(Indexed).Actor(Container(ContextActionsContent.Buttons));

    private EntityContainer DesktopButton(AbilitySlot slot)
    {
        var button = Embedded($"AbilityButton_{slot.Index}", Container(slot.Container));
        return slot == AbilitySlot.Attack
            ? button.System<AttackButtonSystem>()
            : button.System<ApplyInputScreenOverrideBindingSystem>();
    }

    private SceneObject AbilityStick(AbilitySlot slot, float size, float fromRight, float fromBottom)
    {
        var stick = Stick(Embedded($"AbilityStick_{slot.Index}", Container(slot.Container)), TouchSticks.AimRadius)
            .Counter(Deadzone, AimDeadzone)
            .Counter(DeadzoneCustom, FineAimDeadzone);
        if (slot == AbilitySlot.Attack)
            stick.With<RotateCharacterByStickComponent>().System<AttackStickSystem>();
        else
            stick.System<AttackStickButtonSelectorSystem>();
        // Put away by a fade of its own: the stick's fades as its skill comes and goes, which would show it again
        // beside a window, and bringing it back would then restore what it showed when it went away.
        return Overlay(TouchSticks.Ability(slot, size).At(Align.BottomRight, fromRight, fromBottom).Actor(stick))
            .Named($"{slot.Action}Away")
            .Having(new CanvasGroup());
    }
}
