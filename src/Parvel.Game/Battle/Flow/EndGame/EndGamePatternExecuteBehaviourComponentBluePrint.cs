/*
 * Converts the strike areas described in content into those of the runtime component, keeping
 * their order because it is their priority. CreateTargetArea fills only the list that the area's
 * type uses, and CreateOrder does the same work for each building order. Identifier objects are
 * reduced to their ids on the way.
 */
namespace QOVAFramework.Engine;

/// <summary>Buildings to strike, in this order or at random, as content describes them.</summary>
public sealed record EngineBuildingsOrder(bool Random, params BuildingIdentifier[] BuildingIdentifiers);

/// <summary>Where a pattern strikes, as content describes it.</summary>
public sealed class EnginePatternTargetArea
{
    public AreaPatternType AreaPatternType = AreaPatternType.RandomPointInZone;
    public MapZoneIdentifier?[] Zones = [];
    public EngineBuildingsOrder[] BuildingsOrders = [];
}

public partial class EndGamePatternExecuteBehaviourComponentBluePrint
{
    public EnginePatternTargetArea[] TargetPriority = [];

    public override void FillComponent(EntityRef? dealer) =>
        component.TargetPriority = Array.ConvertAll(TargetPriority, area => CreateTargetArea(area, dealer));

    private static EndGamePatternTargetArea CreateTargetArea(EnginePatternTargetArea authored, EntityRef? dealer)
    {
        // The list that belongs to the other type stays null, so readers must look at the type
        // first.
        var area = new EndGamePatternTargetArea { AreaPatternType = authored.AreaPatternType };
        switch (authored.AreaPatternType)
        {
            case AreaPatternType.RandomPointInZone:
                // OfType drops null entries, so two zones and an empty slot give two ids.
                area.Zones = [.. authored.Zones.OfType<MapZoneIdentifier>().Select(zone => zone.Id)];
                break;
            case AreaPatternType.Building:
                area.BuildingsOrders = Array.ConvertAll(authored.BuildingsOrders, CreateOrder);
                break;
            default:
                // The area is still returned, with neither list filled, so the priorities keep
                // their positions. Without a dealer nothing is logged.
                dealer?.World.Debug.LogError($"Unknown PatternType {authored.AreaPatternType}");
                break;
        }

        return area;
    }

    private static BuildingsOrder CreateOrder(EngineBuildingsOrder order) =>
        new() { Random = order.Random, BuildingIdentifiers = [.. order.BuildingIdentifiers.Select(kind => kind.Id)] };
}
