namespace Components;

/// <summary>What a homing projectile flies at.</summary>
public sealed class HomingTargetComponent : PoolableComponent
{
    [Field(0)]
    public Guid Target;

    /// <summary>The absolute height of its flight.</summary>
    [Field(1)]
    public float OffsetY;

    public override void Clone(IComponent from)
    {
        var template = (HomingTargetComponent)from;
        (Target, OffsetY) = (template.Target, template.OffsetY);
    }

    public override void Release() => (Target, OffsetY) = (Guid.Empty, 0);
}
