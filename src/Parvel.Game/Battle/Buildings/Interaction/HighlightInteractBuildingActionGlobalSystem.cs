namespace Systems;

/// <summary>Lights the one place or building that the living local hero's action would act on.</summary>
public sealed class HighlightInteractBuildingActionGlobalSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactComponentGlobal<DeathTagComponent>
{
    private ConcurrencyList<EntityRef> actionButtonHolders = null!;
    private EntityRef lastBuilding;

    public override void InitSystem() => actionButtonHolders = Owner.World.Filter(QMasks.ActionButtonHolderComponent);

    public void UpdateLocal()
    {
        var hero = LazyMainCharacter.Get();
        if (hero.GetActionTargetComponent() is not { } action || hero.ContainsMask(QMasks.DeathTagComponent))
            return;

        Owner.World.TryGetEntityByID(action.Target, out var target);
        var isBuilding =
            target.ContainsMask(QMasks.BuildingPlaceTagComponent) || target.ContainsMask(QMasks.BuildingTagComponent);
        MoveHighlightTo(isBuilding ? target : default);
        if (actionButtonHolders.Count > 0)
            lastBuilding
                .GetHighlightsHolderComponent()
                ?.ShowFor(actionButtonHolders[0].GetActionButtonHolderComponent());
    }

    public void ComponentReactGlobal(DeathTagComponent component, ChangeTypes changeType)
    {
        if (changeType == ChangeTypes.Added && component.Owner.ContainsMask<MainCharacterTagComponent>())
            MoveHighlightTo(default);
    }

    private void MoveHighlightTo(EntityRef building)
    {
        if (building != lastBuilding)
            lastBuilding.GetHighlightsHolderComponent()?.Hide();
        lastBuilding = building;
    }
}
