/*
 * Nodes that search for entities and put what they find on the blackboard. Two go through the
 * whole world with a filter, two query an area around the bot, and FilterNode picks one entity
 * from a list stored earlier, such as that of FindEntitiesInRadiusNode. The area nodes build their
 * search in OnStart, while the world nodes turn their masks into a filter at each update. On a
 * miss, FindNearestEntityNode hands its key to Lost; the nodes that answer a plain Failure leave
 * the key as it was.
 */
namespace QOVAFramework.AI.Nodes;

/// <summary>Finds the first other entity, anywhere, that matches the masks and the predicates.</summary>
public sealed class FindEntityNode : BaseActionNode
{
    [SerializeItemResolver]
    public int[] includeHashTypes = new int[FilterMask.Capacity];

    [SerializeItemResolver]
    public int[] excludeHashTypes = new int[FilterMask.Capacity];

    [SerializeItemResolver]
    public List<IPredicate> Predicates = [];

    [SerializeItemResolver, BlackboardKey(typeof(EntityRef))]
    public string? ResultBKey;

    protected override State OnUpdate()
    {
        // The filter sets the order, so the entity found need not be near. The bot is passed as
        // the second entity, the one a candidate is compared with.
        foreach (var entity in World.Filter(includeHashTypes.GetMasks(), excludeHashTypes.GetMasks()))
            if (entity != Owner && Predicates.IsReady(entity, Owner))
                return Found(ResultBKey, entity);
        return State.Failure;
    }
}

/// <summary>Lists the matching movers around the bot. The key holds this node's own list, refilled by each search.</summary>
public sealed class FindEntitiesInRadiusNode : BaseActionNode
{
    [SerializeItemResolver]
    public float Radius;

    [SerializeItemResolver]
    public int[] IncludeHashTypes = new int[FilterMask.Capacity];

    [SerializeItemResolver]
    public int[] ExcludeHashTypes = new int[FilterMask.Capacity];

    [SerializeItemResolver]
    public List<IPredicate> Predicates = [];

    [SerializeItemResolver, BlackboardKey(typeof(List<EntityRef>))]
    public string? ResultBKey;

    private AreaSearch search = null!;
    private List<EntityRef> selectedTargets = null!;

    protected override void OnStart() =>
        (search, selectedTargets) = (new AreaSearch(World, IncludeHashTypes, ExcludeHashTypes), []);

    protected override State OnUpdate()
    {
        // The list is reused, so this also empties it for whoever still holds it from an earlier
        // search; a reader that needs the targets for longer must copy them.
        selectedTargets.Clear();
        using var results = search.Around(OwnerPosition, Radius);
        foreach (var result in results)
            if (
                result.Entity.ContainsMask<SyncTransformComponent>() && BehaviourTree.Accepts(result.Entity, Predicates)
            )
                selectedTargets.Add(result.Entity);
        // An empty list is reported through Found as well, so readers must check the count.
        return Found(ResultBKey, selectedTargets);
    }
}

public sealed class FindNearestEntityNode : BaseActionNode
{
    [SerializeItemResolver]
    public float Radius;

    [SerializeItemResolver]
    public int[] includeHashTypes = new int[FilterMask.Capacity];

    [SerializeItemResolver]
    public int[] excludeHashTypes = new int[FilterMask.Capacity];

    [SerializeItemResolver]
    public int[] includeStatusesHashTypes = [];

    [SerializeItemResolver]
    public int[] excludeStatusesHashTypes = [];

    [SerializeItemResolver]
    public List<IPredicate> predicates = [];

    [SerializeItemResolver, BlackboardKey(typeof(EntityRef))]
    public string? ResultBKey;

    private AreaSearch search = null!;
    private Func<EntityRef, bool> isWanted = null!;

    protected override void OnStart()
    {
        search = new AreaSearch(World, includeHashTypes, excludeHashTypes);
        // The lambda reads the predicates and status lists at each call, so only the masks are
        // tied to the start of the node.
        isWanted = candidate => BehaviourTree.Accepts(candidate, predicates) && HasRightStatuses(candidate);
    }

    /// <summary>Takes the first wanted candidate in the order the query gives them.</summary>
    protected override State OnUpdate()
    {
        using var results = search.Around(OwnerPosition, Radius);
        foreach (var result in results)
            if (isWanted(result.Entity))
                return Found(ResultBKey, result.Entity);
        return Lost(ResultBKey);
    }

    /// <summary>
    /// All the included statuses must be present and none of the excluded ones. A candidate without
    /// the status component passes before either list is read, even if included statuses are
    /// listed.
    /// </summary>
    private bool HasRightStatuses(EntityRef candidate)
    {
        if (!candidate.ContainsMask<StatusHolderComponent>())
            return true;

        foreach (var status in includeStatusesHashTypes)
            if (!candidate.HasStatus(status))
                return false;
        foreach (var status in excludeStatusesHashTypes)
            if (candidate.HasStatus(status))
                return false;
        return true;
    }
}

/// <summary>Picks from a list. Each entity is tested against the last one accepted, so predicates can rank them.</summary>
public sealed class FilterNode : BaseActionNode
{
    [SerializeItemResolver, BlackboardKey(typeof(List<EntityRef>))]
    public string? SourceBKey;

    [SerializeItemResolver, BlackboardKey(typeof(EntityRef))]
    public string? ResultBKey;

    [SerializeItemResolver]
    public List<IPredicate> Predicates = [];

    protected override State OnUpdate()
    {
        if (!Storage.TryGetValue(SourceBKey, out List<EntityRef>? candidates))
            return State.Failure;

        // The first candidate is tested against a default entity, so predicates must cope with
        // one. If A is accepted, B refused and C accepted, then B and C are both tested against A,
        // and C is the result. The order of the list therefore matters.
        EntityRef result = default;
        foreach (var candidate in candidates)
            if (Predicates.IsReady(candidate, result))
                result = candidate;
        // Covers two cases: no candidate was accepted, or the chosen one has died since the list
        // was filled.
        return result.IsAlive() ? Found(ResultBKey, result) : State.Failure;
    }
}

/// <summary>Finds the own side's place for a building.</summary>
public sealed class FindBuildingPlaceNode : BaseActionNode
{
    [SerializeItemResolver]
    public int[] includeHashTypes = new int[FilterMask.Capacity];

    [SerializeItemResolver]
    public int[] excludeHashTypes = new int[FilterMask.Capacity];

    [SerializeItemResolver]
    public int buildingID;

    [SerializeItemResolver, BlackboardKey(typeof(EntityRef))]
    public string? ResultBKey;

    protected override State OnUpdate()
    {
        // A buildingID left at 0 matches no place, even one whose planned building is 0 too. The
        // place must also share the bot's faction, and the first match in the filter's order is
        // taken.
        foreach (var place in World.Filter(includeHashTypes.GetMasks(), excludeHashTypes.GetMasks()))
            if (
                buildingID != 0
                && place.PlannedBuilding() == buildingID
                && FactionComponent.FactionOf(place) == FactionComponent.FactionOf(Owner)
            )
                return Found(ResultBKey, place);
        return State.Failure;
    }
}
