namespace Predicates;

/// <summary>Holds as long as NO entity of the world holds a mecha charge.</summary>
[UnionKey(130)]
public sealed class BarrelwalkerCreatedPredicate : IPredicate
{
    // The empty reference has no world, and so no entity that holds a charge, rather than failing on a null world.
    public bool IsReady(EntityRef target, EntityRef owner) =>
        target.World?.Filter(QMasks.MechaChargeHolderComponent).Count is null or 0;
}
