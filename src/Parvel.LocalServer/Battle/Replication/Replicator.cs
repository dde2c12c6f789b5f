using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>Watches the world's replicated entities and, once a tick, turns what has changed into messages.</summary>
internal sealed class Replicator(Match match)
    : BaseSystem,
        IServerSide,
        IReactEntity,
        IReactComponent,
        IReactGlobalCommand<ComponentEditedCommand>,
        IReactGlobalCommand<CounterChangedCommand>,
        IReactGlobalCommand<CounterFXCommand>
{
    private readonly List<Replica> replicas = [];
    private readonly Dictionary<Guid, Replica> byGuid = [];
    private readonly Outbox state = new();

    public void EntityReact(EntityRef entity, bool isAdded)
    {
        if (isAdded && entity.ContainsMask<NetworkEntityTagComponent>())
            Watch(new Replica(entity));
        else if (!isAdded && byGuid.Remove(entity.GUID, out var replica))
            Forget(replica);
    }

    public void ComponentReact(IComponent component, ChangeTypes changeType)
    {
        if (!Snapshots.Travels(component) || Find(component.Owner.GUID) is not { } replica)
            return;

        if (changeType == ChangeTypes.Removed)
            replica.Components.NoteRemoved(component);
        else
            replica.Components.NoteChanged(component);
    }

    public void CommandGlobalReact(ComponentEditedCommand command) =>
        ComponentReact(command.Component, ChangeTypes.UpdatedByDeserialization);

    public void CommandGlobalReact(CounterChangedCommand command) => Find(command.Owner.GUID)?.Counters.Note(command);

    public void CommandGlobalReact(CounterFXCommand command) =>
        Find(command.EntityID)?.Counters.NoteShown(command.CounterId);

    /// <summary>The one step: new entities, then their changes, then the rules' commands and the removals.</summary>
    public void Replicate(List<Attendee> attendees)
    {
        replicas.RemoveAll(static replica => replica.IsGone);

        // By index: an entity's abilities join the list as they are found.
        for (var i = 0; i < replicas.Count; i++)
        {
            if (!replicas[i].IsKnown)
                Introduce(replicas[i]);
        }

        for (var i = 0; i < replicas.Count; i++)
        {
            var replica = replicas[i];
            if (replica.IsGone)
                continue;

            replica.WriteChanges(state);
            replica.Pose?.WriteChanges(state, match);
            replica.Abilities.WriteChanges(state, this);
        }

        state.DeliverTo(attendees);
        match.Outbox.DeliverTo(attendees);
    }

    /// <summary>Sends a client that holds nothing every entity; its own hero follows once it has built the others.</summary>
    /// <returns>The entities that it has to build first.</returns>
    public Guid[] SendEverything(Attendee attendee)
    {
        var seat = attendee.Seat;
        var entities = replicas.FindAll(replica => replica is { IsKnown: true, IsAbility: false, IsGone: false });
        var others = entities.FindAll(replica => replica.Entity != seat.Hero);
        foreach (var replica in others)
            seat.SendNow(new SpawnEntityCommand(Snapshots.Of(replica.Entity)));

        var own = seat.IsObserver ? RoomContent.Observer : RoomContent.OwnHero;
        attendee.Send(Frames.Pack(new SpawnMainCharacterCommand(Snapshots.Of(seat.Hero, own))));
        foreach (var replica in entities)
        foreach (var removal in replica.Components.Removals())
            attendee.Send(Frames.Pack(removal));

        return [.. others.Select(replica => replica.Entity.GUID)];
    }

    /// <summary>Poses are not replayed, so a client that has missed some needs them all again.</summary>
    public void RepeatPoses() => replicas.ForEach(static replica => replica.Pose?.Repeat());

    /// <summary>An ability comes and goes with its holder's messages; only its changes are its own.</summary>
    public void WatchAbility(EntityRef ability)
    {
        // A collection that came later would travel whole, on top of the changes that filled it.
        ability.GetOrAddComponent<CounterCollectionComponent>();
        Watch(new Replica(ability) { IsAbility = true }).StartAfresh();
    }

    public void ForgetAbility(Guid ability)
    {
        if (byGuid.Remove(ability, out var replica))
            replica.IsGone = true;
    }

    /// <summary>An entity that clients have yet to hear of needs no notes: its snapshot will hold everything.</summary>
    private Replica? Find(Guid entity) => byGuid.GetValueOrDefault(entity) is { IsKnown: true } known ? known : null;

    private Replica Watch(Replica replica)
    {
        replicas.Add(replica);
        return byGuid[replica.Entity.GUID] = replica;
    }

    private void Introduce(Replica replica)
    {
        replica.StartAfresh();
        replica.Abilities.StartAfresh(this);
        state.Add(Audience.All, new SpawnEntityCommand(Snapshots.Of(replica.Entity)));
        foreach (var removal in replica.Components.Removals())
            state.Add(Audience.All, removal);
    }

    // The entity still has its components, so the blow that felled it can be told before it goes.
    private void Forget(Replica replica)
    {
        replica.IsGone = true;
        if (!replica.IsKnown || replica.IsAbility)
            return;

        replica.WriteChanges(match.Outbox);
        match.Outbox.Add(Audience.All, new RemoveEntityFromClientCommand(replica.Entity.GUID));
    }
}
