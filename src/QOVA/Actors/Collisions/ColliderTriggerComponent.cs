/*
 * Keeps the trigger zones of an entity's view by id and passes their enter, stay and exit events
 * to subscribers. Init collects the zones from the view's EngineTriggerComponents, which then
 * report back here under their ids. Subscribing before Init has no effect, because a callback for
 * an unknown id is dropped. Raising an event or unsubscribing needs an id that Init has found.
 */
namespace Components;

/// <summary>One trigger zone of a view, and who listens to it.</summary>
public sealed class ColliderTrigger(SceneObject trigger)
{
    public Action<Collider>? OnTriggerEnter;
    public Action<Collider>? OnTriggerStay;
    public Action<Collider>? OnTriggerExit;

    public SceneObject Trigger { get; } = trigger;
}

/// <summary>The trigger zones of an entity's view by id, with the entities that stand in each.</summary>
public sealed class ColliderTriggerComponent : BaseComponent, IClientSide, IInitable, INeedView
{
    private readonly Dictionary<int, ColliderTrigger> triggers = [];

    /// <summary>
    /// A set is made at the first entry of an entity, so an id may have none yet.
    /// </summary>
    public readonly Dictionary<int, HashSet<EntityRef>> InsideTriggerEntities = [];

    public IReadOnlyDictionary<int, ColliderTrigger> Triggers => triggers;

    public IEnumerable<int> GetIds => triggers.Keys;

    public void Init()
    {
        Owner.View.TryGetComponents<EngineTriggerComponent>(out var zones);
        // When zones share an id the first one keeps the entry, and the events of the others reach
        // its subscribers.
        foreach (var zone in zones)
            triggers.TryAdd(zone.ID, new ColliderTrigger(zone.SceneObject));
    }

    public void OnTriggerEnter(int id, Collider collider)
    {
        // The set is updated before the callbacks run, so a subscriber already finds the newcomer
        // inside. A collider without a living entity changes no set but is still announced.
        if (collider.TryGetActor(out var actor))
        {
            if (!InsideTriggerEntities.TryGetValue(id, out var inside))
                InsideTriggerEntities[id] = inside = [];
            inside.Add(actor);
        }

        triggers[id].OnTriggerEnter?.Invoke(collider);
    }

    public void OnTriggerStay(int id, Collider collider) => triggers[id].OnTriggerStay?.Invoke(collider);

    public void OnTriggerExit(int id, Collider collider)
    {
        // Here too the set changes first, so exit callbacks no longer find this entity in it.
        if (collider.TryGetActor(out var actor))
            InsideTriggerEntities.GetValueOrDefault(id)?.Remove(actor);
        triggers[id].OnTriggerExit?.Invoke(collider);
    }

    public bool HearsStays(int id) => Zone(id)?.OnTriggerStay != null;

    public void OnEnterSubscribe(int id, Action<Collider> callback) => Zone(id)?.OnTriggerEnter += callback;

    public void OnStaySubscribe(int id, Action<Collider> callback) => Zone(id)?.OnTriggerStay += callback;

    public void OnExitSubscribe(int id, Action<Collider> callback) => Zone(id)?.OnTriggerExit += callback;

    public void OnEnterUnsubscribe(int id, Action<Collider> callback) => triggers[id].OnTriggerEnter -= callback;

    public void OnStayUnsubscribe(int id, Action<Collider> callback) => triggers[id].OnTriggerStay -= callback;

    public void OnExitUnsubscribe(int id, Action<Collider> callback) => triggers[id].OnTriggerExit -= callback;

    private ColliderTrigger? Zone(int id) => triggers.GetValueOrDefault(id);
}
