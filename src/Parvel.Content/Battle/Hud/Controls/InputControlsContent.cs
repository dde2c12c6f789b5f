using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The screen of the hero's controls, which opens with the HUD.</summary>
public sealed class InputControlsContent : ContentModule
{
    private const int Up = 0;
    private const int Down = 1;
    private const int Left = 2;
    private const int Right = 3;

    protected override void Define() =>
        Screen(UIIdentifierMap.InputControlsUIIdentifier, () => Overlay(MoveKeys().Actor(MoveKeysReminder())))
            .OnLayer(UiLayer.Hud, offset: 10)
            .System<InputKeyBindingsUIUpdatingSystem>();

    private static EntityContainer MoveKeysReminder() => Embedded("MoveKeys").System<DesktopMoveKeysPanelSystem>();

    private static SceneObject MoveKeys() =>
        Column(
                Row(MoveKey(Up)).Centered(),
                Row(MoveKey(Left), MoveKey(Down), MoveKey(Right)).Gap(4),
                Row(Label("Controls_Move").Outlined()).Centered()
            )
            .Gap(4)
            .Faded(0.9f)
            .At(Align.BottomRight, Theme.Margin, Theme.Margin)
            .ClickThrough();

    private static SceneObject MoveKey(int binding)
    {
        var cap = KeyCap(out var key).Height(32).MinWidth(32);
        key.NamesKeyOf(InputNames.Move, binding);
        return cap;
    }
}
