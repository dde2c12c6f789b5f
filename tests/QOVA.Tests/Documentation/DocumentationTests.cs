/*
 * Checks how documentation data is built from an attribute's arguments and how its entries compare
 * and hash. Arrays count by reference in both equality and hashing, so the tests keep one array
 * instance wherever equality is expected.
 */
using System.Runtime.CompilerServices;

namespace QOVA.Tests.Documentation;

public sealed class DocumentationTests
{
    /// <summary>
    /// The last text leaves the segments and becomes the comment; with no texts the comment stays
    /// null.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Tag", "a comment" }, new[] { "Character", "Tag" }, "a comment")]
    [InlineData(new string[0], new[] { "Character" }, null)]
    public void TheLastTextIsTheComment(string[] texts, string[] segments, string? comment)
    {
        var annotation = new DocumentationAttribute("Character", texts);

        Assert.Equal(segments, annotation.SegmentType);
        Assert.Equal(4, annotation.SegmentType.Capacity);
        Assert.Equal(comment, annotation.Comment);
    }

    [Fact]
    public void EntriesCompareTheirArraysByIdentityAndIgnoreThePath()
    {
        string[] segments = ["Character"];
        var entry = new DocumentationRepresentation(segments, null, "Hero", DocumentationType.Component, "a");

        Assert.Equal(entry, entry with { FilePath = "b" });
        Assert.Equal(entry.GetHashCode(), (entry with { FilePath = "b" }).GetHashCode());
        Assert.NotEqual(entry, entry with { SegmentTypes = ["Character"] });
    }

    [Fact]
    public void AnEntryHashesByItsOwnFormula()
    {
        string[] segments = ["Character"];
        var entry = new DocumentationRepresentation(segments, null, "Hero", DocumentationType.Component);
        // RuntimeHelpers supplies the identity hash of the array, and unchecked lets the products
        // wrap as int.
        var expected = unchecked(
            844987449 * RuntimeHelpers.GetHashCode(segments) - 1521134295 * "Hero".GetHashCode() + 1 + 524386796
        );

        // With three nulls just the constant and the type's share are left: 524386796 + 2.
        Assert.Equal(
            524386798,
            new DocumentationRepresentation(null, null, null, DocumentationType.System).GetHashCode()
        );
        Assert.Equal(expected, entry.GetHashCode());
    }
}
