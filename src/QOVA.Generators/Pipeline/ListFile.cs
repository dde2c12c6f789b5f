using Microsoft.CodeAnalysis.Text;

namespace QOVA.Generators;

/// <summary>A plain list file, one entry a line, as a model can hold it.</summary>
internal sealed record ListFile(string Path, string Text)
{
    public static IncrementalValuesProvider<ListFile> Named(
        IncrementalGeneratorInitializationContext context,
        string name
    ) =>
        context
            .AdditionalTextsProvider.Where(file => System.IO.Path.GetFileName(file.Path) == name)
            .Select((file, cancellation) => new ListFile(file.Path, file.GetText(cancellation)?.ToString() ?? ""));

    /// <summary>Every line, numbered from 1, without its line break, and where it stands in the file.</summary>
    public IEnumerable<(int Number, string Text, SourceLocation At)> Lines()
    {
        var start = 0;
        for (var number = 1; start <= Text.Length; number++)
        {
            var end = Text.IndexOf('\n', start);
            if (end < 0)
                end = Text.Length;
            var line = Text.Substring(start, end - start).TrimEnd('\r');
            var position = new LinePositionSpan(new(number - 1, 0), new(number - 1, line.Length));
            yield return (number, line, new SourceLocation(Path, new TextSpan(start, line.Length), position));
            start = end + 1;
        }
    }
}
