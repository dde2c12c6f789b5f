/*
 * UpdateUI brings the cards in line with the given seats: it requests missing cards, refreshes
 * those still listed and returns the others to the pool. Cards arrive asynchronously, so one that
 * comes after the call is filled by the next UpdateUI.
 */
namespace Components;

/// <summary>Keeps one card for each seat that it is given.</summary>
public sealed class TeammatesStatusPanel : Behaviour
{
    public AssetReference teammateItemPrefab;

    private readonly List<TeammateEntityWidgetProvider> cards = [];

    public required SceneObject content { get; init; }

    public IReadOnlyList<TeammateEntityWidgetProvider> Cards => cards;

    private static PoolsHolderComponent? Pools => ClientWorldManager.World.Pools;

    /// <summary>
    /// The list is read only during this call, so the caller may return it to its pool afterwards.
    /// </summary>
    public void UpdateUI(PooledList<EntityRef> slots)
    {
        foreach (var slot in slots)
        {
            if (!HasCard(slot))
                AddCard(slot).Forget();
        }

        // Runs backwards so that RemoveAt does not shift cards still to be visited.
        for (var i = cards.Count - 1; i >= 0; i--)
        {
            if (slots.Contains(cards[i].slotTarget))
            {
                cards[i].UpdateData();
                continue;
            }

            Pools.ReleaseView(cards[i].View);
            cards.RemoveAt(i);
        }
    }

    private bool HasCard(EntityRef slot)
    {
        foreach (var card in cards)
        {
            if (card.slotTarget == slot)
                return true;
        }

        return false;
    }

    private async Task AddCard(EntityRef slot)
    {
        var pools = Pools;
        if (await pools.GetViewFromPool(teammateItemPrefab) is not { } view)
            return;

        // Repeated updates can request the same seat before its first card arrives; the first is
        // kept and later ones go back.
        if (this.IsGone() || HasCard(slot))
        {
            pools.ReleaseView(view);
            return;
        }

        view.SetParent(content);
        cards.Add(new TeammateEntityWidgetProvider(slot, view));
    }
}

/// <summary>Publishes the team panel of its entity's view.</summary>
public sealed class TeammatesUIComponent : BaseComponent, IAfterEntityInit
{
    /// <summary>
    /// Null until the entity is initialised, and afterwards if its view has no panel.
    /// </summary>
    public TeammatesStatusPanel? SwitchPanelMonoComponent { get; private set; }

    public void AfterEntityInit() => SwitchPanelMonoComponent = Owner.FindView<TeammatesStatusPanel>();
}
