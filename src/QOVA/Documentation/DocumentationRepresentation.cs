namespace QOVAFramework.Core;

/// <summary>The kind of type that a catalogue entry describes.</summary>
public enum DocumentationType
{
    Common = 0,
    Component = 1,
    System = 2,
}

/// <summary>An entry of the documentation catalogue. Arrays compare by identity, and the path is not compared.</summary>
public record struct DocumentationRepresentation(
    string[]? SegmentTypes,
    string[]? Comments,
    string? DataType,
    DocumentationType DocumentationType,
    string? FilePath = null
)
{
    public readonly bool Equals(DocumentationRepresentation other) =>
        SegmentTypes == other.SegmentTypes
        && Comments == other.Comments
        && DataType == other.DataType
        && DocumentationType == other.DocumentationType;

    public override readonly int GetHashCode() =>
        unchecked(
            844987449 * IdentityHash(SegmentTypes)
            - 2087829359 * IdentityHash(Comments)
            - 1521134295 * (DataType?.GetHashCode(StringComparison.Ordinal) ?? 0)
            + (int)DocumentationType
            + 524386796
        );

    private static int IdentityHash(object? array) =>
        array is null ? 0 : System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(array);
}
