namespace Components;

/// <summary>The view and the curve with which a spawned reward flies to its place.</summary>
public sealed class RewardSpawnMovementComponent : BaseComponent, IPreloadViewsProvider
{
    [Field(0)]
    public string? ViewReference;

    [Field(1)]
    public int MovementTypeId;

    public IEnumerable<AssetReference> Views => [ViewReference];
}
