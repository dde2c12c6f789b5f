/*
 * Gives EntityContainer the calls that set a convert's product, price, locks and visibility, each
 * returning a container so that they chain.
 */
namespace Parvel.Content;

/// <summary>The words in which converts are described.</summary>
public static class ConvertAuthoring
{
    extension(EntityContainer convert)
    {
        // Each price line becomes one cost, in the same order: two lines give two costs, and a
        // price without lines an empty list.
        public EntityContainer Sells(int product, Price price) =>
            convert
                .With(new CounterReferenceComponentBluePrint { counter = product })
                .With(
                    new ConvertCostComponentBluePrint
                    {
                        costs =
                        [
                            .. price.Lines.Select(line => new EngineConvertFromResourceData(
                                line.Resource,
                                line.Amount
                            )),
                        ],
                    }
                );

        /// <param name="condition">Tests the hero, on behalf of the place.</param>
        /// <param name="reason">The term that the locked card shows.</param>
        public EntityContainer LockedUnless(PredicateBluePrint condition, string reason) =>
            convert.Edit<ConvertEnablePredicatesComponentBluePrint>(locks =>
                locks.predicates.Add(new(condition, reason))
            );

        // Takes a single condition, whereas LockedUnless adds an entry to a list with each call;
        // several tests have to be combined before they are passed here.
        public EntityContainer OfferedWhile(PredicateBluePrint condition) =>
            convert.With(new ConvertVisiblePredicatesComponentBluePrint { Predicate = condition });
    }
}
