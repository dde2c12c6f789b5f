using QOVA.AI.Conditions;
using QOVAFramework.AI;
using QOVAFramework.AI.Conditions;
using QOVAFramework.AI.Helpers;
using static Counters.CountersMap;

namespace Parvel.Game.Tests;

/// <summary>What a bot's side can pay for, out of the purse of the bot's team slot.</summary>
public sealed class PriceConditionTests : BattleFixture
{
    private const int Owned = 7;

    [Theory]
    [InlineData(true, false, 3, Owned, true)] // affordable
    [InlineData(true, false, 9, 8, false)] // too dear, and no listed class is owned
    [InlineData(true, false, 9, Owned, true)] // too dear, but a listed class is owned
    [InlineData(true, true, 9, 8, true)] // too dear, but hidden from the hero
    [InlineData(false, false, 3, Owned, false)] // no class-change point of the hero's side
    public void A_class_change_is_judged_by_its_visible_offers(
        bool pointIsOurs,
        bool hidden,
        int price,
        int ownedClass,
        bool expected
    )
    {
        var tree = Bot(wood: 5, ownedClass);
        Spawn(
            Side(pointIsOurs ? 0 : 1),
            new ChangeClassPointTagComponent(),
            new ConvertsHolderComponent { ConvertResolvers = [Offer(price, hidden)] }
        );
        var condition = new CheckCanChangeClassCondition { BuildingPlaceKey = "Place", ClassIds = [Owned] };
        var entities = World.RawEntities.Count;

        Assert.Equal(expected, condition.IsTrue(tree, tree.Owner, default));
        Assert.Equal(entities, World.RawEntities.Count);
    }

    [Fact]
    public void An_item_without_costs_is_affordable()
    {
        var tree = Bot(wood: 0, Owned);
        bool Asks(CheckItemCostCondition.CompareType wanted) =>
            new CheckItemCostCondition { RequiredResult = wanted }.IsTrue(tree, tree.Owner, default);

        Assert.Equal(
            (true, false),
            (Asks(CheckItemCostCondition.CompareType.Enough), Asks(CheckItemCostCondition.CompareType.NotEnough))
        );
    }

    /// <summary>A hero of side 0 whose slot holds the wood, standing by a place of its side stored under "Place".</summary>
    private BaseBehaviourTree Bot(float wood, int ownedClass)
    {
        Spawn(Amounts((Faction, 0), (Wood, wood)), new SlotManagerTagComponent { SlotId = 1 });
        var hero = Spawn(
            Side(0),
            new TeamSlotComponent { Slot = 1 },
            new CharacterMetaComponent { ClassMetaData = [ownedClass] }
        );
        var tree = Drive(hero);
        tree.Storage.SetValue("Place", Spawn(Side(0)));
        return tree;
    }

    private static EntityResolver Offer(int price, bool hidden)
    {
        List<IComponent> parts =
        [
            new CounterReferenceComponent { CounterId = Goods_SelectClass },
            new ConvertCostComponent { Costs = [new(Wood, price, 0)] },
        ];
        // A condition-less negation is never ready.
        if (hidden)
            parts.Add(new ConvertVisiblePredicatesComponent { Predicate = new NotPredicate() });
        return new EntityResolver { Components = [.. parts.Select(ResolversMap.Instance.GetLooseComponentContainer)] };
    }
}
