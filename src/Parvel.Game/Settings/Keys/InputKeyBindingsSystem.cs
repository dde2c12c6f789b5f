using Element = Components.SettingsKeyElementUIMonoComponent;

namespace Systems;

/// <summary>Lets the player press a new key for an action, and refuses keys that are taken or reserved.</summary>
public sealed class InputKeyBindingsSystem : BaseSystem, IClientSide
{
    private static readonly string[] ForbiddenKeys =
    [
        "escape",
        "enter",
        "backspace",
        "contextmenu",
        "printscreen",
        "scrolllock",
        "pause",
        "numlock",
    ];

    // The left button works the window itself: without it, the click that leaves the field, or that presses the
    // window's reset or page buttons, bound the action to that click.
    private static readonly string[] IgnoredControls =
    [
        "<Gamepad>",
        "<Joystick>",
        ControlPaths.MousePosition,
        ControlPaths.MouseDelta,
        ControlPaths.Of(MouseButton.Left),
    ];

    private InputActionsComponent input = null!;
    private SettingsKeysUIMonoComponent settingsKeysRoot = null!;
    private Element[] elements = [];
    private string? cachedOverridePath;
    private Rebinding? rebindOperation;

    public override void InitSystem()
    {
        input = Owner.World.GetSingleComponent<InputActionsComponent>();
        settingsKeysRoot = Owner.RequireView<SettingsKeysUIMonoComponent>();
        settingsKeysRoot.resetButton.Clicked.Add(Reset);
        elements =
        [
            .. settingsKeysRoot
                .panels.SelectMany(panel => panel.keyElements)
                .Where(each => each.SceneObject.ActiveSelf),
        ];
        foreach (var element in elements)
        {
            element.Init(input);
            element.input.Selected.Add(_ => StartRebinding(element));
            element.input.EditEnded.Add(_ => Leave(element));
        }

        Localization.LanguageChanged.Add(ShowKeyNames);
    }

    public override void Dispose()
    {
        Localization.LanguageChanged.Remove(ShowKeyNames);
        StopRebinding();
        base.Dispose();
    }

    private static bool IsForbidden(string path) =>
        ForbiddenKeys.Any(key => path.Contains(key, StringComparison.OrdinalIgnoreCase));

    private bool IsUsedTwice(string path) =>
        input
            .Actions.SelectMany(action => action.Bindings)
            .Count(binding => binding.EffectivePath.Equals(path, StringComparison.Ordinal)) > 1;

    private void StartRebinding(Element element)
    {
        if (element.Action is not { } action)
            return;

        cachedOverridePath = action.GetBinding(element.bindingIndex).OverridePath;
        element.input.SetWithoutNotify("");

        // All of them, not this action alone: over a battle the key pressed for a line cast that key's skill as well,
        // and Esc closed the window along with being refused.
        input.DisableAllActions();
        rebindOperation = action.StartRebinding(
            Math.Max(element.bindingIndex, 0),
            binding => Complete(element, binding),
            IgnoredControls
        );
    }

    private void Complete(Element element, InputBinding binding)
    {
        rebindOperation?.Cancel();
        rebindOperation = null;
        if (IsUsedTwice(binding.OverridePath) || IsForbidden(binding.OverridePath))
        {
            element.notificationPanel.State = Element.WrongState;
            binding.OverridePath = cachedOverridePath ?? "";
            cachedOverridePath = null;
        }

        element.Action?.SaveBinding(element.bindingIndex);
        EnableActions();
        element.ShowKeyName();
        element.input.Deactivate();
        UiSystem.ClearSelection();
        Owner.World.Command(new UpdateKeyBindingsCommand());
    }

    // A mouse button's name is a word of the language: a switch would leave it in the old one.
    private void ShowKeyNames()
    {
        foreach (var element in elements.Where(each => !each.IsGone()))
            element.ShowKeyName();
    }

    private void Leave(Element element)
    {
        StopRebinding();
        element.ShowKeyName();
    }

    private void StopRebinding()
    {
        if (rebindOperation is null)
            return;

        rebindOperation.Cancel();
        rebindOperation = null;
        EnableActions();
    }

    private void EnableActions()
    {
        if (!input.Owner.IsAlive())
            return;

        foreach (var action in input.Actions)
            action.Enable();
    }

    private void Reset()
    {
        foreach (var element in elements)
        {
            if (element.Action is not { } action)
                continue;

            action.Disable();
            action.GetBinding(element.bindingIndex).OverridePath = "";
            action.Enable();
            element.ShowKeyName();
            action.SaveBinding(element.bindingIndex);
        }

        Owner.World.Command(new UpdateKeyBindingsCommand());
    }
}
