namespace Engine.UI;

/// <summary>Keeps at most one of its toggles on.</summary>
public class ToggleGroup : Behaviour
{
    /// <summary>Whether a click on the toggle that is on switches it off.</summary>
    public bool AllowSwitchOff { get; set; }

    public Toggle? Active => Members.Find(member => member.IsOn);
    public IReadOnlyList<Toggle> Toggles => Members;

    internal List<Toggle> Members { get; } = [];

    internal void Join(Toggle toggle)
    {
        if (!Members.Contains(toggle))
            Members.Add(toggle);
    }
}
