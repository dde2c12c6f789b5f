/*
 * Filters trigger events by a switch for each kind and by the visitor's components, then hands
 * those that pass to the base class first and to the matching signal second. The filter is a mask
 * that IncludeComponentChanged builds from a list of names, for the first time in OnStart.
 */
namespace Components;

/// <summary>A trigger zone that heeds only entities with one of some components, and also tells listeners in its view.</summary>
public sealed class EngineTriggerEventsComponent : EngineTriggerComponent
{
    private readonly Dictionary<string, int> nameToIndx;

    public EngineTriggerEventsComponent()
    {
        nameToIndx = new BluePrintsProvider().ComponentHashesByName();
        ComponentNames = [.. nameToIndx.Keys];
    }

    public bool isEnter;
    public bool isStay;
    public bool isExit;

    /// <summary>Names of component blueprints. Unknown ones are skipped.</summary>
    public List<string> IncludeComponentMask = [];

    private FilterMask include;

    public IReadOnlyList<string> ComponentNames { get; }

    public Signal<Collider> OnEnterAction { get; } = new();

    public Signal<Collider> OnStayAction { get; } = new();

    public Signal<Collider> OnExitAction { get; } = new();

    /// <summary>
    /// Call this after changing IncludeComponentMask, because the events read only the mask built
    /// here.
    /// </summary>
    public void IncludeComponentChanged()
    {
        // Unknown names are dropped before Take counts, so they use up none of the mask's
        // capacity. Known names beyond the capacity are ignored.
        var known = IncludeComponentMask.Where(nameToIndx.ContainsKey).Take(FilterMask.Capacity);
        include = known.Select(name => nameToIndx[name]).ToArray().GetMasks();
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (!isEnter || !Heeds(other))
            return;

        base.OnTriggerEnter(other);
        OnEnterAction.Raise(other);
    }

    public override void OnTriggerStay(Collider other)
    {
        if (!isStay || !Heeds(other))
            return;

        base.OnTriggerStay(other);
        OnStayAction.Raise(other);
    }

    public override bool HearsStays => isStay;

    public override void OnTriggerExit(Collider other)
    {
        if (!isExit || !Heeds(other))
            return;

        base.OnTriggerExit(other);
        OnExitAction.Raise(other);
    }

    protected override void OnStart()
    {
        // A missing component is only logged; the mask is built either way.
        if (Actor.IsAlive() && !Actor.ContainsMask<ColliderTriggerComponent>())
            Actor.World.Debug.LogError("EntityRef is not have ColliderTriggerComponent");
        IncludeComponentChanged();
    }

    /// <summary>
    /// A collider without an actor is ignored, and one matching component is enough.
    /// </summary>
    private bool Heeds(Collider other) => other.TryGetActor(out var visitor) && visitor.ContainsAnyFromMask(include);
}
