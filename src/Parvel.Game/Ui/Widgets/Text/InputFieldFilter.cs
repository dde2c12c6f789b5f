namespace Components;

/// <summary>Cleans an input field's text, a frame after it changed. Emoji are always removed.</summary>
public sealed class InputFieldFilter : Behaviour
{
    private bool needUpdateNextFrame;

    /// <summary>A filter had to change the text.</summary>
    public event Action? OnSuccessFiltration;

    public required InputField InputField { get; init; }
    public InputFieldFilterComponent[] Components { get; init; } = [];

    protected override void OnEnable() => InputField.ValueChanged.Add(RequestPass);

    protected override void OnDisable() => InputField.ValueChanged.Remove(RequestPass);

    protected override void OnUpdate()
    {
        if (!needUpdateNextFrame)
            return;

        // Cleared first: the pass's own write is a change of value, and the next frame's pass answers it.
        needUpdateNextFrame = false;
        var (wasChanged, text) = (false, InputField.Text);
        foreach (var component in Components)
        {
            (var changed, text) = component.Filter(text);
            wasChanged |= changed;
        }

        InputField.Text = EmojisChecker.Filter(text);
        if (wasChanged)
            OnSuccessFiltration?.Invoke();
    }

    private void RequestPass(string text) => needUpdateNextFrame = true;
}
