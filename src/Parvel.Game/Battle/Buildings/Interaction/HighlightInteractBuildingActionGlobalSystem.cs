namespace Systems;

/// <summary>Lights the one place or building that the living local hero's action would act on.</summary>
public sealed class HighlightInteractBuildingActionGlobalSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactComponentGlobal<DeathTagComponent>
{
    private ConcurrencyList<EntityRef> _actionButtonHolders = null!;
    private EntityRef _lastBuilding;

    public override void InitSystem() => _actionButtonHolders = Owner.World.Filter(QMasks.ActionButtonHolderComponent);

    public void UpdateLocal()
    {
        var hero = LazyMainCharacter.Get();
        if (hero.GetActionTargetComponent() is not { } action || hero.ContainsMask(QMasks.DeathTagComponent))
            return;

        Owner.World.TryGetEntityByID(action.Target, out var target);
        var isBuilding =
            target.ContainsMask(QMasks.BuildingPlaceTagComponent) || target.ContainsMask(QMasks.BuildingTagComponent);
        MoveHighlightTo(isBuilding ? target : default);
        if (_actionButtonHolders.Count > 0)
            _lastBuilding
                .GetHighlightsHolderComponent()
                ?.ShowFor(_actionButtonHolders[0].GetActionButtonHolderComponent());
    }

    public void ComponentReactGlobal(DeathTagComponent component, ChangeTypes changeType)
    {
        if (changeType == ChangeTypes.Added && component.Owner.ContainsMask<MainCharacterTagComponent>())
            MoveHighlightTo(default);
    }

    private void MoveHighlightTo(EntityRef building)
    {
        if (building != _lastBuilding)
            _lastBuilding.GetHighlightsHolderComponent()?.Hide();
        _lastBuilding = building;
    }
}
