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

    public override readonly int GetHashCode() => HashCode.Combine(SegmentTypes, Comments, DataType, DocumentationType);
}
