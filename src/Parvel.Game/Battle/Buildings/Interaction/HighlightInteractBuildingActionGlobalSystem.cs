/*
 * Follows the hero's action target from update to update. While the target is the same and its
 * entity lives, just that entity is refreshed; otherwise all places and buildings are walked, the
 * match is lit and the rest are hidden. The hero's death hides the markers and forgets the target.
 * The list of offered abilities is gathered at most once for a hero's turn and given back to the
 * pool at its end.
 */
namespace Systems;

/// <summary>Lights the place or building that a living local hero's action would act on, and no other.</summary>
public sealed class HighlightInteractBuildingActionGlobalSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactComponentGlobal<DeathTagComponent>
{
    private ConcurrencyList<EntityRef> mainCharacters = null!;
    private ConcurrencyList<EntityRef> buildingPlaces = null!;
    private ConcurrencyList<EntityRef> buildings = null!;
    private ConcurrencyList<EntityRef> actionButtonHolders = null!;
    private Guid lastTarget;
    /// <summary>
    /// The entity found for lastTarget, or default when none matched. It is kept so that a steady
    /// target costs no search.
    /// </summary>
    private EntityRef lastBuilding;
    private PooledList<int>? abilities;

    public override void InitSystem()
    {
        var world = Owner.World;
        // The second mask shuts out the dead; the first guarantees the target component that
        // UpdateLocal reads without a null check.
        mainCharacters = world.Filter(
            new FilterMask(QMasks.MainCharacterTagComponent, QMasks.ActionTargetComponent),
            new FilterMask(QMasks.DeathTagComponent)
        );
        buildingPlaces = world.Filter(
            new FilterMask(QMasks.BuildingPlaceTagComponent, QMasks.HighlightsHolderComponent)
        );
        buildings = world.Filter(new FilterMask(QMasks.BuildingTagComponent, QMasks.HighlightsHolderComponent));
        actionButtonHolders = world.Filter(QMasks.ActionButtonHolderComponent);
    }

    public void UpdateLocal()
    {
        foreach (var hero in mainCharacters)
        {
            var target = hero.GetActionTargetComponent()!.Target;
            // The living check matters when the lit entity is gone or none was found: the lists
            // are then searched again at each update, so an entity that appears later under this
            // id is still lit.
            if (target == lastTarget && lastBuilding.IsAlive())
            {
                // Shown again although the target is unchanged, since the buttons on offer may
                // have changed.
                if (target != Guid.Empty)
                    Highlight(lastBuilding);
                ReleaseAbilities();
                return;
            }

            // Cleared before the search, or a target without a match would leave the former
            // building remembered.
            lastBuilding = default;
            lastTarget = target;
            HighlightOnly(buildingPlaces, target);
            HighlightOnly(buildings, target);
            ReleaseAbilities();
        }
    }

    public void ComponentReactGlobal(DeathTagComponent component, ChangeTypes changeType)
    {
        if (changeType != ChangeTypes.Added || !component.Owner.ContainsMask<MainCharacterTagComponent>())
            return;

        // A dead hero drops out of the filter, so UpdateLocal would no longer hide these markers.
        lastBuilding.GetHighlightsHolderComponent()?.Hide();
        lastTarget = Guid.Empty;
        lastBuilding = default;
    }

    private void HighlightOnly(ConcurrencyList<EntityRef> entities, Guid target)
    {
        foreach (var entity in entities)
        {
            if (entity.GUID == target)
            {
                Highlight(entity);
                lastBuilding = entity;
            }
            else
                entity.GetHighlightsHolderComponent()?.Hide();
        }
    }

    private void Highlight(EntityRef entity)
    {
        // Shared by the calls of one pass. Without the HUD it stays null, and the entity's markers
        // are not touched.
        abilities ??= GatherAbilities();
        if (abilities is not null)
            entity.GetHighlightsHolderComponent()?.Show(abilities);
    }

    /// <summary>The abilities of the HUD's action buttons that are offered now; none without the HUD.</summary>
    private PooledList<int>? GatherAbilities()
    {
        if (actionButtonHolders.Count == 0)
            return null;

        var gathered = PooledList<int>.Get();
        foreach (var slot in actionButtonHolders[0].GetActionButtonHolderComponent()!.ActionButtons)
        {
            if (slot.ActionButton is { IsActive: true } button)
                gathered.Add(button.AbilityId);
        }

        return gathered;
    }

    /// <summary>
    /// Hands the list back and clears the field, so the next pass gathers afresh and never uses a
    /// list that has returned to the pool.
    /// </summary>
    private void ReleaseAbilities()
    {
        abilities?.Dispose();
        abilities = null;
    }
}
