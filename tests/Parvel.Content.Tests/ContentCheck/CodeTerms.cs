using System.Xml.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Parvel.Content.Tests;

/// <summary>
/// Finds the term keys that code names as literals, which no view holds for the inspector to meet: an argument given
/// to a parameter that takes a term (named <c>term</c>, or ending as a term member does), a value written to or
/// declared as such a member, and the constants that reach either. A key chosen by a condition counts both ways.
/// </summary>
public static class CodeTerms
{
    /// <summary>The projects whose code may name terms, each read from its own sources.</summary>
    public static readonly string[] Projects = ["Engine", "Parvel.Game", "Parvel.Content"];

    private static readonly CSharpParseOptions Parsing = new(LanguageVersion.CSharp14);

    private static readonly string[] ImplicitUsings =
    [
        "System",
        "System.Collections.Generic",
        "System.IO",
        "System.Linq",
        "System.Net.Http",
        "System.Threading",
        "System.Threading.Tasks",
    ];

    /// <summary>The folder that holds the sources, found above the tests' own.</summary>
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);

    /// <summary>Every term key that a project's code names, with the file and line where it does.</summary>
    public static IEnumerable<(string Term, string Where)> OfProject(string project, string? root = null)
    {
        root ??= Root;
        var folder = Path.Combine(root, "src", project);
        var sources = Directory
            .EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Where(file => !IsBuildOutput(Path.GetRelativePath(folder, file)))
            .Concat(LinkedSources(Path.Combine(folder, $"{project}.csproj")));
        var trees = sources
            .Select(file =>
                CSharpSyntaxTree.ParseText(File.ReadAllText(file), Parsing, Path.GetRelativePath(root, file))
            )
            .Append(CSharpSyntaxTree.ParseText(string.Concat(ImplicitUsings.Select(Using)), Parsing));
        return In(Compile(project, trees, References(exclude: project)));

        static string Using(string space) => $"global using global::{space};\n";
    }

    /// <summary>Every term key that the compilation's code names, with the file and line where it does.</summary>
    public static IEnumerable<(string Term, string Where)> In(Compilation compilation) =>
        from tree in compilation.SyntaxTrees.AsParallel()
        let model = compilation.GetSemanticModel(tree)
        from node in tree.GetRoot().DescendantNodes()
        from literal in TermsAt(node, model)
        where literal.Token.ValueText.Length > 0
        select (literal.Token.ValueText, Where(literal));

    public static CSharpCompilation Compile(
        string name,
        IEnumerable<SyntaxTree> trees,
        IEnumerable<MetadataReference> references
    ) =>
        CSharpCompilation.Create(
            name,
            trees,
            references,
            new CSharpCompilationOptions(
                OutputKind.DynamicallyLinkedLibrary,
                nullableContextOptions: NullableContextOptions.Enable
            )
        );

    /// <summary>The platform's assemblies and those built beside these tests, less the one compiled from source.</summary>
    public static IEnumerable<MetadataReference> References(string? exclude = null) =>
        AllReferences.Where(reference => Path.GetFileNameWithoutExtension(reference.FilePath) != exclude);

    private static readonly PortableExecutableReference[] AllReferences =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator)
            .Concat(Directory.EnumerateFiles(AppContext.BaseDirectory, "*.dll"))
            .DistinctBy(Path.GetFileName)
            .Select(file => MetadataReference.CreateFromFile(file)),
    ];

    private static string FindRoot(string folder) =>
        Directory.Exists(Path.Combine(folder, "src", "Parvel.Game"))
            ? folder
            : FindRoot(
                Path.GetDirectoryName(folder) ?? throw new DirectoryNotFoundException("no src/ above the tests")
            );

    private static bool IsBuildOutput(string relative) =>
        relative.StartsWith($"obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
        || relative.StartsWith($"bin{Path.DirectorySeparatorChar}", StringComparison.Ordinal);

    /// <summary>The files that a project takes from elsewhere, such as another project's global usings.</summary>
    private static IEnumerable<string> LinkedSources(string project) =>
        XDocument
            .Load(project)
            .Descendants("Compile")
            .Select(item => item.Attribute("Include")?.Value)
            .OfType<string>()
            .Select(include => Path.GetFullPath(include, Path.GetDirectoryName(project)!));

    private static IEnumerable<LiteralExpressionSyntax> TermsAt(SyntaxNode node, SemanticModel model) =>
        node switch
        {
            ArgumentSyntax argument when TakesTerm(argument, model) => ValuesOf(argument.Expression, model),
            AssignmentExpressionSyntax { Left: var member } assignment when HoldsTerm(NameOf(member)) => ValuesOf(
                assignment.Right,
                model
            ),
            VariableDeclaratorSyntax { Initializer.Value: var value } declarator
                when HoldsTerm(declarator.Identifier.ValueText) => ValuesOf(value, model),
            PropertyDeclarationSyntax property when HoldsTerm(property.Identifier.ValueText) => ValuesOf(
                    property.Initializer?.Value,
                    model
                )
                .Concat(ValuesOf(property.ExpressionBody?.Expression, model)),
            _ => [],
        };

    private static bool HoldsTerm(string? name) =>
        name is not null && (name == "term" || ViewInspector.HoldsTerm(name));

    private static string? NameOf(ExpressionSyntax member) =>
        member switch
        {
            IdentifierNameSyntax identifier => identifier.Identifier.ValueText,
            MemberAccessExpressionSyntax access => access.Name.Identifier.ValueText,
            MemberBindingExpressionSyntax binding => binding.Name.Identifier.ValueText,
            _ => null,
        };

    /// <summary>Whether any method that the argument may go to takes a term in its place.</summary>
    private static bool TakesTerm(ArgumentSyntax argument, SemanticModel model)
    {
        if (argument.Parent is not BaseArgumentListSyntax { Parent: { } call } list)
            return false;
        if (!MayBeKey(argument.Expression) || CalledName(call) is { } name && !TermTakers.Contains(name))
            return false;

        var info = model.GetSymbolInfo(call);
        var methods = info.Symbol is { } symbol ? [symbol] : info.CandidateSymbols;
        var index = list.Arguments.IndexOf(argument);
        return methods.OfType<IMethodSymbol>().Any(method => HoldsTerm(ParameterOf(method, argument, index)?.Name));
    }

    /// <summary>
    /// The names of the methods, and of the types whose constructors, take a term somewhere, so that only calls that
    /// may go to one are bound: binding every argument of the game would take the better part of a minute.
    /// </summary>
    private static readonly HashSet<string> TermTakers = FindTermTakers();

    private static HashSet<string> FindTermTakers()
    {
        const System.Reflection.BindingFlags Declared =
            System.Reflection.BindingFlags.DeclaredOnly
            | System.Reflection.BindingFlags.Public
            | System.Reflection.BindingFlags.NonPublic
            | System.Reflection.BindingFlags.Instance
            | System.Reflection.BindingFlags.Static;
        var methods =
            from project in Projects
            from type in System.Reflection.Assembly.Load(project).GetTypes()
            from method in type.GetMethods(Declared)
                .Cast<System.Reflection.MethodBase>()
                .Concat(type.GetConstructors(Declared))
            where method.GetParameters().Any(parameter => HoldsTerm(parameter.Name))
            select method.IsConstructor ? type.Name.Split('`')[0] : method.Name;
        return [.. methods];
    }

    /// <summary>The name that a call is written with, or null where only binding can tell what it calls.</summary>
    private static string? CalledName(SyntaxNode call) =>
        call switch
        {
            InvocationExpressionSyntax { Expression: var callee } => callee switch
            {
                SimpleNameSyntax simple => simple.Identifier.ValueText,
                MemberAccessExpressionSyntax access => access.Name.Identifier.ValueText,
                MemberBindingExpressionSyntax binding => binding.Name.Identifier.ValueText,
                _ => null,
            },
            ObjectCreationExpressionSyntax { Type: var type } => type switch
            {
                SimpleNameSyntax simple => simple.Identifier.ValueText,
                QualifiedNameSyntax qualified => qualified.Right.Identifier.ValueText,
                _ => null,
            },
            _ => null,
        };

    private static IParameterSymbol? ParameterOf(IMethodSymbol method, ArgumentSyntax argument, int index)
    {
        if (argument.NameColon is { } named)
            return method.Parameters.FirstOrDefault(parameter => parameter.Name == named.Name.Identifier.ValueText);
        if (index < method.Parameters.Length)
            return method.Parameters[index];
        return method.Parameters is [.., { IsParams: true } last] ? last : null;
    }

    /// <summary>What may stand for a key without binding it: a literal, a name or a choice between such.</summary>
    private static bool MayBeKey(ExpressionSyntax expression) =>
        expression
            is LiteralExpressionSyntax
                or IdentifierNameSyntax
                or MemberAccessExpressionSyntax
                or ConditionalExpressionSyntax
                or BinaryExpressionSyntax
                or SwitchExpressionSyntax
                or ParenthesizedExpressionSyntax
                or CollectionExpressionSyntax
                or ImplicitArrayCreationExpressionSyntax
                or ArrayCreationExpressionSyntax;

    /// <summary>The literals that an expression may take its value from, reaching through constants.</summary>
    private static IEnumerable<LiteralExpressionSyntax> ValuesOf(ExpressionSyntax? expression, SemanticModel model) =>
        expression switch
        {
            LiteralExpressionSyntax literal when literal.IsKind(SyntaxKind.StringLiteralExpression) => [literal],
            ParenthesizedExpressionSyntax inner => ValuesOf(inner.Expression, model),
            ConditionalExpressionSyntax choice => ValuesOf(choice.WhenTrue, model)
                .Concat(ValuesOf(choice.WhenFalse, model)),
            BinaryExpressionSyntax fallback when fallback.IsKind(SyntaxKind.CoalesceExpression) => ValuesOf(
                    fallback.Left,
                    model
                )
                .Concat(ValuesOf(fallback.Right, model)),
            SwitchExpressionSyntax choice => choice.Arms.SelectMany(arm => ValuesOf(arm.Expression, model)),
            CollectionExpressionSyntax items => items
                .Elements.OfType<ExpressionElementSyntax>()
                .SelectMany(item => ValuesOf(item.Expression, model)),
            ImplicitArrayCreationExpressionSyntax array => array.Initializer.Expressions.SelectMany(item =>
                ValuesOf(item, model)
            ),
            ArrayCreationExpressionSyntax { Initializer: { } items } => items.Expressions.SelectMany(item =>
                ValuesOf(item, model)
            ),
            IdentifierNameSyntax or MemberAccessExpressionSyntax => ConstantsOf(expression, model),
            _ => [],
        };

    /// <summary>The literal that a constant named here is declared with, if it is declared in this compilation.</summary>
    private static IEnumerable<LiteralExpressionSyntax> ConstantsOf(ExpressionSyntax name, SemanticModel model)
    {
        if (model.GetSymbolInfo(name).Symbol is not IFieldSymbol { IsConst: true } constant)
            return [];
        return constant
            .DeclaringSyntaxReferences.Select(reference => reference.GetSyntax())
            .OfType<VariableDeclaratorSyntax>()
            .Where(declarator => !HoldsTerm(declarator.Identifier.ValueText))
            .SelectMany(declarator =>
                declarator.Initializer?.Value is LiteralExpressionSyntax literal
                && literal.IsKind(SyntaxKind.StringLiteralExpression)
                    ? [literal]
                    : Array.Empty<LiteralExpressionSyntax>()
            );
    }

    private static string Where(SyntaxNode node)
    {
        var line = node.GetLocation().GetLineSpan();
        return $"{line.Path}:{line.StartLinePosition.Line + 1}";
    }
}
