/*
 * Settles on an entity in two steps, then asks Predicate about it with the owner as second
 * argument. CheckCharacter picks from the tree first, and OverrideTarget replaces that pick with a
 * stored entity.
 */
using QOVA.AI.Conditions;

namespace QOVAFramework.AI.Conditions;

/// <summary>Asks a predicate about one of the tree's entities, or about a stored one.</summary>
[UnionKey(103)]
public sealed class PredicateCondition : ICondition, ICheckOnError
{
    [Field(0)]
    public IPredicate? Predicate;

    [Field(1)]
    public bool OverrideTarget;

    [Field(2), BlackboardKey(typeof(EntityRef), isRequired: false)]
    public string? TargetFromEntityBKey;

    [Field(3)]
    public CheckTarget CheckCharacter;

    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target)
    {
        target = CheckCharacter.In(tree, otherwise: target);
        if (OverrideTarget)
        {
            if (tree.Storage.GetKeyValue(TargetFromEntityBKey) is not { IsSet: true } stored)
                return false;
            // A key that is set to something other than an entity passes the default entity on to
            // the predicate.
            target = stored.Value is EntityRef entity ? entity : default;
        }
        return Predicate?.IsReady(target, owner) == true;
    }

    /// <summary>
    /// Takes the place of the check by reflection in ConditionExtension, so a missing Predicate is
    /// not reported; IsTrue answers false for it.
    /// </summary>
    public bool IsError() => false;
}
