namespace QOVAFramework.Core;

/// <summary>Tags a component, system or command with the areas of the game it belongs to, and a comment.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Interface, AllowMultiple = true)]
public sealed class DocumentationAttribute(string tag, params string[] tagsAndComment) : Attribute
{
    public DocumentationAttribute(string segmentType, string comment)
        : this(segmentType, [comment]) { }

    public List<string> SegmentType { get; } = SegmentsOf(tag, tagsAndComment);

    public string? Comment { get; } = tagsAndComment.LastOrDefault();

    private static List<string> SegmentsOf(string tag, string[] tagsAndComment)
    {
        var segments = new List<string>(4) { tag };
        segments.AddRange(tagsAndComment.SkipLast(1));
        return segments;
    }
}
