using Microsoft.CodeAnalysis.Text;

namespace QOVA.Generators;

/// <summary>A diagnostic that a model can hold: it compares by value and keeps no syntax tree alive.</summary>
internal sealed record Problem(DiagnosticDescriptor Descriptor, SourceLocation? At, EquatableArray<string> Arguments)
{
    public Diagnostic ToDiagnostic() => Diagnostic.Create(Descriptor, At?.ToLocation(), [.. Arguments]);
}

/// <summary>Where a symbol is declared.</summary>
internal sealed record SourceLocation(string Path, TextSpan Span, LinePositionSpan Lines)
{
    public static SourceLocation? Of(ISymbol symbol) =>
        symbol.Locations.FirstOrDefault() is { SourceTree: not null } location ? Of(location) : null;

    public static SourceLocation? Of(SyntaxReference? syntax) =>
        syntax is null ? null : Of(syntax.SyntaxTree.GetLocation(syntax.Span));

    private static SourceLocation Of(Location location) =>
        new(location.SourceTree!.FilePath, location.SourceSpan, location.GetLineSpan().Span);

    public Location ToLocation() => Location.Create(Path, Span, Lines);
}
