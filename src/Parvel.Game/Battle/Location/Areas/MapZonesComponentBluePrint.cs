/*
 * Turns the map zones authored in the engine into the MapZoneDefinition values that the map's
 * component carries.
 */
namespace QOVAFramework.Engine;

[Identifiers(
    "BrigesZone",
    "CenterZone",
    "LeftBaseZone",
    "LeftTowerZone",
    "RightBaseZone",
    "RightTowerZone",
    "WheelbarrowGoods"
)]
public sealed partial class MapZoneIdentifier : IdentifierContainer;

/// <summary>An authored map zone.</summary>
public sealed record EngineMapZone(MapZoneIdentifier MapZoneId, Vector2 Center, Vector2 Size);

public partial class MapZonesComponentBluePrint
{
    public EngineMapZone[] Zones = [];

    /// <summary>
    /// Replaces the whole array, keeping the authored order; each identifier is reduced to its
    /// number.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) =>
        component.Zones = [.. Zones.Select(zone => new MapZoneDefinition(zone.MapZoneId.Id, zone.Center, zone.Size))];
}
