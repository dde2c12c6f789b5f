/*
 * Checks the records of QOVADocumentation for order, totals, separate arrays and exact names. The
 * tests read the shared Instance, and one also builds a second catalogue to compare arrays with.
 * The expected totals are literals, so adding, removing or retagging a record means updating them.
 */
namespace Parvel.Game.Tests.Documentation;

public sealed class CatalogueTests
{
    private static List<DocumentationRepresentation> Records => QOVADocumentation.Instance;

    [Fact]
    public void TheCatalogueIsWholeAndInOrder()
    {
        var names = Records.ConvertAll(record => record.DataType);

        Assert.Equal(names.Order(StringComparer.OrdinalIgnoreCase), names);
        // Each of the three tallies adds up to the same 1234 records, which is a quick check when
        // changing the numbers.
        Assert.Equal([203, 502, 529], Tally(record => (int)record.DocumentationType));
        Assert.Equal([21, 955, 212, 34, 8, 3, 1], Tally(record => record.SegmentTypes!.Length));
        Assert.Equal([83, 1128, 22, 1], Tally(record => record.Comments!.Length));

        // Returns only the group sizes, ordered by key. The keys are not compared, and a length
        // that no record has leaves no zero in the result.
        static IEnumerable<int> Tally(Func<DocumentationRepresentation, int> key) =>
            Records.CountBy(key).OrderBy(count => count.Key).Select(count => count.Value);
    }

    [Fact]
    public void ANewCatalogueSharesNoArray()
    {
        var arrays = Records
            .Concat(new QOVADocumentation().Documentations)
            .SelectMany(record => new[] { record.SegmentTypes, record.Comments });

        // Two catalogues with two arrays per record make four arrays for each record. Distinct
        // compares arrays by reference, so even empty ones must be separate instances.
        Assert.Equal(4 * Records.Count, arrays.Distinct().Count());
    }

    [Fact]
    public void GenericNamesKeepTheirArityInTheirPlace()
    {
        var names = Records.ConvertAll(record => record.DataType);
        // The suffix `1 is the runtime's mark for one type parameter, and it is part of the name
        // looked up.
        var global = names.IndexOf("IReactComponentGlobal`1");
        var local = names.IndexOf("IReactComponentLocal`1");

        Assert.Equal("IReactComponent", names[global - 1]);
        Assert.Equal("IReactNetworkVersionedComponent", names[local + 1]);
        Assert.DoesNotContain("IReactComponentGlobal", names);
        Assert.All(Records, record => Assert.Null(record.FilePath));
    }

    [Theory]
    [InlineData("CameraAimComponent", 0, 1)]
    [InlineData("ClassInfoComponent", 0, 0)]
    [InlineData("BeforeStartTimerUISystem", 0, 0)]
    [InlineData("PreviewIconComponent", 10, 2)]
    public void EmptyAndInheritedListsAreKeptAsTheyStand(string name, int segments, int comments)
    {
        // Single also requires the name to occur exactly once in the catalogue.
        var record = Records.Single(each => each.DataType == name);

        Assert.Equal((segments, comments), (record.SegmentTypes!.Length, record.Comments!.Length));
    }

    [Fact]
    public void InheritedWordsFollowTheTypesOwn()
    {
        var preview = Records.Single(each => each.DataType == "PreviewIconComponent");
        string[] own = ["UI", "Character", "Building", "Resources", "Ability"];

        // Repeated words are kept, so five own and five inherited segments make the ten expected
        // above.
        Assert.Equal([.. own, .. own], preview.SegmentTypes!);
        Assert.Contains(
            "Fraction",
            Records.Single(each => each.DataType == "FactionResourcesListenerSystem").SegmentTypes!
        );
    }
}
