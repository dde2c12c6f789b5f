/*
 * Pairs an arithmetic step with its conditions; record equality compares both, so a container's
 * Contains and Remove find a modifier only if amount, counter, owner, mask and predicates agree.
 */
namespace QOVAFramework.Core;

/// <summary>A modifier together with the conditions under which it applies.</summary>
public record struct ModifierWithData([Field(0)] Modifier Modifier, [Field(1)] ModifierData Data = default)
{
    public readonly bool IsUnique => Has(ModifierDataMask.IsUnique);
    public readonly bool IsCondition => Has(ModifierDataMask.IsCondition);
    public readonly bool IsComplex => Has(ModifierDataMask.IsComplex);
    public readonly bool IsCollect => Has(ModifierDataMask.IsCollect);

    public override readonly string ToString() => $"{nameof(ModifierWithData)}:{Modifier}|{Data}";

    /// <summary>
    /// Flags can be combined, as IsCollect and IsCondition are; testing for non-zero is enough for
    /// a single-bit flag.
    /// </summary>
    private readonly bool Has(ModifierDataMask flag) => (Data.Mask & flag) != 0;
}
