namespace Components;

/// <summary>What a server knows of a location: its scene, its navigation grid and where a catapult may aim.</summary>
public sealed class LocationHolderComponent : BaseComponent, IServerSide
{
    /// <summary>The asset key of the location's scene.</summary>
    [Field(0)]
    public string? LocationGUID { get; set; }

    [Field(1)]
    public string? LocationName;

    [Field(2)]
    public GridInfo? GridInfo { get; set; }

    [Field(3)]
    public Vector3Serialize CatapultAimZoneCenter { get; set; }

    [Field(4)]
    public Vector3Serialize CatapultAimZoneSize { get; set; }

    public float CatapultAimZoneXMin => AimZone.Min.X;
    public float CatapultAimZoneXMax => AimZone.Max.X;
    public float CatapultAimZoneYMin => AimZone.Min.Y;
    public float CatapultAimZoneYMax => AimZone.Max.Y;
    public float CatapultAimZoneZMin => AimZone.Min.Z;
    public float CatapultAimZoneZMax => AimZone.Max.Z;

    private Bounds AimZone => new(CatapultAimZoneCenter, CatapultAimZoneSize);

    public override void Clone(IComponent from) => LocationName = ((LocationHolderComponent)from).LocationName;
}
