/*
 * Walks a loaded bot towards its side's storage area and succeeds once the carried amount is zero.
 * OnStart collects the gates and forgets the earlier area and point; each update then makes sure
 * of the area, checks the load, and either continues the current walk or plans a new one. The node
 * does not unload the goods itself, it only watches the counter.
 */
namespace QOVAFramework.AI.Nodes;

/// <summary>Carries the bot's goods into its side's storage area. It fails while under way, with its key set.</summary>
public sealed class StoreResourcesNode : BaseActionNode
{
    [SerializeItemResolver, BlackboardKey(typeof(bool))]
    public string? InProgressBKey;

    private EntityRef storageArea;
    private List<EntityRef> gates = null!;
    private Vector3? storagePoint;

    protected override void OnStart()
    {
        (storageArea, storagePoint) = (default, null);
        // The gates are listed once per start, so one built later is not considered until OnStart
        // runs again.
        gates =
        [
            .. World
                .Filter(QMasks.BuildingIdentifierComponent)
                .Where(building => IsGate(building) && building.SidesWith(Owner)),
        ];
    }

    protected override State OnUpdate()
    {
        if (!storageArea.IsAlive() && !(storageArea = Owner.FindOwn(QMasks.StorageAreaComponent)).IsAlive())
            return State.Failure;

        if (Owner.GetAmount(CountersMap.CapacityCurrent) <= 0)
        {
            Movement.Clear();
            Storage.ResetValue(InProgressBKey);
            return State.Success;
        }

        if (storagePoint is { } point && Movement.IsHeadingFor(point))
            return KeepWalking();

        storagePoint = FindStoragePoint();
        if (!Movement.CalculationPath(OwnerPosition, storagePoint.Value))
            return Lost(InProgressBKey);

        Storage.SetValue(InProgressBKey, true);
        return KeepWalking();
    }

    private static bool IsGate(EntityRef building) =>
        building.GetBuildingIdentifierComponent().Index
            is BuildingIdentifierMap.Gates_Top
                or BuildingIdentifierMap.Gates_Bottom;

    /// <summary>Through the nearest gate, and the hero's own width beyond it.</summary>
    private Vector3 FindStoragePoint()
    {
        var bound = storageArea.GetStorageAreaComponent().bound;
        Vector3 centre = bound.Center;
        var nearestGate = gates
            .Select(gate => gate.GetTransformComponent())
            .OfType<TransformComponent>()
            .MinBy(gate => Vector3.DistanceSquared(gate.Position, OwnerPosition));
        // Without a gate, or with an area of zero X extent, the walk aims at the centre.
        var point = nearestGate is null || bound.Extents.AsVector.X == 0 ? centre : nearestGate.Position;
        var width = Owner.GetBoundHolderComponent()?.boundElements is [var body, ..] ? 2 * body.Extents.AsVector.X : 0;
        // With the centre at (0, 0, 0), the bot at (10, 0, 0), a gate at (4, 0, 0) and a body
        // extent of 0.5, width is 1 and the result is (3, 0, 0).
        return point - (OwnerPosition - centre).Normalized * width;
    }
}
