namespace QOVAFramework.AI.Conditions;

/// <summary>Combines other conditions, asking no more of them than it must.</summary>
public abstract class LogicalCondition
    : ICondition,
        ICheckOnError,
        IBeforeSerializationComponent,
        IAfterSerializationComponent
{
    [Field(0)]
    public List<ICondition> Conditions = [];

    public abstract bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target);

    public bool IsError() => false;

    public void BeforeSync() =>
        Conditions.ForEach(condition => (condition as IBeforeSerializationComponent)?.BeforeSync());

    // Read back inside a combination, a price condition got no costs of its own, and so judged every price paid.
    public void AfterSync() =>
        Conditions.ForEach(condition => (condition as IAfterSerializationComponent)?.AfterSync());

    protected bool AnyAnswers(bool answer, BaseBehaviourTree tree, EntityRef owner, EntityRef target)
    {
        // By index, with the count read afresh before each element.
        for (var index = 0; index < Conditions.Count; index++)
            if (Conditions[index].IsTrue(tree, owner, target) == answer)
                return true;
        return false;
    }
}

[UnionKey(0)]
public sealed class OrCondition : LogicalCondition
{
    public override bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) =>
        AnyAnswers(true, tree, owner, target);
}

[UnionKey(1)]
public sealed class AndCondition : LogicalCondition
{
    public override bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) =>
        !AnyAnswers(false, tree, owner, target);
}
