namespace Components;

/// <summary>One line of the key-bindings window: an action and the field that shows its key.</summary>
public sealed class SettingsKeyElementUIMonoComponent : Behaviour
{
    public const int RestingState = 0;
    public const int WrongState = 1;

    public required StateElementBase notificationPanel { get; init; }
    public required InputField input { get; init; }
    public required string ActionName { get; init; }
    public int bindingIndex { get; init; } = InputBindingsExtensions.OnlyBinding;

    /// <summary>Null until <see cref="Init"/>, and where this device has no such action.</summary>
    public InputAction? Action { get; private set; }

    public void Init(InputActionsComponent actions)
    {
        Action = actions.GetInputAction(ActionName);
        ShowKeyName();
    }

    public void ShowKeyName() => input.SetWithoutNotify(Action?.GetActionName(bindingIndex));
}

/// <summary>One page of the key-bindings window.</summary>
public sealed class SettingsKeysPanelUIMonoComponent : Behaviour
{
    public List<SettingsKeyElementUIMonoComponent> keyElements { get; init; } = [];
}

/// <summary>The key-bindings window, which leafs through its pages by itself.</summary>
public sealed class SettingsKeysUIMonoComponent : Behaviour
{
    private int currentPanelIndex;

    public required List<SettingsKeysPanelUIMonoComponent> panels { get; init; }
    public required Button panelSwitchLeft { get; init; }
    public required Button panelSwitchRight { get; init; }
    public required Button resetButton { get; init; }
    public required Label panelsCounter { get; init; }

    protected override void OnWake()
    {
        panelSwitchLeft.Clicked.Add(() => SwitchPanel(-1));
        panelSwitchRight.Clicked.Add(() => SwitchPanel(1));
        SwitchPanel(0);
    }

    private void SwitchPanel(int offset)
    {
        currentPanelIndex = (currentPanelIndex + offset + panels.Count) % panels.Count;
        foreach (var (index, panel) in panels.Index())
            panel.SceneObject.SetActive(index == currentPanelIndex);
        panelsCounter.Text = $"{currentPanelIndex + 1}/{panels.Count}";
    }
}
