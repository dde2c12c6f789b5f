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

    /// <summary>Marks the row whose menu is open.</summary>
    public SceneObject? marker;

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
        if (!Open())
            return;

        entries.Position = position;
        marker?.SetActive(false);
        KeepOnScreen();
    }

    /// <summary>
    /// Opens the menu for a row: under the row, its right edge with the button's, or over the row where there is no
    /// room beneath. The row itself, and so its own buttons, stay uncovered, and the marker rings it.
    /// </summary>
    public void Show(SceneObject button, SceneObject row)
    {
        if (button.Get<RectTransform>() is not { } pressed || row.Get<RectTransform>() is not { } line)
        {
            Show(button.Position);
            return;
        }

        if (!Open())
            return;

        var (at, whole) = (pressed.ScreenRect, line.ScreenRect);
        entries.Position = new Vector3(at.XMax, whole.YMin - Gap, 0);
        if (entries.Get<RectTransform>() is { } rect)
        {
            rect.RebuildLayout();
            if (rect.ScreenRect.YMin < 0)
                entries.Position = new Vector3(at.XMax, whole.YMax + Gap + rect.ScreenRect.Height, 0);
        }
        Mark(line);
    }

    private bool Open()
    {
        if (buttons.Count == 0)
            return false;

        // The menu goes over everything of the canvas that holds its row, which may have been built after it.
        if (holder?.GetInParents<Canvas>()?.SceneObject is { } canvas && SceneObject.Parent != canvas)
            SceneObject.SetParent(canvas);
        SceneObject.MoveToLastSibling();
        IsActive = true;
        return true;
    }

    private const float Gap = 4;

    private void Mark(RectTransform row)
    {
        if (marker?.Get<RectTransform>() is not { } ring)
            return;

        marker.SetActive(true);
        var shown = row.ScreenRect;
        ring.Size = row.Size;
        marker.Position = new Vector3(shown.XMin, shown.YMin, 0);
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
