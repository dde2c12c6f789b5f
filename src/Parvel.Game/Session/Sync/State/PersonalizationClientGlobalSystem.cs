/*
 * Personalisation takes two passes of UpdateLocal. The first removes an entity's tag and puts its
 * widget on a list; the next hides and shows the listed widgets, then empties the list. Until the
 * main character exists neither step runs, so tags and listed widgets wait.
 */
namespace Systems;

/// <summary>Rebuilds an entity's widget, a frame after its name has been personalised.</summary>
public sealed class PersonalizationClientGlobalSystem : BaseSystem, IClientSide, IUpdatable
{
    private readonly List<EntityWidgetSystem> reOpeningUIList = [];
    private ConcurrencyList<EntityRef> entities = null!;

    public override void InitSystem() => entities = Owner.World.Filter(QMasks.NamePersonalizationTagComponent);

    public void UpdateLocal()
    {
        if (!LazyMainCharacter.Exists)
            return;

        // Must come before the loop below: the other way round, a widget would be reopened in the
        // same pass that listed it.
        ReopenWidgets();
        foreach (var entity in entities)
            Personalise(entity);
    }

    private void ReopenWidgets()
    {
        foreach (var widget in reOpeningUIList)
        {
            // The widget's owner may have died since the pass that listed it.
            if (!widget.Owner.IsAlive())
                continue;

            widget.HideConditionWidget();
            widget.ShowConditionWidget();
        }

        reOpeningUIList.Clear();
    }

    private void Personalise(EntityRef entity)
    {
        entity.RemoveQovaComponent<NamePersonalizationTagComponent>();
        if (!entity.ContainsMask<NameComponent>())
            Owner.World.Debug.LogError(
                $"Error: {entity.GetContainerName()} contain NamePersonalizationTagComponent, but doesn't contain NameComponent! This tag will be removed from entity",
                this
            );
        else if (entity.TryGetSystem(out EntityWidgetSystem widget))
            reOpeningUIList.Add(widget);
    }
}
