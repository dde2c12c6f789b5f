/*
 * Pairs each predicate with a blueprint type of its own, which is all that is needed to author it.
 * No class here overrides FillPredicate, so nothing is copied into the predicate at this level. A
 * predicate that gains an authored reference needs a field and an override here.
 */
namespace QOVAFramework.Engine;

// Blueprints of the predicates that refer to nothing authored.

public sealed class BarrelwalkerCreatedPredicateBP : PredicateBluePrintContainer<BarrelwalkerCreatedPredicate>;

public sealed class BuildingPlaceOwnerPredicateBP : PredicateBluePrintContainer<BuildingPlaceOwnerPredicate>;

public sealed class HasFactionPredicateBP : PredicateBluePrintContainer<HasFactionPredicate>;

public sealed class IsHomingTargetPredicateBP : PredicateBluePrintContainer<IsHomingTargetPredicate>;

public sealed class SameFactionPredicateBP : PredicateBluePrintContainer<SameFactionPredicate>;

public sealed class SameProtectiveDomeAppliedPredicateBP
    : PredicateBluePrintContainer<SameProtectiveDomeAppliedPredicate>;

public sealed class TargetAndAbilityOwnerAreSamePredicateBP
    : PredicateBluePrintContainer<TargetAndAbilityOwnerAreSamePredicate>;

public sealed class TargetIsInsideHeritageStackPredicateBP
    : PredicateBluePrintContainer<TargetIsInsideHeritageStackPredicate>;

public sealed class TargetUnderHisProtectiveDomePredicateBP
    : PredicateBluePrintContainer<TargetUnderHisProtectiveDomePredicate>;

/// <summary>
/// Needs no counter reference, because the predicate reads CountersMap.Health on both sides. The
/// blueprint spells HP where the predicate spells Hp.
/// </summary>
public sealed class TargetHPLessThanOwnerPredicateBP : PredicateBluePrintContainer<TargetHpLessThanOwnerPredicate>;
