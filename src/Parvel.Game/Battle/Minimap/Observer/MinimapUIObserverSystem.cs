/*
 * Chooses icons by the entity's own side alone, so it needs no main character and leaves
 * KnowsOwnSide true. Entities already in the world are picked up in AfterEntityInit, later ones
 * through EntityReact, and both lead through Show to the base class, which loads and stores the
 * icon. Once stored, the icon is placed directly from OnIconLoaded, without a command.
 */
namespace Systems;

/// <summary>Gives every entity its icon on an observer's minimap: the left team's as allies, the other's as enemies.</summary>
public sealed class MinimapUIObserverSystem
    : MinimapIconsSystem,
        IAfterEntityInit,
        IReactEntity,
        IReactComponentGlobal<DontShowOnMinimapTagComponent>,
        IReactGlobalCommand<CounterChangedCommand<CounterCommands.FactionCommand>>
{
    private const int DefaultFaction = FactionComponent.LEFT_FACTION;

    public override void InitSystem()
    {
        // The base call sets Map, which the next line needs.
        base.InitSystem();
        Map.RegisterContainers();
    }

    public void AfterEntityInit()
    {
        foreach (var entity in Owner.World.Filter(QMasks.MinimapViewReferenceComponent))
        {
            if (!entity.ContainsMask(QMasks.DontShowOnMinimapTagComponent))
                Show(entity);
        }
    }

    public void EntityReact(EntityRef entity, bool isAdded)
    {
        if (isAdded)
            Show(entity);
        else
            TryRemoveEntityFromMinimap(entity);
    }

    public void ComponentReactGlobal(DontShowOnMinimapTagComponent tag, ChangeTypes changeType)
    {
        if (changeType == ChangeTypes.Added)
            TryRemoveEntityFromMinimap(tag.Owner);
        else if (changeType == ChangeTypes.Removed)
            Show(tag.Owner);
    }

    /// <summary>
    /// Show is enough for a change of side: the base class finds the stored icon, sees that its
    /// side differs, and replaces it.
    /// </summary>
    public void CommandGlobalReact(CounterChangedCommand<CounterCommands.FactionCommand> command)
    {
        if (command.Owner.ContainsMask(QMasks.ObservableTagComponent))
            Show(command.Owner);
    }

    /// <summary>
    /// Unseen is not among the answers, so visibility to a side keeps no icon off an observer's
    /// map.
    /// </summary>
    protected override Relation RelationTo(EntityRef entity) =>
        entity.SideOrNone switch
        {
            null => Relation.Neutral,
            DefaultFaction => Relation.Ally,
            _ => Relation.Enemy,
        };

    protected override void OnIconLoaded(EntityRef entity, MinimapIconData icon)
    {
        CalculateMinimapTransform(entity, icon);
        // Pinning comes last so that a defined point wins over the entity's own place; without
        // such a point Pin changes nothing.
        if (icon is { DependenceOnFraction: true, CurrentFaction: not null })
            icon.Pin(entity, Map);
    }

    private void CalculateMinimapTransform(EntityRef entity, MinimapIconData icon) => icon.UpdateIconState(entity, Map);

    protected override string NameInComplaint(SceneObject view) => view.Name;

    private void Show(EntityRef entity)
    {
        if (entity.IsAlive() && entity.GetMinimapViewReferenceComponent() is { } settings)
            AddMinimapObject(entity, settings);
    }
}
