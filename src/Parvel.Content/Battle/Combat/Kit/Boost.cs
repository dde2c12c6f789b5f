namespace Parvel.Content;

/// <summary>Short forms of the modifiers that statuses and passives give.</summary>
public static class Boost
{
    public static ModifierBP Plus(int counter, float amount) =>
        new CountModifierBP { CounterID = counter, Value = amount };

    /// <summary>Negative for a loss.</summary>
    public static ModifierBP Percent(int counter, float percent) =>
        new CountModifierBP
        {
            CounterID = counter,
            ValueType = ModifierValueType.Percent,
            Value = percent,
        };

    /// <summary>More damage to the targets of which a predicate holds.</summary>
    public static ModifierBP DamageAgainst(PredicateBluePrint target, float percent) =>
        new ConditionCountModifierBP
        {
            CounterID = CountersMap.Damage,
            ValueType = ModifierValueType.Percent,
            Value = percent,
            Predicate = target,
            PredicateTargetType = TargetType.Target,
        };

    public static ModifierBP AttackSpeed(float percent) =>
        new CountModifierBP
        {
            CounterID = CountersMap.CooldownWhiteAttack,
            CalculationType = ModifierCalculationType.Divide,
            Value = 1 + percent / 100,
        };
}
