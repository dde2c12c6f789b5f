namespace Systems;

/// <summary>Asks for icons and for their removal as entities come, go, change sides, and are seen or lost from sight.</summary>
public sealed class MinimapEventsReactSystem
    : BaseSystem,
        IAfterEntityInit,
        INeedView,
        IClientSide,
        IReactEntity,
        IReactComponentGlobal<DontShowOnMinimapTagComponent>,
        IReactGlobalCommand<CounterChangedCommand<CounterCommands.FactionCommand>>,
        IReactGlobalCommand<ObservableMaskUpdatedCommand>
{
    private MinimapCommonDataComponent map = null!;

    public override void InitSystem()
    {
        map = MinimapCommonDataComponent.Of(this);
        map.RegisterContainers();
    }

    public void AfterEntityInit() => LazyMainCharacter.ExecuteWhenExists(InitMiniMap, Owner);

    public void EntityReact(EntityRef entity, bool isAdded)
    {
        if (isAdded)
            Show(entity);
        else if (entity.ContainsMask(QMasks.MinimapViewReferenceComponent))
            Hide(entity);
    }

    public void ComponentReactGlobal(DontShowOnMinimapTagComponent tag, ChangeTypes changeType)
    {
        if (changeType == ChangeTypes.Added)
            Hide(tag.Owner);
        else if (changeType == ChangeTypes.Removed)
            Ask(tag.Owner);
    }

    public void CommandGlobalReact(CounterChangedCommand<CounterCommands.FactionCommand> command)
    {
        if (command.Owner.ContainsMask(QMasks.ObservableTagComponent))
            Show(command.Owner);
    }

    public void CommandGlobalReact(ObservableMaskUpdatedCommand command)
    {
        var entity = command.Observable;
        if (!LazyMainCharacter.TryGet(out var hero) || !entity.IsAlive() || entity.IsOnSideOf(hero))
            return;

        var isSeen = entity.IsSeenBySideOf(hero);
        if (isSeen && !map.MinimapObjects.ContainsKey(entity))
            Show(entity);
        else if (!isSeen)
            Hide(entity);
    }

    // Entities that came before the hero get their icons now; later ones get them as they come.
    private void InitMiniMap(EntityRef mainCharacter)
    {
        foreach (var entity in Owner.World.Filter(QMasks.MinimapViewReferenceComponent))
            Show(entity);
    }

    // The tag keeps an entity off the map for good: changing sides or coming into sight must not bring its icon back.
    private void Show(EntityRef entity)
    {
        if (!entity.ContainsMask(QMasks.DontShowOnMinimapTagComponent))
            Ask(entity);
    }

    // Until the hero is there no icon can be chosen by side, and asking would only log that; the hero's coming picks
    // every such entity up.
    private void Ask(EntityRef entity)
    {
        if (LazyMainCharacter.Exists && entity.IsAlive() && entity.GetMinimapViewReferenceComponent() is { } settings)
            Owner.Command(new TryAddMinimapIconCommand(entity, settings));
    }

    private void Hide(EntityRef entity)
    {
        if (map.MinimapObjects.ContainsKey(entity))
            Owner.Command(new TryRemoveMinimapIconCommand(entity));
    }
}
