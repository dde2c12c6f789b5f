/*
 * Searches around the bot for resources that are ready for mining, and stores both the resource
 * and a place to stand beside it. OnStart builds the search and the test, then OnUpdate calls
 * Choose and works out the place. Subclasses change only the choice, through Wants or by
 * overriding Choose. One that overrides OnStart must call the base, or Search stays null.
 */
namespace QOVAFramework.AI.Nodes;

/// <summary>Which resource a search node looks for.</summary>
public enum FindingResource
{
    Stone,
    Wood,
    Both,
}

/// <summary>Finds a resource that is ready for mining, and the spot to mine it from.</summary>
public abstract class ResourceSearchNode : BaseActionNode
{
    private const float MiningDistanceDivisor = 1.5f;

    [SerializeItemResolver]
    public float Radius;

    [SerializeItemResolver, BlackboardKey(typeof(Vector3))]
    public string? ResultBKey;

    [SerializeItemResolver, BlackboardKey(typeof(EntityRef))]
    public string? ResultObjectBKey;

    private Func<EntityRef, bool> isWanted = null!;

    private protected AreaSearch Search { get; private set; } = null!;

    protected override void OnStart()
    {
        Search = new AreaSearch(World, new FilterMask(QMasks.ReadyForMiningTagComponent, QMasks.ResourceTypeComponent));
        // The type component is read without a check because the mask above already demands it.
        isWanted = resource => Wants(resource.GetResourceTypeComponent().CounterId);
    }

    protected override State OnUpdate()
    {
        var resource = Choose();
        if (!resource.IsAlive())
        {
            // The bot may still be on its way to a resource that is gone, so its path is dropped
            // too.
            Movement.Clear();
            return Lost(ResultBKey, ResultObjectBKey);
        }

        var position = resource.GetTransformComponent().Position;
        // Dividing keeps the bot well within its mining distance: a distance of 3 puts it 2 from
        // the resource's position, on the side it comes from.
        var reach = Character.GetMiningDistanceComponent().Distance / MiningDistanceDivisor;
        var standingPoint = position + (OwnerPosition - position).Normalized * reach;
        // When the map gives no sample, the computed point is stored as it is and the node still
        // reports the resource.
        Storage.SetValue(
            ResultBKey,
            Movement.SamplePositionOnMap(standingPoint, out var onMap) ? onMap : standingPoint
        );
        return Found(ResultObjectBKey, resource);
    }

    /// <summary>
    /// An override must return a default entity when it finds nothing, which OnUpdate treats as a
    /// miss.
    /// </summary>
    protected virtual EntityRef Choose() => Search.Nearest(OwnerPosition, Radius, isWanted);

    private protected abstract bool Wants(int resourceId);
}

/// <summary>Looks for one kind of resource, named by its counter.</summary>
public abstract class BaseFindResourceNode : ResourceSearchNode
{
    public abstract int ResourceId { get; }

    private protected sealed override bool Wants(int resourceId) => resourceId == ResourceId;
}

public sealed class FindRockNode : BaseFindResourceNode
{
    public override int ResourceId => CountersMap.Stone;
}

public sealed class FindTreeNode : BaseFindResourceNode
{
    public override int ResourceId => CountersMap.LogGoods;
}

public sealed class FindNearestResourceNode : ResourceSearchNode
{
    [SerializeItemResolver]
    public FindingResource ResourceType;

    /// <summary>
    /// An undefined value throws only once a resource is tested, not when the node starts.
    /// </summary>
    private protected override bool Wants(int resourceId) =>
        ResourceType switch
        {
            FindingResource.Stone => resourceId is CountersMap.Stone,
            FindingResource.Wood => resourceId is CountersMap.LogGoods,
            FindingResource.Both => resourceId is CountersMap.Stone or CountersMap.LogGoods,
            _ => throw new ArgumentOutOfRangeException(paramName: null, ResourceType, message: null),
        };
}

/// <summary>Takes any resource in range, of either kind.</summary>
public sealed class FindRandomResourceNode : ResourceSearchNode
{
    private Random random = null!;

    protected override void OnStart()
    {
        base.OnStart();
        random = CreateRandom();
    }

    protected override EntityRef Choose()
    {
        using var resources = Search.Around(OwnerPosition, Radius);
        // An empty result is handled first, since Next(0) gives 0 and there is no element 0. With
        // 3 resources the index is 0, 1 or 2, each equally likely, whatever the distance.
        return resources.Count == 0 ? default : resources[random.Next(resources.Count)].Entity;
    }

    private protected override bool Wants(int resourceId) => true;
}
