/*
 * Selects the terms that start with "Hints", compared case-sensitively, and gives the component
 * its own copy of the list when it is filled.
 */
namespace QOVAFramework.Engine;

public partial class HintsConfigComponentBluePrint
{
    private const string HintPrefix = "Hints";

    public List<string> HintTerms = [];

    /// <summary>Keeps those of the terms that are hints.</summary>
    public void Refresh(IEnumerable<string> terms) =>
        HintTerms = [.. terms.Where(term => term.StartsWith(HintPrefix, StringComparison.Ordinal))];

    public override void FillComponent(EntityRef? dealer) => component.HintTerms = [.. HintTerms];
}
