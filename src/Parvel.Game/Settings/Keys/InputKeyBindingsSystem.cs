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

    // The left button works the window itself: a click beside the field leaves it.
    private static readonly string[] IgnoredControls =
    [
        "<Gamepad>",
        "<Joystick>",
        ControlPaths.MousePosition,
        ControlPaths.MouseDelta,
        ControlPaths.Of(MouseButton.Left),
    ];

    private InputActionsComponent input = null!;
    private Element[] elements = [];
    private Rebinding? rebindOperation;

    // The key each showing refusal is about, so that the refusal is written again when the language changes.
    private readonly Dictionary<Element, string> refused = [];

    public override void InitSystem()
    {
        input = Owner.World.GetSingleComponent<InputActionsComponent>();
        var window = Owner.RequireView<SettingsKeysUIMonoComponent>();
        window.resetButton.Clicked.Add(Reset);
        elements = [.. window.panels.SelectMany(panel => panel.keyElements).Where(each => each.SceneObject.ActiveSelf)];
        foreach (var element in elements)
        {
            element.Init(input);
            element.input.Selected.Add(_ => StartRebinding(element));
            element.input.EditEnded.Add(_ => Leave(element));
        }

        Localization.LanguageChanged.Add(RewriteInNewLanguage);
    }

    public override void Dispose()
    {
        Localization.LanguageChanged.Remove(RewriteInNewLanguage);
        StopRebinding();
        base.Dispose();
    }

    private static bool IsForbidden(string path) =>
        ForbiddenKeys.Any(key => path.Contains(key, StringComparison.OrdinalIgnoreCase));

    private bool IsUsedTwice(string path) =>
        input
            .Actions.SelectMany(action => action.Bindings)
            .Count(binding => binding.EffectivePath.Equals(path, StringComparison.OrdinalIgnoreCase)) > 1;

    private void StartRebinding(Element element)
    {
        if (element.Action is not { } action)
            return;

        var previousPath = action.GetBinding(element.bindingIndex).OverridePath;
        element.input.SetWithoutNotify("");
        element.notificationPanel.State = Element.RestingState;
        refused.Remove(element);

        // The key is an answer to this window only: it must neither cast a skill nor count as "back".
        input.DisableAllActions();
        rebindOperation = action.StartRebinding(
            Math.Max(element.bindingIndex, 0),
            binding => Complete(element, binding, previousPath),
            IgnoredControls
        );
    }

    private void Complete(Element element, InputBinding binding, string previousPath)
    {
        if (IsUsedTwice(binding.OverridePath) || IsForbidden(binding.OverridePath))
        {
            refused[element] = binding.OverridePath;
            element.refusal.Text = RefusalOf(element, binding.OverridePath);
            element.notificationPanel.State = Element.WrongState;
            binding.OverridePath = previousPath;
        }

        element.Action?.SaveBinding(element.bindingIndex);
        element.input.Deactivate();
        UiSystem.ClearSelection();
        Leave(element);
        Owner.World.Command(new UpdateKeyBindingsCommand());
    }

    /// <summary>
    /// Names the key that was pressed, since the line goes on showing its old one, and the line that holds it, so that
    /// the player knows which to rebind first.
    /// </summary>
    private string RefusalOf(Element element, string path)
    {
        var key = InputBindingsExtensions.KeyNameOf(path);
        if (IsForbidden(path))
            return Localization.Format("keys_reserved", key);

        var holder = elements.FirstOrDefault(other =>
            other != element
            && other
                .Action?.GetBinding(other.bindingIndex)
                .EffectivePath.Equals(path, StringComparison.OrdinalIgnoreCase) == true
        );
        return holder is null
            ? Localization.Format("keys_refused", key)
            : Localization.Format("keys_refused_by", key, Localization.Translate(holder.Title));
    }

    private void RewriteInNewLanguage()
    {
        foreach (var element in elements.Where(each => !each.IsGone()))
            element.ShowKeyName();
        foreach (var (element, path) in refused)
            if (!element.IsGone())
                element.refusal.Text = RefusalOf(element, path);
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
        if (!input.Owner.IsAlive())
            return;

        foreach (var action in input.Actions)
            action.Enable();
    }

    private void Reset()
    {
        foreach (var element in elements)
        {
            element.Action?.GetBinding(element.bindingIndex).OverridePath = "";
            element.Action?.SaveBinding(element.bindingIndex);
            element.ShowKeyName();
        }

        Owner.World.Command(new UpdateKeyBindingsCommand());
    }
}
