using System.Runtime.InteropServices;

namespace QOVAFramework.Core;

/// <summary>The modifiers of one counter, applied in the order in which they were added.</summary>
public sealed class ModifiersContainer
{
    [Field(0)]
    public List<ModifierWithData> Modifiers = [];

    /// <summary>False when the modifier is unique and an equal one is already held.</summary>
    public bool AddModifier(in ModifierWithData modifier)
    {
        if (modifier.IsUnique && Modifiers.Contains(modifier))
            return false;

        Modifiers.Add(modifier);
        return true;
    }

    public bool RemoveModifier(in ModifierWithData modifier) => Modifiers.Remove(modifier);

    public void Clear() => Modifiers.Clear();

    public float GetCalculatedValue(float value, EntityRef owner, EntityRef target, int childCounterId)
    {
        var current = value;
        foreach (ref readonly var modifier in CollectionsMarshal.AsSpan(Modifiers))
        {
            if (!modifier.IsCollect)
            {
                TryModify(modifier, owner, target, ref current, value, childCounterId);
                continue;
            }

            foreach (var collected in GetCollectedEntities(modifier.Data, owner))
            {
                if (!modifier.Data.ExcludeSelf || collected != owner)
                    TryModify(modifier, owner, collected, ref current, value, childCounterId);
            }
        }

        return current;
    }

    /// <summary>Whether both conditions hold.</summary>
    /// <remarks>A condition without its first predicate has nothing to evaluate: it does not hold, rather than failing on a null.</remarks>
    public static bool IsReady(in ModifierData data, EntityRef owner, EntityRef target)
    {
        return data.Predicate?.IsReady(Party(data.PredicateTarget), owner) is true
            && data.SecondPredicate?.IsReady(Party(data.SecondPredicateTarget), owner) is not false;

        EntityRef Party(TargetType type) => type == TargetType.Target ? target : owner;
    }

    private static void TryModify(
        in ModifierWithData modifier,
        EntityRef owner,
        EntityRef target,
        ref float current,
        float baseValue,
        int childCounterId
    )
    {
        if (modifier.IsCondition && !IsReady(modifier.Data, owner, target))
            return;
        if (modifier.IsComplex && (childCounterId == 0 || childCounterId != modifier.Data.ChildCounterID))
            return;

        modifier.Modifier.Modify(ref current, baseValue);
    }

    private static ConcurrencyList<EntityRef> GetCollectedEntities(in ModifierData data, EntityRef owner) =>
        owner.World.Filter(
            data.IncludeHash.GetMasks(),
            data.ExcludeHash.GetMasks(),
            data.IncludeMaskAsAny,
            excludeAny: true
        );
}
