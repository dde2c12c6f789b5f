/*
 * Keeps a list of own-side heroes near the gate and lets its length drive the doors: the first to
 * arrive opens them, the last to go closes them. A hero goes by leaving the trigger, dying or
 * being removed from the world, and all three paths end in TryClose. The armour is separate and
 * reacts to the fall of the linked building.
 */
namespace Systems;

/// <summary>Swings a gate open while heroes of its side are near, and strips its armour when its tower falls.</summary>
public sealed class GateAnimationSystem
    : BaseSystem,
        IClientSide,
        INeedView,
        IReactEntity,
        IReactCommand<TriggerEnterCommand>,
        IReactCommand<TriggerExitCommand>,
        IReactCommand<LinkedBuildingDestroyedCommand>,
        IReactComponentGlobal<DeathTagComponent>
{
    /// <summary>
    /// Holds a hero's id at most once, since the enter handler checks before adding. A second entry
    /// for one hero would keep the gate open after he left.
    /// </summary>
    private readonly List<Guid> actorsInRange = [];
    private AnimationDoor? animation;
    private GatesAnimation? gatesAnimation;

    public override void InitSystem() =>
        (animation, gatesAnimation) = (Owner.FindView<AnimationDoor>(), Owner.FindView<GatesAnimation>());

    public void CommandReact(TriggerEnterCommand command)
    {
        if (
            !command.Collider.TryGetActor(out var incoming)
            || !IsOwnHero(incoming)
            || actorsInRange.Contains(incoming.GUID)
        )
            return;

        actorsInRange.Add(incoming.GUID);
        TryOpen(incoming);
    }

    public void CommandReact(TriggerExitCommand command)
    {
        if (command.Collider.TryGetActor(out var outgoing))
            TryClose(outgoing);
    }

    public void CommandReact(LinkedBuildingDestroyedCommand command) => gatesAnimation?.EnableAnimation();

    public void ComponentReactGlobal(DeathTagComponent component, ChangeTypes changeType)
    {
        // Death is heard for the whole world; TryClose ignores those who are not in the list.
        if (changeType == ChangeTypes.Added)
            TryClose(component.Owner);
    }

    public void EntityReact(EntityRef entity, bool isAdded)
    {
        if (!isAdded)
            TryClose(entity);
    }

    private bool IsOwnHero(EntityRef entity) =>
        entity.ContainsMask<CharacterTagComponent>()
        && entity.GetCounterCollectionComponent().CountersTheSameTo(Owner, CountersMap.Faction);

    private void TryOpen(EntityRef incoming)
    {
        // Called after the hero is added, so a count of 1 means he is the first; with 2 the gate
        // is already open and must not be triggered again.
        if (actorsInRange.Count != 1)
            return;

        // The side is judged in the gate's own space, whatever its rotation: local Z of -2 opens
        // backward, 0 or more opens forward.
        if (Owner.View!.SceneObject.InverseTransformPoint(incoming.WorldPosition).Z < 0)
            animation?.OpenBackward();
        else
            animation?.OpenForward();
        Owner.World.Command(new PlaySoundByIdCommand(AudioTriggerIdentifierMap.OnGatesOpened, Owner));
    }

    private void TryClose(EntityRef gone)
    {
        // Remove has to come first: it turns away strangers and repeated departures, and makes the
        // count that of those who remain. With two heroes near, the first to leave brings it to 1
        // and the gate stays open.
        if (!actorsInRange.Remove(gone.GUID) || actorsInRange.Count > 0)
            return;

        animation?.Close();
        Owner.World.Command(new PlaySoundByIdCommand(AudioTriggerIdentifierMap.OnGatesClosed, Owner));
    }
}
