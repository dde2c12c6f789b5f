/*
 * Forwards the trigger callbacks of one zone to its entity's ColliderTriggerComponent under the
 * zone's id. Zones is looked up afresh on each call, and when it is null the event is dropped.
 */
namespace Components;

/// <summary>A named trigger zone of a view, which reports to its entity's <see cref="ColliderTriggerComponent"/>.</summary>
public class EngineTriggerComponent : Behaviour, IHaveActor, ITriggerListener
{
    public IdentifierContainer? identifier;

    public EntityRef Actor { get; set; }

    public int ID => identifier?.Id ?? 0;

    /// <summary>
    /// Null before the entity is initialised, when the zones may not be collected yet, and once it
    /// carries the after-life tag.
    /// </summary>
    private ColliderTriggerComponent? Zones =>
        Actor.IsInited()
        && !Actor.ContainsMask<AfterLifeCompleteTagComponent>()
        && Actor.TryGetQovaComponent<ColliderTriggerComponent>(out var zones)
            ? zones
            : null;

    public virtual void OnTriggerEnter(Collider other) => Zones?.OnTriggerEnter(ID, other);

    public virtual void OnTriggerStay(Collider other) => Zones?.OnTriggerStay(ID, other);

    public virtual void OnTriggerExit(Collider other) => Zones?.OnTriggerExit(ID, other);

    public virtual bool HearsStays => Zones?.HearsStays(ID) == true;
}
