namespace QOVAFramework.Core;

/// <summary>The catalogue of documented types, in the order of their names.</summary>
/// <remarks>
/// A line of <c>Catalogue.tsv</c> is a name, a kind, the segment words and the comments; bars separate the items of the last two.
/// </remarks>
public class QOVADocumentation
{
    public List<DocumentationRepresentation> Documentations = [];

    private const string Table = "Catalogue.tsv";

    private static readonly Lazy<QOVADocumentation> Shared = new();

    public QOVADocumentation()
    {
        var records = new List<DocumentationRepresentation>();
        using var table = new StreamReader(typeof(QOVADocumentation).Assembly.GetManifestResourceStream(Table)!);
        while (table.ReadLine()?.Split('\t') is [var name, var kind, .. var lists])
            records.Add(
                new DocumentationRepresentation(
                    SegmentTypes: Items(lists.ElementAtOrDefault(0)),
                    Comments: Items(lists.ElementAtOrDefault(1)),
                    name,
                    Enum.Parse<DocumentationType>(kind)
                )
            );
        Documentations = records;
    }

    /// <summary>The records of one catalogue that is built when it is first asked for.</summary>
    public static List<DocumentationRepresentation> Instance => Shared.Value.Documentations;

    // Records are compared by their arrays' identity, so not even the empty ones are shared.
    private static string[] Items(string? list) =>
        (string[])(list ?? "").Split('|', StringSplitOptions.RemoveEmptyEntries).Clone();
}
