namespace Strategies;

/// <summary>Whether the local hero is of a faction.</summary>
public sealed class IsFactionNode : DilemmaDecision
{
    public int Faction;

    public override string TitleOfNode => "Is Faction";

    protected override bool Holds(EntityRef entity) => FactionComponent.FactionOf(LazyMainCharacter.Get()) == Faction;
}

/// <summary>Compares how many of the named entities have a component.</summary>
public sealed class ComponentCountPredicate : DilemmaDecision
{
    public PredicateCheckType CheckType;
    public int Value;
    public required string ObjectKeys;

    private readonly BluePrintsProvider blueprints = new();

    /// <summary>The name of the counted component's blueprint, as it was chosen.</summary>
    public string componentName = "";

    /// <summary>The type hash of the component counted.</summary>
    public required int index;

    public override string TitleOfNode => "Component Count";

    /// <summary>The names that may be chosen: those of the component blueprints, in the registry's order.</summary>
    public IEnumerable<string> ComponentNames => blueprints.Components.Values.Select(bluePrint => bluePrint.Name);

    /// <summary>Counts the component whose blueprint has the name; a name that none has changes nothing.</summary>
    public void ComponentNameChanged(string name) => index = blueprints.ComponentHashOr(name, index);

    protected override bool Holds(EntityRef entity)
    {
        MasksExtensions.TryGetMask(index, out var component);
        return CheckType.Check(
            entity.StrategyBlackboard.GetAll(ObjectKeys).Count(each => each.ContainsMask(component)),
            Value
        );
    }
}

/// <summary>Compares a counter of the local hero's team slot.</summary>
public sealed class SlotCounterPredicate : DilemmaDecision
{
    public PredicateCheckType CheckType;
    public int Value;
    public required int counterId;

    /// <summary>The names that a counter can be chosen by.</summary>
    public static IEnumerable<string> Counters => CountersMap.Indexes.Values;

    public override string TitleOfNode => "Slot Counter";

    public void CounterChanged(string name)
    {
        if (CounterIds.Of(name) is { } id)
            counterId = id;
    }

    protected override bool Holds(EntityRef entity) =>
        CheckType.Check(LazyMainCharacter.Get().GetTeamSlotComponent().GetSlotManager().GetAmount(counterId), Value);
}

/// <summary>Compares how many pieces of one kind of goods a named entity carries.</summary>
public sealed class StoredGoodsPredicate : DilemmaDecision
{
    public PredicateCheckType CheckType;
    public required int GoodsId;
    public int Value;
    public required string TargetEntity;

    public override string TitleOfNode => "Stored Goods";

    protected override bool Holds(EntityRef entity)
    {
        var stack = entity.StrategyBlackboard[TargetEntity].GetStoredGoodsStackComponent();
        return CheckType.Check(stack?.Goods.Count(goods => goods == GoodsId) ?? 0, Value);
    }
}

/// <summary>Whether a predicate holds for a named entity.</summary>
public sealed class IsPredicateNode : DilemmaDecision
{
    public required PredicateBluePrint Predicate;
    public required string TargetObjectKey;

    public override string TitleOfNode => "Is Predicate";

    protected override bool Holds(EntityRef entity) =>
        Predicate.GetPredicate().IsReady(entity.StrategyBlackboard[TargetObjectKey], default);
}

/// <summary>Whether the holder's phase is being torn down.</summary>
public class IsDisposeCall : DilemmaDecision
{
    public override string TitleOfNode => "Is Dispose Call";

    protected override bool Holds(EntityRef entity) => entity.GetStateContextComponent().IsDisposeCall;
}

/// <summary>Another name for <see cref="IsDisposeCall"/>.</summary>
public sealed class KEK : IsDisposeCall
{
    public override string TitleOfNode => "KEK";
}
