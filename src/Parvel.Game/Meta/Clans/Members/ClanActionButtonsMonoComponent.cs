namespace Components;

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

    [NotCopied]
    private SceneObject? holder;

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

        // The menu goes over everything of the canvas that holds its row, which may have been built after it.
        if (holder?.GetInParents<Canvas>()?.SceneObject is { } canvas && SceneObject.Parent != canvas)
            SceneObject.SetParent(canvas);
        SceneObject.MoveToLastSibling();
        IsActive = true;
        entries.Position = position;
        KeepOnScreen();
    }

    /// <summary>A menu opened for a row near the bottom of the screen rises until it is whole.</summary>
    private void KeepOnScreen()
    {
        var rect = entries.Get<RectTransform>();
        if (rect is null)
            return;

        rect.RebuildLayout();
        var below = rect.ScreenRect.YMin;
        if (below < 0)
            entries.Position += new Vector3(0, -below, 0);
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
        menu.holder = holder;
        menu.IsActive = false;
        return menu;
    }
}
