namespace Systems;

/// <summary>Closes its UI unless the entity that it was opened for is on the local hero's side.</summary>
public sealed class HideOtherFactionWidgetSystem : BaseSystem, IClientSide, ILateUpdatable, IReactCommand<ShowUICommand>
{
    private EntityRef owner;

    public void CommandReact(ShowUICommand command) => Owner.World.TryGetEntityByID(command.Owner, out owner);

    public void UpdateLateLocal()
    {
        if (!owner.IsAlive() || !LazyMainCharacter.TryGet(out var hero))
            return;

        if (owner.GetCounterCollectionComponent()?.CountersTheSameTo(hero, CountersMap.Faction) == true)
            Owner.RemoveQovaSystem(this);
        else
            Owner.Command(new HideUICommand(Owner.UiId));
    }
}
