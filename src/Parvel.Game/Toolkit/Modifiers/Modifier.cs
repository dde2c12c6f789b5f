/*
 * Computes one step of a counter's value from the running value and the value before any modifier.
 * Modify stores what GetResult returns, and GetResult picks flat or percent arithmetic by value
 * type. Steps run in the order of the container, so a flat Set discards what came before it: 12
 * set to 5, then plus 3, gives 8. An enum value without a branch throws.
 */
namespace QOVAFramework.Core;

public enum ModifierCalculationType : byte
{
    /// <summary>
    /// As member zero, this is the calculation of a modifier or blueprint for which none was
    /// chosen.
    /// </summary>
    Add,
    Subtract,
    Multiply,
    Divide,
    Set,
}

public enum ModifierValueType : byte
{
    Value,

    /// <summary>A percentage of the unmodified value, so that two bonuses of 10% give 20%, not 21%.</summary>
    Percent,
}

/// <summary>Changes how one counter reads without changing its stored amount.</summary>
[UnionBase]
public interface IModifier
{
    int CounterID { get; }

    void Modify(ref float modifiedValue, float baseValue);
}

/// <summary>One arithmetic step applied to a counter's value.</summary>
[UnionKey(0)]
public record struct Modifier(
    [Field(0)] float amount,
    [Field(1)] ModifierCalculationType calculationType,
    [Field(2)] ModifierValueType valueType,
    [Field(3)] int CounterID
) : IModifier
{
    private const string InvalidCalculationType = "ModifierCalculationType is not valid";

    /// <summary>
    /// Zero, negative and NaN amounts throw when a Divide step is evaluated, not when the modifier
    /// is built.
    /// </summary>
    private readonly float Divisor =>
        amount > 0 ? amount : throw new ArgumentException($"Modifier amount {amount} is not valid for division.");

    public readonly void Modify(ref float modifiedValue, float baseValue) =>
        modifiedValue = GetResult(baseValue, modifiedValue);

    public readonly float GetResult(float baseValue, float modifiedValue) =>
        valueType switch
        {
            ModifierValueType.Value => CalculateValue(modifiedValue),
            ModifierValueType.Percent => CalculatePercent(baseValue, modifiedValue),
            _ => throw new ArgumentException("ModifierValueType is not valid"),
        };

    public readonly float CalculateValue(float modifiedValue) =>
        calculationType switch
        {
            ModifierCalculationType.Add => modifiedValue + amount,
            ModifierCalculationType.Subtract => modifiedValue - amount,
            ModifierCalculationType.Multiply => modifiedValue * amount,
            ModifierCalculationType.Divide => modifiedValue / Divisor,
            ModifierCalculationType.Set => amount,
            _ => throw new ArgumentException(InvalidCalculationType),
        };

    /// <summary>
    /// Add and Subtract take their share from the base, not from the running value: base 200,
    /// running value 220 and amount 10 give 220 + 2 * 10 = 240. Set has no percent form and throws.
    /// </summary>
    public readonly float CalculatePercent(float baseValue, float modifiedValue)
    {
        var onePercent = baseValue / 100;
        return calculationType switch
        {
            ModifierCalculationType.Add => modifiedValue + onePercent * amount,
            ModifierCalculationType.Subtract => modifiedValue - onePercent * amount,
            ModifierCalculationType.Multiply => modifiedValue * onePercent * amount,
            ModifierCalculationType.Divide => modifiedValue / (onePercent * Divisor),
            _ => throw new ArgumentException(InvalidCalculationType),
        };
    }

    public override readonly string ToString() =>
        $"{nameof(Modifier)}:{CounterID}|{amount}|{calculationType}|{valueType}";
}
