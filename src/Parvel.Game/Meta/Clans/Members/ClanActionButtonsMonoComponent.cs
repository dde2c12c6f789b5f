namespace Components;

/// <summary>
/// A small menu of labelled buttons, opened at the button that asks for it. Entries are kept by their label term, so reopening it for another row
/// rebinds them. It closes after an entry's action and on a tap anywhere outside it.
/// </summary>
public sealed class ClanActionButtonsMonoComponent : Behaviour
{
    public required ClanActionButtonItemMonoComponent button;
    public required SceneObject entries;

    /// <summary>
    /// Where the entries' top right corner hangs from the point that the menu is shown at, in the menu's own units: set
    /// by the screen so that the entries drop from under the button that opened them and leave its row in sight.
    /// </summary>
    public Vector2 hang;

    [NotCopied]
    private readonly Dictionary<string, ClanActionButtonItemMonoComponent> buttons = new(2);

    [NotCopied]
    private SceneObject? holder;

    [NotCopied]
    private InputListenSystem? inputListen;

    [NotCopied]
    private Vector2 pointerPosition;

    [NotCopied]
    private readonly List<Graphic> raycastResults = new(10);

    public bool IsActive
    {
        get => SceneObject.ActiveSelf;
        set => SceneObject.SetActive(value);
    }

    /// <summary>Opens the menu at a point of the screen, such as the button that opened it.</summary>
    public void Show(Vector3 position)
    {
        if (buttons.Count == 0)
            return;

        // The menu goes over everything of the canvas that holds its row, which may have been built after it.
        if (holder?.GetInParents<Canvas>()?.SceneObject is { } canvas && SceneObject.Parent != canvas)
            SceneObject.SetParent(canvas);
        SceneObject.MoveToLastSibling();
        IsActive = true;
        Place(position.X, position.Y);
    }

    /// <summary>
    /// Hangs the entries' top right corner from the point, moved just as far as keeps them whole on the screen; on a
    /// screen shorter than the entries their top stays in sight. Beside a row at the screen's edge they would otherwise
    /// hang off it, out of reach.
    /// </summary>
    private void Place(float right, float top)
    {
        if (entries.Get<RectTransform>() is not { } rect)
        {
            entries.Position = new Vector3(right, top, 0);
            return;
        }

        rect.RebuildLayout();
        var size = rect.ScreenRect.Size;
        var scale = rect.Size.X > 0 ? size.X / rect.Size.X : 1;
        (right, top) = (right + hang.X * scale, top + hang.Y * scale);
        top = Math.Min(Math.Max(top, size.Y), Screen.Height);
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
        inputListen = ClientWorldManager.World?.GetSingleSystem<InputListenSystem>();
    }

    protected override void OnEnable()
    {
        inputListen?.BindAction(InputNames.ScreenPosition, TrackPointer);
        inputListen?.BindAction(InputNames.Tap, HideOnTapOutside);
    }

    protected override void OnDisable()
    {
        if (!ClientWorldManager.IsAlive)
            return;

        inputListen?.UnbindAction(InputNames.ScreenPosition, TrackPointer);
        inputListen?.UnbindAction(InputNames.Tap, HideOnTapOutside);
    }

    private void TrackPointer(InputContext context) => pointerPosition = context.Vector;

    /// <summary>A tap on one of the menu's own targets leaves it open; anywhere else closes it.</summary>
    private void HideOnTapOutside(InputContext context)
    {
        raycastResults.Clear();
        UiSystem.Raycast(pointerPosition, raycastResults);
        if (!raycastResults.Any(hit => hit.GetInParents<ClanActionButtonsMonoComponent>() == this))
            IsActive = false;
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
