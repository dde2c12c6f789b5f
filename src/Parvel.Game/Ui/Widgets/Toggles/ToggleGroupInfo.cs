namespace Components;

/// <summary>A toggle group that reports the index of the toggle that was chosen.</summary>
public sealed class ToggleGroupInfo : ToggleGroup
{
    public event Action<int>? ValueChanged;

    public List<Toggle> toggles = [];

    public void Init(int index) => toggles[Math.Clamp(index, 0, toggles.Count - 1)].IsOn = true;

    protected override void OnWake()
    {
        foreach (var (index, toggle) in toggles.Index())
        {
            toggle.Group = this;
            toggle.ValueChanged.Add(isOn =>
            {
                if (isOn)
                    ValueChanged?.Invoke(index);
            });
        }
    }
}
