namespace Components;

/// <summary>The named zones of a map.</summary>
public sealed class MapZonesComponent : PoolableComponent
{
    [Field(0)]
    public MapZoneDefinition[] Zones = [];

    public override void Release() => Zones = [];
}
