namespace Components;

/// <summary>Where an attack starts, and the offset from there to where it lands.</summary>
public sealed class AttackInfoComponent : PoolableComponent, IClientSide
{
    public Vector3 Origin;
    public Vector3 Direction;

    public override void Clone(IComponent from)
    {
        var source = (AttackInfoComponent)from;
        Origin = source.Origin;
        Direction = source.Direction;
    }

    public Vector3 CalculatePosition() => Origin + Direction;

    public override void Release() => Origin = Direction = default;
}
