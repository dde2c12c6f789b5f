namespace Predicates;

/// <summary>Holds as long as NO entity of the world holds a mecha charge.</summary>
[UnionKey(130)]
public sealed class BarrelwalkerCreatedPredicate : IPredicate
{
    public bool IsReady(EntityRef target, EntityRef owner) =>
        target.World?.Filter(QMasks.MechaChargeHolderComponent).Count is null or 0;
}
