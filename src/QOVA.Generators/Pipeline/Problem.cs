using Microsoft.CodeAnalysis.Text;

namespace QOVA.Generators;

/// <summary>A diagnostic that a model can hold: it compares by value and keeps no syntax tree alive.</summary>
internal sealed record Problem(DiagnosticDescriptor Descriptor, SourceLocation? At, EquatableArray<string> Arguments)
{
    public Diagnostic ToDiagnostic() =>
        Diagnostic.Create(Descriptor, At is null ? null : Location.Create(At.Path, At.Span, At.Lines), [.. Arguments]);
}

/// <summary>Where a symbol is declared.</summary>
internal sealed record SourceLocation(string Path, TextSpan Span, LinePositionSpan Lines)
{
    public static SourceLocation? Of(ISymbol symbol) =>
        symbol.Locations.FirstOrDefault() is { SourceTree: { } tree } location
            ? new(tree.FilePath, location.SourceSpan, location.GetLineSpan().Span)
            : null;
}
