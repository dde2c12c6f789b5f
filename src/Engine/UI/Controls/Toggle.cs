namespace Engine.UI;

/// <summary>A control that is on or off: a check box, a switch or, in a group, a tab.</summary>
public class Toggle : Selectable, IPointerClick
{
    private bool isOn;

    /// <summary>Raised inside the setter of <see cref="IsOn"/>, on a real change only.</summary>
    public Signal<bool> ValueChanged { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set => Switch(value, notify: true);
    }

    /// <summary>The words beside or on the toggle, if it has any.</summary>
    public Label? Caption { get; set; }

    /// <summary>Objects that are active only while the toggle is on: its mark, or a tab's page.</summary>
    public List<SceneObject> ShownWhenOn { get; } = [];
    public List<SceneObject> ShownWhenOff { get; } = [];

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Join(this);
        }
    }

    public void SetWithoutNotify(bool value) => Switch(value, notify: false);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!Accepts(pointer))
            return;

        UiSystem.ControlUsed.Raise(this);
        IsOn = !isOn || Group is { AllowSwitchOff: false };
    }

    protected override void OnWake()
    {
        Group?.Join(this);
        Show();
    }

    protected override void OnDestroy() => Group?.Members.Remove(this);

    private void Switch(bool value, bool notify)
    {
        if (!Change(ref isOn, value))
            return;

        if (value && Group is not null)
            foreach (var other in Group.Members.Where(member => member != this).ToArray())
                other.Switch(false, notify);

        Show();
        if (notify)
            ValueChanged.Raise(value);
    }

    private void Show()
    {
        ShownWhenOn.ForEach(shown => shown.SetActive(isOn));
        ShownWhenOff.ForEach(shown => shown.SetActive(!isOn));
    }
}
