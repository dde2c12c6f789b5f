/*
 * Builds trees of predicate blueprints: leaves that test one thing, and the wrappers All, Any, Not
 * and Owner that combine or redirect them. Nothing is evaluated or stored here, and each read of a
 * property makes a new blueprint, so changing one result leaves the others alone.
 */
namespace Parvel.Content;

/// <summary>Short forms of the common predicate blueprints. Each tests the target unless it says otherwise.</summary>
public static class When
{
    public static PredicateBluePrint Always => new TruePredicateBP();

    /// <summary>The target is on the owner's side.</summary>
    public static PredicateBluePrint Ally => new SameFactionPredicateBP();

    /// <summary>The target belongs to a side, and not to the owner's.</summary>
    public static PredicateBluePrint Enemy => All(new HasFactionPredicateBP(), Not(Ally));

    /// <summary>The target is the one whose ability this is.</summary>
    public static PredicateBluePrint Self => new TargetAndAbilityOwnerAreSamePredicateBP();

    /// <summary>
    /// Copies the array but keeps the same part objects. Enemy shows why parts are joined:
    /// Not(Ally) by itself does not demand that the target has a side, so a separate test asks for
    /// one.
    /// </summary>
    public static PredicateBluePrint All(params PredicateBluePrint[] parts) =>
        new AndPredicateBP { PredicateBluePrints = [.. parts] };

    public static PredicateBluePrint Any(params PredicateBluePrint[] parts) =>
        new OrPredicateBP { PredicateBluePrints = [.. parts] };

    public static PredicateBluePrint Not(PredicateBluePrint inner) => new NotPredicateBP { PredicateBluePrint = inner };

    /// <summary>Tests the owner in the target's place.</summary>
    public static PredicateBluePrint Owner(PredicateBluePrint inner) =>
        new SwapPredicateBP { PredicateBluePrint = inner };

    /// <summary>
    /// Stores the hash that TypesMap gives for T, not the type itself.
    /// </summary>
    public static PredicateBluePrint Has<T>()
        where T : IComponent => new ComponentPredicateBP { index = TypesMap.GetHashOfComponentByType<T>() };

    public static PredicateBluePrint Lacks<T>()
        where T : IComponent => Not(Has<T>());

    /// <summary>
    /// Holds the container object, not its name. A module gets the same object at each mention of a
    /// name, so it may be used here before its definition is complete.
    /// </summary>
    public static PredicateBluePrint Is(EntityContainer container) =>
        new ActorContainerPredicateBP { Container = container };

    /// <summary>
    /// The braces after predicate set members on the object that the blueprint already has; they do
    /// not replace it.
    /// </summary>
    public static PredicateBluePrint Counter(int counter, PredicateCheckType comparison, int amount) =>
        new CounterPredicateBP { counter = counter, predicate = { CalculationType = comparison, Amount = amount } };

    /// <summary>
    /// Both counters are ids and the share is a whole number: 45 in counter against 150 in of is 30
    /// percent.
    /// </summary>
    public static PredicateBluePrint Percent(int counter, int of, PredicateCheckType comparison, int percent) =>
        new CounterPercentPredicateBP
        {
            counter = counter,
            MaxCounter = of,
            predicate = { CalculationType = comparison, Percent = percent },
        };

    /// <summary>
    /// Takes no second counter for the maximum, unlike Percent.
    /// </summary>
    public static PredicateBluePrint Full(int counter) => new CounterIsMaxPredicateBP { counter = counter };

    /// <summary>The target is no farther away than the owner's counter says.</summary>
    public static PredicateBluePrint Within(int rangeCounter) =>
        new TargetInRangePredicateBP { CounterBluePrint = rangeCounter };

    public static PredicateBluePrint Carries(params int[] goods) =>
        new InHandStackPredicateBP { CounterBps = [.. goods.Select(id => (CounterBP)id)] };

    /// <summary>
    /// This id and those below are plain integers, so the compiler will not notice a status id
    /// passed as a class id.
    /// </summary>
    public static PredicateBluePrint Class(int classId) => new ClassPredicateBP { identifier = classId };

    public static PredicateBluePrint Tier(int tierId) =>
        new ClassTierPredicateBP { identifier = new() { Id = tierId } };

    public static PredicateBluePrint Status(int statusId) => new StatusPredicateBP { identifier = statusId };

    public static PredicateBluePrint AbilityType(int typeId) => new AbilityTypePredicateBP { identifier = typeId };

    public static PredicateBluePrint Building(int buildingId) =>
        new BuildingIdentifierPredicateBP { identifier = buildingId };
}
