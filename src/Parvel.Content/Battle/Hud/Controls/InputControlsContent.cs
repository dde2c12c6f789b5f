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
        Screen(UIIdentifierMap.InputControlsUIIdentifier, () => Overlay(MoveKeys()))
            .OnLayer(UiLayer.Hud, offset: 10)
            .System<InputKeyBindingsUIUpdatingSystem>();

    private static SceneObject MoveKeys() =>
        Chip([.. new[] { Up, Left, Down, Right }.Select(MoveKey), Label("Controls_Move")])
            .Gap(4)
            .At(Align.BottomRight, Theme.Margin, Theme.Margin)
            .ClickThrough();

    private static SceneObject MoveKey(int binding)
    {
        var cap = KeyCap(out var key);
        key.NamesKeyOf(InputNames.Move, binding);
        return cap;
    }
}
