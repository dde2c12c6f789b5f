/*
 * Seats the ability's owner in this entity's first snap point at init, then watches it. Its death,
 * or its entering a graph node whose tag the predicate refuses, sends the command that destroys
 * this entity.
 */
namespace Systems;

/// <summary>Makes a flying entity carry its user, until that dies or strays onto forbidden ground.</summary>
public sealed class OccupyOwnerAsAmmoSystem
    : BaseSystem,
        IAfterEntityInit,
        IUpdatable,
        IReactGlobalNetworkCommand<NavGraphLeftCommand>
{
    private EntityRef abilityOwner;

    public void AfterEntityInit()
    {
        if (!Owner.TryGetAbilityOwner(out abilityOwner))
        {
            Owner.World.Debug.LogError($"Character '{Owner.GetAbilityOwnerComponent()?.OwnerGuid}' not found");
            return;
        }

        // A user who occupies something is carried along with it: from here on that vehicle's
        // GUID, death and ground count, not the user's.
        if (abilityOwner.TryGetOccupation(out var vehicle))
            abilityOwner = vehicle;
        Owner
            .GetOccupiedSlotsComponent()
            .Add(Owner.GetSnapCharacterPointsComponent().points[0], abilityOwner.GUID, isDirty: false);
    }

    public void UpdateLocal()
    {
        if (abilityOwner.ContainsMask<DeathTagComponent>())
            End();
    }

    public void CommandGlobalNetworkReact(NavGraphLeftCommand command, NetworkCommandContext context)
    {
        // The command is global, so moves of other entities are filtered out first.
        if (
            command.EntityRef == abilityOwner.GUID
            && !Owner.GetNavGridPredicateComponent().IsReady(command.GraphNodeTag)
        )
            End();
    }

    private void End() => Owner.World.Command(new DestroyEntityWorldCommand(Owner));
}
