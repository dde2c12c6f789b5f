namespace Components;

public sealed class TractorTagComponent : PoolableComponent;

/// <summary>Where the tractor's head points, and whether it is at work.</summary>
public sealed class TractorHeadDirectionComponent : NetworkVersionedBaseComponent
{
    [Field(0)]
    public Vector2Serialize Direction;

    /// <summary>The share of the remaining turn that the head makes in a second.</summary>
    [Field(1)]
    public float SpeedRotation = 7;

    [Field(2)]
    public bool IsActive;

    public override void Clone(IComponent from) => SpeedRotation = ((TractorHeadDirectionComponent)from).SpeedRotation;
}
