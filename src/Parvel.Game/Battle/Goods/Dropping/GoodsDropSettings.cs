/*
 * Holds the numbers for spreading dropped goods, as fields 0 to 3, and prints them with a decimal
 * point whatever the machine's culture.
 */
namespace Components;

/// <summary>How dropped goods are spread around their carrier.</summary>
public sealed class GoodsDropSettings
{
    [Field(0)]
    public float MaxRadius = 0.8f;

    [Field(1)]
    public float MinRadius;

    [Field(2)]
    public float MinSpread = 0.4f;

    [Field(3)]
    public float SearchDepth = 30;

    public override string ToString() =>
        FormattableString.Invariant(
            $"MaxRadius: {MaxRadius}, MinRadius: {MinRadius}, MinSpread: {MinSpread}, SearchDepth: {SearchDepth}"
        );
}
