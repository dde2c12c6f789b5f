/*
 * Checks how predicate and modifier blueprints build their runtime objects. A blueprint builds its
 * predicate on the first GetPredicate and returns the same object from then on, which lets the
 * tests compare results by asking the inner blueprints again. The remaining tests cover empty or
 * missing parts: null entries, no counter, no inner predicate and unused mask slots.
 */
namespace Parvel.Game.Tests.Toolkit;

public sealed class PredicateBluePrintTests : Session.SessionFixture
{
    [Fact]
    public void InnerPredicatesKeepTheirOrderAndAreFilledOnce()
    {
        PredicateBluePrint[] inner = [new TruePredicateBP(), new TruePredicateBP(), new TruePredicateBP()];
        var and = new AndPredicateBP { PredicateBluePrints = [.. inner] };

        var predicate = (AndPredicate)and.GetPredicate();
        // Emptying the authored list after the first call shows that the predicate is not filled
        // again: it keeps its three entries.
        and.PredicateBluePrints.Clear();

        Assert.Same(predicate, and.GetPredicate());
        Assert.Equal(inner.Select(each => each.GetPredicate()), predicate.Predicates);
    }

    [Fact]
    public void ComponentsFilledFromOneContainerShareItsListWithoutTheEmptyEntries()
    {
        var (first, second) = (new TruePredicateBP(), new TruePredicateBP());
        // The null in the middle stands for an empty entry and must be skipped without disturbing
        // the order of the others.
        var container = new PredicatesComponentProxy(first, null, second);
        var (one, other) = (new PredicatesComponent(), new PredicatesComponent());

        container.FillPredicates(one, owner: null);
        container.FillPredicates(other, owner: null);

        // Both components hold the very same list, so a change made through one is seen by the
        // other.
        Assert.Same(one.Predicates, other.Predicates);
        Assert.Equal([first.GetPredicate(), second.GetPredicate()], one.Predicates ?? []);
    }

    [Fact]
    public void CountersGiveTheirIdsInOrderAndAnEmptyOneLeavesZero()
    {
        var (cost, gold) = (new CounterBP { Name = "Cost" }, new CounterBP { Name = "Gold" });

        var stack = (InHandStackPredicate)new InHandStackPredicateBP { CounterBps = [cost, gold] }.GetPredicate();
        var empty = (CounterPredicate)new CounterPredicateBP().GetPredicate();

        // 31194134 is the id of the name "Cost". The ids follow the authored order.
        Assert.Equal([31194134, gold.Id], stack.ids ?? []);
        Assert.Equal(0, empty.CounterId);
    }

    [Fact]
    public void AMissingInnerPredicateIsLoggedByTheWorldAndLeftUnset()
    {
        // The error is logged by the world in the static ClientWorldManager, so this test's world
        // is put there for the call and the previous one restored even if the call throws.
        using var scope = Host.Enter();
        var outer = ClientWorldManager.World;
        ClientWorldManager.World = World;
        NotPredicate not;
        try
        {
            not = (NotPredicate)new NotPredicateBP { Name = "NoInner" }.GetPredicate();
        }
        finally
        {
            ClientWorldManager.World = outer;
        }

        // A missing inner predicate does not throw; the outer one is still built, with null
        // inside, and the log line names the blueprint.
        Assert.Null(not.Predicate);
        Assert.Contains(
            Errors,
            line => line.EndsWith("[NoInner] Predicate blueprint is missing", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void ACollectConditionModifierCountsTheMaskedEntitiesAndAlwaysAsksTheTarget()
    {
        var modifier = new CollectConditionCountModifierBP
        {
            CounterID = new CounterBP { Name = "Gold" },
            Value = 2,
            include = ConfigurableComponentMask.Of(typeof(CounterCollectionComponent), typeof(CounterComponent)),
            Predicate = new TruePredicateBP(),
        };

        var (counted, data) = modifier.GetModifierInfo();

        Assert.Equal((2f, modifier.CounterID.Id), (counted.amount, counted.CounterID));
        Assert.Equal(ModifierDataMask.IsCollect | ModifierDataMask.IsCondition, data.Mask);
        // The blueprint above sets no target, yet the data must ask the target.
        Assert.Equal(TargetType.Target, data.PredicateTarget);
        Assert.Same(modifier.Predicate.GetPredicate(), data.Predicate);
        // The mask has six slots: the two types come first in the order given and zeros fill the
        // rest. An exclude mask that was not authored is six zeros, not null.
        Assert.Equal(
            [
                TypesMap.GetHashOfComponentByType<CounterCollectionComponent>(),
                TypesMap.GetHashOfComponentByType<CounterComponent>(),
                0,
                0,
                0,
                0,
            ],
            data.IncludeHash!
        );
        Assert.Equal(new int[6], data.ExcludeHash!);
    }
}
