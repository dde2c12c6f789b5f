namespace Components;

/// <summary>The local player's aim on the ground plane; on the ability only while the request is being processed.</summary>
public sealed class AbilityDirectionComponent : PoolableComponent, IClientSide
{
    public Vector2 Direction;

    public override void Clone(IComponent from) => Direction = ((AbilityDirectionComponent)from).Direction;

    public override void Release() => Direction = default;
}
