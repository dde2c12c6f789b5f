using System.Numerics;

namespace Engine.UI;

/// <summary>Shows one of a list of options, and the whole list when clicked.</summary>
public class Dropdown : Selectable, IPointerClick
{
    public const int NoOption = -1;
    private const float ListGap = 4;

    private readonly List<string> options = [];
    private readonly List<Toggle> items = [];
    private int index = NoOption;

    /// <summary>Raised inside the setter of <see cref="Value"/>, on a real change only.</summary>
    public Signal<int> ValueChanged { get; } = new();

    public IReadOnlyList<string> Options => options;

    /// <summary>Whether the options are terms to translate.</summary>
    public bool OptionsAreTerms { get; set; }

    /// <summary>The index of the chosen option, or <see cref="NoOption"/>.</summary>
    public int Value
    {
        get => index;
        set
        {
            if (Store(value))
                ValueChanged.Raise(index);
        }
    }

    public float FadeSeconds { get; set; } = 0.1f;
    public Label Caption { get; set; } = null!;

    /// <summary>The inactive child that holds the open list.</summary>
    public CanvasGroup Popup { get; set; } = null!;

    /// <summary>The part of the popup that takes a click beside the list.</summary>
    public Button Blocker { get; set; } = null!;

    public ScrollView List { get; set; } = null!;

    /// <summary>The inactive row in the list's content that each option gets a copy of.</summary>
    public Toggle ItemTemplate { get; set; } = null!;

    public float MaxListHeight { get; set; } = 280;
    public bool IsOpen => Popup.SceneObject.ActiveSelf;

    /// <summary>Replaces the options. The chosen index stays where it still exists, and no event is raised.</summary>
    public void SetOptions(params IEnumerable<string> newOptions)
    {
        string[] copy = [.. newOptions];
        Close();
        options.Clear();
        options.AddRange(copy);
        Store(Math.Max(0, index));
    }

    public void SetWithoutNotify(int value) => Store(value);

    public void Open()
    {
        if (IsOpen)
            return;

        Popup.Alpha = FadeSeconds > 0 ? 0 : 1;
        Popup.SceneObject.SetActive(true);
        for (int option = 0; option < options.Count; option++)
            items.Add(CreateItem(option));

        PlaceList();
        if (index != NoOption)
            List.CenterOn(items[index].Rect);
    }

    public void Close()
    {
        foreach (var item in items)
        {
            item.SceneObject.SetActive(false);
            item.SceneObject.Destroy();
        }

        items.Clear();
        Popup.SceneObject.SetActive(false);
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!Accepts(pointer))
            return;

        UiSystem.ControlUsed.Raise(this);
        Open();
    }

    protected override void OnWake() => Blocker.Clicked.Add(Close);

    protected override void OnUpdate()
    {
        if (IsOpen && Popup.Alpha < 1)
            Popup.Alpha += Time.Delta / Math.Max(FadeSeconds, float.Epsilon);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private bool Store(int value)
    {
        bool changed = Change(ref index, Math.Clamp(value, NoOption, options.Count - 1));
        Write(Caption, index == NoOption ? "" : options[index]);
        return changed;
    }

    private Toggle CreateItem(int option)
    {
        var item = ItemTemplate.Instantiate(List.Content.SceneObject);
        item.SceneObject.SetActive(true);
        item.SetWithoutNotify(option == index);
        Write(item.Caption, options[option]);
        item.ValueChanged.Add(_ =>
        {
            Close();
            Value = option;
        });
        return item;
    }

    private void PlaceList()
    {
        List.Content.RebuildLayout();
        float height = Math.Min(MaxListHeight, List.Content.Size.Y + List.Rect.Size.Y - List.Viewport.Size.Y);
        bool fitsBelow = Rect.ScreenRect.Min.Y >= (height + ListGap) * CanvasScale;
        float edge = fitsBelow ? 0 : 1;
        List.Rect.AnchorMin = new Vector2(0, edge);
        List.Rect.AnchorMax = new Vector2(1, edge);
        List.Rect.Pivot = new Vector2(0.5f, 1 - edge);
        List.Rect.SizeDelta = new Vector2(0, height);
        List.Rect.AnchoredPosition = new Vector2(0, fitsBelow ? -ListGap : ListGap);
    }

    private void Write(Label? label, string option)
    {
        if (OptionsAreTerms)
            label?.Term = option;
        else
            label?.Text = option;
    }
}
