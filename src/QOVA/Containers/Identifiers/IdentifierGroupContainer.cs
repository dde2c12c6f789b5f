/*
 * Pairs a list of authored identifiers with a copy of their ids, taken when the list is set.
 */
namespace QOVAFramework.Engine;

/// <summary>A named set of identifiers.</summary>
public class IdentifierGroupContainer : Asset
{
    public int Id => field != 0 ? field : field = IndexGenerator.GenerateIndex(Name);

    public List<int> Identifiers { get; } = [];

    public List<IdentifierContainer> identifiers
    {
        get;
        init => shiftIdentifiers(field = value);
    } = [];

    public bool HasIdentifier(int id) => identifiers.Exists(identifier => identifier.Id == id);

    /// <summary>
    /// Refills only the id copy; HasIdentifier searches the other list and does not see this
    /// change.
    /// </summary>
    public void shiftIdentifiers(List<IdentifierContainer> source)
    {
        Identifiers.Clear();
        Identifiers.AddRange(source.Select(identifier => identifier.Id));
    }
}
