namespace Components;

/// <summary>One entry of the clan action menu.</summary>
public sealed class ClanActionButtonItemMonoComponent : Behaviour
{
    public required Button Button;
    public required Label TextKey;
    public StateGroup? StateGroup;
}

/// <summary>
/// A small menu of labelled buttons beside a row. Entries are kept by their label term, so reopening it for another row
/// rebinds them. It closes after an entry's action and on a tap anywhere outside it, which its blocker catches.
/// </summary>
public sealed class ClanActionButtonsMonoComponent : Behaviour
{
    public required ClanActionButtonItemMonoComponent button;
    public required SceneObject entries;
    public Button? blocker;

    [NotCopied]
    private readonly Dictionary<string, ClanActionButtonItemMonoComponent> buttons = new(2);

    public bool IsActive
    {
        get => SceneObject.ActiveSelf;
        set => SceneObject.SetActive(value);
    }

    public int Count => buttons.Count;

    public void Show(Vector3 position)
    {
        if (buttons.Count == 0)
            return;

        IsActive = true;
        entries.Position = position;
    }

    public void Clear()
    {
        foreach (var entry in buttons.Values)
            entry.SceneObject.Destroy();
        buttons.Clear();
    }

    public void AddButton(int state, string? term, Action action, bool visible)
    {
        var key = term ?? "";
        if (!buttons.TryGetValue(key, out var entry))
        {
            entry = button.Instantiate(entries);
            buttons[key] = entry;
        }

        entry.SceneObject.SetActive(visible);
        entry.TextKey.Term = term;
        entry.StateGroup?.State = state;
        entry.Button.Clicked.Clear();
        entry.Button.Clicked.Add(action);
        entry.Button.Clicked.Add(() => IsActive = false);
    }

    protected override void OnWake()
    {
        button.SceneObject.SetActive(false);
        blocker?.Clicked.Add(() => IsActive = false);
    }

    /// <summary>Makes the menu under the canvas that holds an object, hidden until it is shown.</summary>
    public static ClanActionButtonsMonoComponent CreateUnder(
        ClanActionButtonsMonoComponent template,
        SceneObject holder
    )
    {
        var parent = holder.GetInParents<Canvas>()?.SceneObject ?? holder;
        var menu = template.Instantiate(parent);
        menu.IsActive = false;
        return menu;
    }
}
