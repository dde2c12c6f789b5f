/*
 * Shows one offer at a time in one of three panels: a level, a resource or an item. LevelResult,
 * ResourceResult, ItemResult and SetBuilding each choose the panel through ShowOnly, and the first
 * and last of them also set the button and lock through SetOffer. Price entries are added below
 * the content object. Separately, the pointer handlers and OnUpdate raise OnPressedAction on
 * release and repeatedly during a hold.
 */
namespace Components;

/// <summary>A building's level and name.</summary>
public sealed class BuildingLevelItemPanel : Behaviour
{
    public required Label Level;
    public required Label Name;
}

/// <summary>A button that offers a building, a level or an item with its price, and fires ever faster while it is held.</summary>
public sealed class SelectBuildingWidgetMonoComponent : CostWidget, IPointerDown, IPointerUp
{
    public required IconAndTextPanel buildingNeededPrefab;
    public required SceneObject content;
    public required Label nameOfBuilding;
    public required BuildingLevelItemPanel buildingLevelItemPanel;
    public required IconAndTextPanel buildingResourcePanel;
    public required IconAndTextPanel buildingNewItemPanel;
    public Color defaultColor = Color.White;
    public Color lockColor = Color.Red;
    /// <summary>
    /// The wait before the first repeat of a hold, in the unit of Time.Delta.
    /// </summary>
    public float maxInterval;
    /// <summary>
    /// The wait never shrinks below this.
    /// </summary>
    public float minInterval;
    /// <summary>
    /// Taken off the wait after each repeat.
    /// </summary>
    public float lessIntervalValue;
    public string NotResourceText = "";
    public string NotAvailableText = "";

    private float currentInterval;
    private float intervalTimer;
    private bool isPressed;

    public event Action? OnPressedAction;

    public Button SelectBuildingButton => Get();

    public void ClearContent()
    {
        // Loops over a copy, because destroying a child can change the collection being read.
        foreach (var child in content.Children.ToArray())
            child.Destroy();
    }

    /// <summary>
    /// The two flags act separately: isConditionApply alone decides whether the button can be
    /// pressed, and isPredicateLock only swaps the arrow for the lock. A caller that wants a locked
    /// offer to be unusable must pass false for the first.
    /// </summary>
    public void LevelResult(string name, bool isConditionApply, bool isPredicateLock, string description)
    {
        ShowOnly(buildingLevelItemPanel);
        SetOffer(isConditionApply, isPredicateLock);
        (nameOfBuilding.Text, lockDescription.Text) = (name, description);
    }

    public IconAndTextPanel CreateResourceWidget()
    {
        var panel = buildingNeededPrefab.Instantiate(content);
        // Activated explicitly, so the prefab itself may be inactive.
        panel.SceneObject.SetActive(true);
        return panel;
    }

    public void SetResourceData(
        IconAndTextPanel panel,
        Sprite? icon,
        string value,
        bool isConditionApply,
        bool setAsFirst
    )
    {
        panel.Image.Sprite = icon;
        SetText(panel, value);
        SetColor(panel, isConditionApply);
        if (setAsFirst)
            panel.SceneObject.SiblingIndex = 0;
    }

    public static void SetText(IconAndTextPanel panel, string value) => panel.Text.Text = value;

    public void SetColor(IconAndTextPanel panel, bool isConditionApply) =>
        panel.Text.Color = isConditionApply ? defaultColor : lockColor;

    public void ResourceResult() => ShowOnly(buildingResourcePanel);

    public void ItemResult(Sprite? icon, string caption, (string First, string Second) name)
    {
        ShowOnly(buildingNewItemPanel);
        (buildingNewItemPanel.Image.Sprite, buildingNewItemPanel.Text.Text) = (icon, caption);
        (nameOfBuilding.Text, lockDescription.Text) = (name.First, caption);
    }

    /// <summary>
    /// Adds panels to whatever the content already holds; ClearContent is what empties it.
    /// </summary>
    public async Task SetBuilding(
        IReadOnlyList<(AssetReference Icon, int Amount, bool Enough, bool Locked)> entries,
        Sprite? icon,
        (string First, string Second) name
    )
    {
        ShowOnly(buildingNewItemPanel);
        (buildingNewItemPanel.Image.Sprite, buildingNewItemPanel.Text.Text) = (icon, name.First);
        var isLocked = entries.Any(entry => entry.Locked);
        // Usable only if no entry is locked and every entry is covered. An empty list passes both
        // tests, so an offer without a price is usable.
        SetOffer(!isLocked && entries.All(entry => entry.Enough), isLocked);
        foreach (var entry in entries)
        {
            var panel = CreateResourceWidget();
            var sprite = await Assets.LoadOrDefault<Sprite>(entry.Icon);
            // The widget may have been destroyed while the icon was loading.
            if (this.IsGone())
                return;
            // Each entry moves to the front once its icon is loaded, so entries A, B, C end up
            // shown as C, B, A.
            SetResourceData(panel, sprite, $"{entry.Amount}", entry.Enough, setAsFirst: true);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => (isPressed, currentInterval) = (true, maxInterval);

    public void OnPointerUp(PointerEvent pointer)
    {
        isPressed = false;
        // A tap shorter than the first interval still fires once, through this call.
        OnPressedAction?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (!isPressed)
            return;

        // With maxInterval 0.5, lessIntervalValue 0.1 and minInterval 0.2, and the timer starting
        // at 0, the waits are about 0.5, 0.4, 0.3, 0.2 and then 0.2 for as long as the hold lasts.
        if (currentInterval <= intervalTimer)
        {
            (currentInterval, intervalTimer) = (Math.Max(minInterval, currentInterval - lessIntervalValue), 0);
            OnPressedAction?.Invoke();
        }

        intervalTimer += Time.Delta;
    }

    /// <summary>
    /// The argument must be one of the three panels listed here; any other would leave all three
    /// hidden.
    /// </summary>
    private void ShowOnly(Behaviour shown)
    {
        foreach (
            var panel in (ReadOnlySpan<Behaviour>)[buildingLevelItemPanel, buildingResourcePanel, buildingNewItemPanel]
        )
            panel.SceneObject.SetActive(panel == shown);
    }

    private void SetOffer(bool isUsable, bool isLocked)
    {
        SelectBuildingButton.Interactable = isUsable;
        // Arrow and lock are both optional, and exactly one of the two states is set active.
        arrow?.SetActive(!isLocked);
        locker?.SetActive(isLocked);
    }
}
