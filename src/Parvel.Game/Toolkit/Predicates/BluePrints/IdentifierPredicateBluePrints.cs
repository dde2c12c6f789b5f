/*
 * Turns references to authored identifiers into the plain values that the predicates compare: an
 * integer Id, or a name for ActorContainerPredicate. An unset identifier becomes 0 and an unset
 * container null, and neither is logged. The field written differs between predicates, such as
 * TypeId, PointId or index, so a new blueprint has to fill the one its predicate reads.
 */
namespace QOVAFramework.Engine;

// Blueprints of the predicates that test for one identifier.

public sealed class AbilityTypePredicateBP : PredicateBluePrintContainer<AbilityTypePredicate>
{
    public AbilityTypeIdentifier? identifier;

    protected override void FillPredicate() => predicate.TypeId = identifier?.Id ?? 0;
}

public sealed class ActionPointPredicateBP : PredicateBluePrintContainer<ActionPointPredicate>
{
    public IdentifierContainer? IdentifierContainer;

    protected override void FillPredicate() => predicate.TypeId = IdentifierContainer?.Id ?? 0;
}

public sealed class AIInterestingPointPredicateBP : PredicateBluePrintContainer<AIInterestingPointPredicate>
{
    public AIInterestingPointIdentifier? identifier;

    protected override void FillPredicate() => predicate.PointId = identifier?.Id ?? 0;
}

public sealed class BuildingCountOfTypePredicateBP : PredicateBluePrintContainer<BuildingCountOfTypePredicate>
{
    public BuildingIdentifier? identifier;

    /// <summary>
    /// Only the building type is set here; the Count and CalculationType it is judged by stay as
    /// the predicate has them.
    /// </summary>
    protected override void FillPredicate() => predicate.Index = identifier?.Id ?? 0;
}

public sealed class BuildingIdentifierPredicateBP : PredicateBluePrintContainer<BuildingIdentifierPredicate>
{
    public BuildingIdentifier? identifier;

    protected override void FillPredicate() => predicate.TypeId = identifier?.Id ?? 0;
}

public sealed class ClassPredicateBP : PredicateBluePrintContainer<ClassPredicate>
{
    public ClassIdentifier? identifier;

    protected override void FillPredicate() => predicate.ClassId = identifier?.Id ?? 0;
}

public sealed class ClassTierPredicateBP : PredicateBluePrintContainer<ClassTierPredicate>
{
    public ClassTierIdentifier? identifier;

    protected override void FillPredicate() => predicate.TierId = identifier?.Id ?? 0;
}

public sealed class DamageTypePredicateBP : PredicateBluePrintContainer<DamageTypePredicate>
{
    public DamageTypeIdentifier? identifier;

    protected override void FillPredicate() => predicate.TypeId = identifier?.Id ?? 0;
}

public sealed class OccupationSlotIsEmptyPredicateBP : PredicateBluePrintContainer<OccupationSlotIsEmptyPredicate>
{
    public AbilityTypeIdentifier? identifier;

    /// <summary>
    /// The Id of an ability type serves as the seat index that SnapCharacterPointsComponent is
    /// asked for. An index for which the target has no seat makes the predicate hold while that
    /// component is alive, so a wrong identifier can pass unnoticed.
    /// </summary>
    protected override void FillPredicate() => predicate.index = identifier?.Id ?? 0;
}

public sealed class OccupiedInSlotPredicateBP : PredicateBluePrintContainer<OccupiedInSlotPredicate>
{
    public AbilityTypeIdentifier? identifier;

    /// <summary>
    /// Also uses an ability type's Id as the seat index, but the test is on the occupant: the
    /// target's own CharacterOccupiedTagComponent has to report this slot, and a target without
    /// that component fails.
    /// </summary>
    protected override void FillPredicate() => predicate.index = identifier?.Id ?? 0;
}

public sealed class StatusPredicateBP : PredicateBluePrintContainer<StatusPredicate>
{
    public StatusIdentifier? identifier;

    /// <summary>
    /// An unset identifier makes the predicate look for status 0, not for just any status.
    /// </summary>
    protected override void FillPredicate() => predicate.StatusID = identifier?.Id ?? 0;
}

public sealed class ActorContainerPredicateBP : PredicateBluePrintContainer<ActorContainerPredicate>
{
    public EntityContainer? Container;

    /// <summary>
    /// Null still matches: ActorContainerPredicate reads a target without an ActorContainerID
    /// component as null, so an unset container holds for such targets.
    /// </summary>
    protected override void FillPredicate() => predicate.ContainerID = Container?.Name;
}
