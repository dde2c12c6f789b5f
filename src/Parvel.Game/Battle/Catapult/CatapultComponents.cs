namespace Components;

/// <summary>What a kind of goods, or a hero, does when a catapult has thrown it.</summary>
public sealed class CatapultAmmoInfoComponent : BaseComponent
{
    /// <summary>Of the mark on the ground.</summary>
    [Field(0)]
    public float Radius = 2;

    [Field(1)]
    public bool FriendlyFire;

    /// <summary>What appears where it lands.</summary>
    [Field(2)]
    public ProjectileSpawnPositionData[] ProjectileSpawnPositions = [];

    public override void Clone(IComponent from)
    {
        var source = (CatapultAmmoInfoComponent)from;
        (Radius, FriendlyFire, ProjectileSpawnPositions) = (
            source.Radius,
            source.FriendlyFire,
            source.ProjectileSpawnPositions
        );
    }
}

/// <summary>The ground on which a thrown hero may land.</summary>
public sealed class CatapultSettingsGlobalComponent : BaseComponent
{
    [Field(0)]
    public NavGridTagMask NavGridTagMask;

    public override void Clone(IComponent from) =>
        NavGridTagMask = ((CatapultSettingsGlobalComponent)from).NavGridTagMask;
}

/// <summary>How the time of a shot's flight grows with its distance.</summary>
public sealed class CatapultShootDurationByDistanceComponent : BaseComponent
{
    [Field(0)]
    public DurationByDistance Start = new();

    [Field(1)]
    public DurationByDistance End = new();

    public override void Clone(IComponent from)
    {
        var source = (CatapultShootDurationByDistanceComponent)from;
        (Start, End) = (source.Start, source.End);
    }

    public float EvaluateDuration(float distance) =>
        float.Lerp(
            Start.DurationMod,
            End.DurationMod,
            Maths.Clamp01(Maths.InverseLerp(Start.Distance, End.Distance, distance))
        );
}

/// <summary>Where a shot leaves the catapult, from its foot.</summary>
public sealed class CatapultShootingOffsetComponent : BaseComponent
{
    [Field(0)]
    public Vector3Serialize Offset;

    public override void Clone(IComponent from) => Offset = ((CatapultShootingOffsetComponent)from).Offset;
}

/// <summary>The point on the ground at which a catapult is aimed.</summary>
public sealed class CatapultShootingTargetComponent : NetworkVersionedBaseComponent, IPoolable
{
    private const float SmallestChange = 1e-4f;

    [Field(0)]
    private Vector2Serialize target;

    public int? PooledIndex { get; set; }

    public Vector2 Target
    {
        get => target;
        set
        {
            var change = Vector2.Abs(value - target.AsVector);
            IsDirty |= change.X >= SmallestChange || change.Y >= SmallestChange;
            target = value;
        }
    }

    public void Release()
    {
        target = default;
        ReleaseNetworkFields();
    }
}

/// <summary>Names the view of the mark on which a shot will land.</summary>
public sealed class CatapultIndicationReferenceComponent : BaseComponent, IClientSide, IPreloadViewsProvider
{
    public AssetReference Reference;

    public IEnumerable<AssetReference> Views => [Reference];

    public override void Clone(IComponent from) => Reference = ((CatapultIndicationReferenceComponent)from).Reference;
}
