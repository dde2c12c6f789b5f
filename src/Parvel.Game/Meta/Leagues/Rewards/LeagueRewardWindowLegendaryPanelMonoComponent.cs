/*
 * Presents the rewards offered to a legend as models on podiums, and marks the chosen one with an
 * effect. Waking the panel creates the effects; SetToggle then moves the single chosen effect to a
 * podium and hides the unchosen effect there. Each item fills its own podium and caption through
 * SpawnModel, independently of the choice.
 */
namespace Components;

/// <summary>One of the rewards that a legend may pick.</summary>
public sealed class LeagueRewardWindowLegendaryPanelItemMonoComponent : Behaviour
{
    public required SceneObject modelPoint;
    public required SkinDescription skinDescription;
    public required StateGroup toggleState;
    public required Button button;

    public void SetToggleState(bool chosen) => toggleState.State = chosen ? 0 : 1;

    public async Task SpawnModel(SeasonRewardVisualData look)
    {
        // UpdateDescription names the first entry, so an earlier model has to be gone before the
        // new one is added.
        skinDescription.Clear();
        if (await ClientWorldManager.World.SetModelToPodium(look.UiView, modelPoint) is not { } model)
            return;

        skinDescription.AddDescription(model, look.ContentTerm, look.Rarity);
        skinDescription.UpdateDescription();
    }
}

/// <summary>The rewards that a legend may pick from, with an effect under each that tells the chosen one.</summary>
public sealed class LeagueRewardWindowLegendaryPanelMonoComponent : Behaviour
{
    public required List<LeagueRewardWindowLegendaryPanelItemMonoComponent> items;
    public required SceneObject selectedFxPrefab;
    public required SceneObject unselectedFxPrefab;

    private SceneObject? selectedInstance;
    private List<SceneObject> unselectedInstances = [];

    public void SetToggle(int index)
    {
        selectedInstance?.SetParent(items[index].modelPoint, keepWorldPose: false);
        selectedInstance?.SetActive(true);
        foreach (var (position, item) in items.Index())
        {
            item.SetToggleState(position == index);
            unselectedInstances[position].SetActive(position != index);
        }
    }

    protected override void OnWake()
    {
        selectedInstance = selectedFxPrefab.Instantiate(items[0].modelPoint);
        selectedInstance.SetActive(false);
        // Built in the order of items, because SetToggle finds an item's effect by the same
        // position. SetToggle therefore needs the panel to have woken.
        unselectedInstances = [.. items.Select(item => unselectedFxPrefab.Instantiate(item.modelPoint))];
    }
}
