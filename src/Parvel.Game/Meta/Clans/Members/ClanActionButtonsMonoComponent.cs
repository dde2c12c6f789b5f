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

        marker?.SetActive(false);
        Place(position.X, position.Y);
    }

    /// <summary>
    /// Opens the menu for a row, level with it: from the row's top down, or from its bottom up where there is no room
    /// beneath, its right edge just short of the pressed button's left. So its first or last entry stands in the row
    /// itself, beside the button that opened it, and it stays clear of the column of the other rows' buttons; the row's
    /// name and buttons stay uncovered, and the marker rings it. On a screen too short for either, the menu stays
    /// whole on it.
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
        Place(at.XMin - Gap, whole.YMax, whole.YMin);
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

    /// <summary>
    /// Puts the entries' top right corner at <paramref name="right"/> and <paramref name="below"/>, or failing room
    /// there, their bottom at <paramref name="above"/>. Where neither leaves them whole on the screen, the first is
    /// moved just as far as the screen needs, and on a screen shorter than the entries their top stays in sight.
    /// </summary>
    private void Place(float right, float below, float? above = null)
    {
        if (entries.Get<RectTransform>() is not { } rect)
        {
            entries.Position = new Vector3(right, below, 0);
            return;
        }

        rect.RebuildLayout();
        var size = rect.ScreenRect.Size;
        var top = below;
        if (top - size.Y < 0)
        {
            if (above is { } bottom && bottom + size.Y <= Screen.Height)
                top = bottom + size.Y;
            else
                top = Math.Min(Math.Max(top, size.Y), Screen.Height);
        }

        entries.Position = new Vector3(Math.Min(Math.Max(right, size.X), Screen.Width), top, 0);
    }

    /// <summary>
    /// Takes every entry away. They go out of the layout at once, since their objects only go at the end of the frame,
    /// and a menu reopened in the meantime would be measured, and so placed, with them.
    /// </summary>
    public void Clear()
    {
        foreach (var entry in buttons.Values)
        {
            entry.SceneObject.SetActive(false);
            entry.SceneObject.Destroy();
        }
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
