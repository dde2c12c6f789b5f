namespace Parvel.Game.Tests.Documentation;

public sealed class CatalogueTests
{
    private static List<DocumentationRepresentation> Records => QOVADocumentation.Instance;

    [Fact]
    public void TheCatalogueIsWholeAndInOrder()
    {
        var names = Records.ConvertAll(record => record.DataType);

        Assert.Equal(names.Order(StringComparer.OrdinalIgnoreCase), names);
        Assert.Equal([203, 502, 529], Tally(record => (int)record.DocumentationType));
        Assert.Equal([21, 955, 212, 34, 8, 3, 1], Tally(record => record.SegmentTypes!.Length));
        Assert.Equal([83, 1128, 22, 1], Tally(record => record.Comments!.Length));

        static IEnumerable<int> Tally(Func<DocumentationRepresentation, int> key) =>
            Records.CountBy(key).OrderBy(count => count.Key).Select(count => count.Value);
    }

    [Fact]
    public void ANewCatalogueSharesNoArray()
    {
        var arrays = Records
            .Concat(new QOVADocumentation().Documentations)
            .SelectMany(record => new[] { record.SegmentTypes, record.Comments });

        Assert.Equal(4 * Records.Count, arrays.Distinct().Count());
    }
}
