namespace Components;

/// <summary>The animation that an ability's user plays.</summary>
public sealed class AbilityAnimationComponent : PoolableComponent, INetworkComponent
{
    /// <summary>A <see cref="PlayerAnimatorTriggers"/> value.</summary>
    [Field(0)]
    public int animationID;

    public int GetId() => animationID;

    public override void Release() => animationID = 0;
}
