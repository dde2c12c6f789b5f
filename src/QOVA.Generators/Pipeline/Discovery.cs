using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace QOVA.Generators;

/// <summary>Finds the types that a family generates for.</summary>
internal static class Discovery
{
    /// <summary>A model of every type declared in the compilation for which <paramref name="describe"/> gives one.</summary>
    /// <remarks>Models must compare by value and hold no symbols, or every edit reruns the family's output.</remarks>
    public static IncrementalValueProvider<EquatableArray<TModel>> CollectTypes<TModel>(
        this IncrementalGeneratorInitializationContext context,
        Func<INamedTypeSymbol, TModel?> describe
    )
        where TModel : class =>
        context
            .SyntaxProvider.CreateSyntaxProvider(
                static (node, _) => node is BaseTypeDeclarationSyntax,
                (syntax, token) => DeclaredType(syntax, token) is { } type ? describe(type) : null
            )
            .Where(static model => model is not null)
            .Collect()
            .Select(static (models, _) => new EquatableArray<TModel>(models.OfType<TModel>()));

    /// <summary>The types of the referenced assemblies that build on the framework, and of the framework itself.</summary>
    public static IEnumerable<INamedTypeSymbol> ReferencedTypes(this Compilation compilation) =>
        compilation
            .SourceModule.ReferencedAssemblySymbols.Where(UsesFramework)
            .SelectMany(assembly => TypesIn(assembly.GlobalNamespace));

    private static bool UsesFramework(IAssemblySymbol assembly) =>
        assembly.Name == Symbols.FrameworkAssembly
        || assembly.Modules.Any(module =>
            module.ReferencedAssemblies.Any(name => name.Name == Symbols.FrameworkAssembly)
        );

    private static IEnumerable<INamedTypeSymbol> TypesIn(INamespaceOrTypeSymbol scope) =>
        scope is INamespaceSymbol space
            ? space.GetMembers().SelectMany(TypesIn)
            : scope.GetTypeMembers().SelectMany(TypesIn).Prepend((INamedTypeSymbol)scope);

    // A partial type is described once, at its first declaration.
    private static INamedTypeSymbol? DeclaredType(GeneratorSyntaxContext syntax, CancellationToken token)
    {
        var type = syntax.SemanticModel.GetDeclaredSymbol((BaseTypeDeclarationSyntax)syntax.Node, token);
        var first = type?.DeclaringSyntaxReferences[0];
        return first?.SyntaxTree == syntax.Node.SyntaxTree && first.Span == syntax.Node.Span ? type : null;
    }
}
