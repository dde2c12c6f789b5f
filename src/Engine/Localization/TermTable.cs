namespace Engine;

/// <summary>Terms with their texts. Every table in the catalogue takes part in translation.</summary>
/// <remarks>
/// One term a line: <c>term | English | Русский</c>. An empty or missing column falls back to English,
/// <c>\n</c> breaks a line, <c>\|</c> is a bar, and a line that starts with <c>#</c> is a comment.
/// </remarks>
public sealed class TermTable : Asset
{
    public const string FileExtension = ".terms";

    private const string BarStandIn = "\0";

    private readonly Dictionary<string, string[]> rows = [];

    /// <summary>Each term's texts, in the order of <see cref="Language.All"/>.</summary>
    public IReadOnlyDictionary<string, string[]> Rows => rows;

    public static TermTable Parse(string text, string name = "terms")
    {
        var table = new TermTable { Name = name };
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line.Length > 0 && line[0] != '#' && table.AddRow(line) is { } fault)
                throw new FormatException($"{name}, line {index + 1}: {fault}");
        }
        return table;
    }

    /// <summary>Adds every term file in the folder, at any depth, to the catalogue.</summary>
    public static void AddFolder(AssetCatalogue catalogue, string folder)
    {
        var files = Directory.EnumerateFiles(folder, $"*{FileExtension}", SearchOption.AllDirectories);
        foreach (var file in files.Order(StringComparer.Ordinal))
        {
            var key = Path.GetRelativePath(folder, file);
            catalogue.Add(key, () => Parse(File.ReadAllText(file), key));
        }
    }

    private string? AddRow(string line)
    {
        var cells = line.Replace(@"\|", BarStandIn).Split('|', StringSplitOptions.TrimEntries);
        if (cells.Length < 2 || cells.Length > Language.All.Count + 1 || cells[0].Length == 0)
            return "expected 'term | English | Russian'.";
        var texts = Enumerable
            .Range(1, Language.All.Count)
            .Select(column => cells.ElementAtOrDefault(column) is { Length: > 0 } cell ? cell : cells[1])
            .Select(cell => cell.Replace(BarStandIn, "|").Replace(@"\n", "\n"));
        return rows.TryAdd(cells[0], [.. texts]) ? null : $"'{cells[0]}' is defined twice.";
    }
}
