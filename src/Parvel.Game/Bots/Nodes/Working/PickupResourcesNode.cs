namespace QOVAFramework.AI.Nodes;

/// <summary>Walks to the nearest goods on the ground and picks them up. It fails while under way, with its key set.</summary>
public sealed class PickupResourcesNode : BaseActionNode
{
    [SerializeItemResolver]
    public float Radius;

    [SerializeItemResolver, BlackboardKey(typeof(bool))]
    public string? InProgressBKey;

    private AreaSearch search = null!;
    private EntityRef closestResource;
    private Vector3? resourcePositionCache;
    private Vector3 resourcePositionOnMap;

    protected override void OnStart()
    {
        search = new AreaSearch(World, new FilterMask(QMasks.ResourceTagComponent));
        Forget();
    }

    protected override State OnUpdate()
    {
        TrackResource();
        if (resourcePositionCache is not null && Movement.IsHeadingFor(resourcePositionOnMap))
            return KeepWalking();

        return
            closestResource.IsAlive()
            && Owner.GetActionTargetComponent() is { } action
            && Owner.ContainsMask<AbilitiesHolderComponent>()
            ? PickUp(action)
            : SetOut();
    }

    /// <summary>Drops goods that someone took; goods that are gone leave the walk to where they lay to run its course.</summary>
    private void TrackResource()
    {
        if (!closestResource.IsAlive())
            return;

        if (!closestResource.ContainsMask<ResourceTagComponent>())
        {
            Movement.Clear();
            Forget();
        }
        else if (closestResource.GetTransformComponent().Position is var position && position != resourcePositionCache)
        {
            Movement.SamplePositionOnMap(position, out resourcePositionOnMap);
            resourcePositionCache = position;
        }
    }

    private State PickUp(ActionTargetComponent action)
    {
        action.Target = closestResource.GUID;
        Owner.Execute(AbilityTypeIdentifierMap.PickUpGoodsFromGround, closestResource);

        // Goods that were refused must be walked to again rather than grasped at for ever.
        Forget();
        Movement.Clear();
        Storage.ResetValue(InProgressBKey);
        return State.Success;
    }

    private State SetOut()
    {
        closestResource = search.Nearest(OwnerPosition, Radius);
        if (
            !closestResource.IsAlive()
            || !Movement.CalculationPath(OwnerPosition, closestResource.GetTransformComponent().Position)
        )
            return Lost(InProgressBKey);

        Storage.SetValue(InProgressBKey, true);
        return KeepWalking();
    }

    private void Forget() => (closestResource, resourcePositionCache, resourcePositionOnMap) = (default, null, default);
}
