/*
 * Closes the generic blueprint container over one client or UI predicate per class, which gives
 * each predicate a concrete blueprint type.
 */
namespace QOVAFramework.Engine;

// These carry nothing but their predicate, whose fields are authored directly.
public sealed class AnyWindowOpenedPredicateBp : PredicateBluePrintContainer<AnyWindowOpen>;

public sealed class BattleChatOpenedPredicateBp : PredicateBluePrintContainer<BattleChatOpenedPredicate>;

/// <summary>
/// With no Identifier set this predicate is false for every target, as are the UI tag and UI
/// visible ones below.
/// </summary>
public sealed class ConcreteScreenOpenedPredicateBP : PredicateBluePrintContainer<ConcreteScreenOpenedPredicate>;

public sealed class DeviceTypePredicateBP : PredicateBluePrintContainer<DeviceTypePredicate>;

public sealed class RoleTypePredicateBP : PredicateBluePrintContainer<RoleTypePredicate>;

public sealed class UITagPredicateBp : PredicateBluePrintContainer<UITagPredicate>;

public sealed class UIVisiblePredicateBp : PredicateBluePrintContainer<UIVisiblePredicate>;

public sealed class VisualHideStatePredicateBP : PredicateBluePrintContainer<VisualHideStatePredicate>;
