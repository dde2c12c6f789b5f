/*
 * Fills the panel for a building's upgrade: titles, level texts, cost lines and the state of the
 * button. SetPrice and SetNewLockResources create a cost line under a key, and UpdatePrice and
 * UpdateLockResources later change the line found by that key, so creation has to come first.
 * Resources still needed are held apart, in the public neededResourcesWidgets, whose entries this
 * class updates and removes but does not add. The button reports in two ways: clicks go through
 * its own signal, presses through the component that HeldButton finds on it.
 */
namespace Components;

/// <summary>Sets a building's level beside its next one, with the price and what is still needed.</summary>
public sealed class UpgradeBuildingWidget : CostWidget
{
    public required IconAndTextPanel widgetPrefab;
    public required SelectBuildingWidgetMonoComponent pricePanel;
    public required Label Title;
    public required Label CurrentLevelText;
    public required Label NextLevelText;
    public required Label descriptionText;
    public required Label conditionDescriptionText;
    public required Button UpgradeButton;
    public SceneObject? conditionBlockUI;
    public readonly Dictionary<int, IconAndTextPanel> neededResourcesWidgets = [];

    /// <summary>
    /// Cost lines by the caller's key, as AddLine made them. The update methods find their panel
    /// here, and an unknown key makes them return without effect.
    /// </summary>
    private readonly Dictionary<int, IconAndTextPanel> iconAndTextPanels = [];
    /// <summary>
    /// Remembers what is already subscribed to the click, so that a repeated action does not run
    /// twice for one click.
    /// </summary>
    private readonly HashSet<Action> onClickActions = [];

    private SelectBuildingWidgetMonoComponent HeldButton => UpgradeButton.Require<SelectBuildingWidgetMonoComponent>();

    public void SetPrice(int key, Sprite? icon, string caption, string name, bool isConditionApply)
    {
        AddLine(key, icon, caption, isConditionApply);
        pricePanel.LevelResult(name, isConditionApply, isPredicateLock: false, description: "");
    }

    public void SetNewLockResources(
        int key,
        Sprite? icon,
        string caption,
        string name,
        bool isConditionApply,
        string conditionMessage
    )
    {
        // Differs from SetPrice in the result it reports: the line is marked as a lock and carries
        // the message for the condition.
        AddLine(key, icon, caption, isConditionApply);
        pricePanel.LevelResult(name, isConditionApply, isPredicateLock: true, conditionMessage);
    }

    public void UpdatePrice(int key, ICounter counter, bool isConditionApply)
    {
        if (!iconAndTextPanels.TryGetValue(key, out var panel))
            return;

        // Formatted by the invariant culture, so the number looks the same whatever the player's
        // locale.
        SelectBuildingWidgetMonoComponent.SetText(panel, FormattableString.Invariant($"{counter.Amount}"));
        pricePanel.SetColor(panel, isConditionApply);
    }

    public void UpdateLockResources(int key, bool isConditionApply, string conditionMessage)
    {
        if (!iconAndTextPanels.TryGetValue(key, out var panel))
            return;

        pricePanel.SetColor(panel, isConditionApply);
        pricePanel.LevelResult(SceneObject.Name, isConditionApply, isPredicateLock: true, conditionMessage);
    }

    public void SetCurrentLevel(string text) => CurrentLevelText.Text = text;

    public void SetNextLevel(string text, string description)
    {
        // Undoes what HideAllExceptTitle did to the arrow, so a panel that showed no next level
        // can show one again.
        arrow?.SetActive(true);
        locker?.SetActive(false);
        (NextLevelText.Text, descriptionText.Text) = (text, description);
    }

    /// <summary>
    /// One term goes to both labels, so the heading and the condition text change together.
    /// </summary>
    public void SetTittle(string term) => Title.Term = conditionDescriptionText.Term = term;

    public void HideAllExceptTitle()
    {
        // The current level's text is left as it is too; the next level, its description, the
        // arrow, the locker and the needed resources go.
        RemoveAllNeededResource();
        NextLevelText.Text = descriptionText.Text = "";
        arrow?.SetActive(false);
        locker?.SetActive(false);
    }

    public void RemoveAllNeededResource()
    {
        if (conditionBlockUI is null)
            return;

        conditionBlockUI.SetActive(false);
        // The keys are copied first, because each call takes an entry out of the dictionary being
        // walked.
        foreach (var id in neededResourcesWidgets.Keys.ToArray())
            RemoveNeededResources(id);
    }

    /// <summary>
    /// Writes progress such as "3/10" for value 3 and maxValue 10; an id without a panel is passed
    /// over.
    /// </summary>
    public void UpdateNeededResources(int id, int value, int maxValue) =>
        neededResourcesWidgets.GetValueOrDefault(id)?.Text.Text = $"{value}/{maxValue}";

    public void RemoveNeededResources(int id)
    {
        // Taking the entry out and destroying its panel belong together: a later update for this
        // id then finds nothing instead of a destroyed panel.
        if (neededResourcesWidgets.Remove(id, out var panel))
            panel.SceneObject.Destroy();
    }

    public void ClearContent() => pricePanel.ClearContent();

    public void DisableButton() => UpgradeButton.Interactable = false;

    public void EnableButton() => UpgradeButton.Interactable = true;

    public void AddOnClickReaction(Action action)
    {
        // Delegates are equal when target and method are, so the same method of the same object is
        // refused the second time, while lambdas with separate closures count as different
        // actions.
        if (onClickActions.Add(action))
            UpgradeButton.Clicked.Add(action);
        else
            Log.Warning("Attempt to add the same actions to the button");
    }

    public void AddPressedAction(Action action) => HeldButton.OnPressedAction += action;

    /// <summary>
    /// Takes off a delegate equal to the one added, so a caller that passes a lambda must keep it
    /// for the removal.
    /// </summary>
    public void RemovePressedAction(Action action) => HeldButton.OnPressedAction -= action;

    private void AddLine(int key, Sprite? icon, string caption, bool isConditionApply)
    {
        var panel = iconAndTextPanels[key] = pricePanel.CreateResourceWidget();
        pricePanel.SetResourceData(panel, icon, caption, isConditionApply, setAsFirst: true);
    }
}
