using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace QOVA.Generators.Tests;

public sealed class GeneratorTests
{
    private const string Usings = """
        using Components;
        using QOVAFramework.Core;
        using QOVAFramework.Engine;
        using QOVAFramework.Network;
        using QOVAFramework.Serialization;
        namespace Sample;

        """;

    private static readonly MetadataReference[] References =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator)
            .Where(path => !Path.GetFileName(path).StartsWith("QOVA.Generators", StringComparison.Ordinal))
            .Select(path => MetadataReference.CreateFromFile(path)),
    ];

    [Theory]
    [InlineData("QOVA001", "class Salt : BaseComponent; class Slat : BaseSystem;", "Sample.Salt", "Sample.Slat")]
    [InlineData("QOVA001", "class VeiwComponent : BaseComponent;", "VeiwComponent", "Components.ViewComponent")]
    [InlineData("QOVA003", "class Outer { class Hidden : BaseSystem; }", "Sample.Outer.Hidden")]
    [InlineData(
        "QOVA040",
        "[Identifiers(\"Salt\", \"Slat\")] partial class Kind : IdentifierContainer;",
        "Salt",
        "Slat"
    )]
    [InlineData("QOVA101", "class Twice : BaseComponent { [Field(0)] public int Wood, Ore; }", "Twice", "Wood", "Ore")]
    [InlineData("QOVA102", "class Odd : BaseComponent { [Field(0)] public World Home; }", "Odd.Home", "World")]
    [InlineData("QOVA106", "struct Salt : INetworkCommand; struct Slat : INetworkCommand;", "Salt", "Slat")]
    [InlineData(
        "QOVA101",
        "[UnionBase] interface IRule; [UnionKey(3)] class Wide : IRule; [UnionKey(3)] class Narrow : IRule;",
        "Sample.IRule",
        "Sample.Wide",
        "Sample.Narrow"
    )]
    public void AMistakeFailsTheBuildAndNamesItsCause(string id, string source, params string[] names)
    {
        var diagnostics = Generate(Compile(source)).GetRunResult().Diagnostics;

        var error = Assert.Single(diagnostics);
        Assert.Equal((id, DiagnosticSeverity.Error), (error.Id, error.Severity));
        Assert.All(names, name => Assert.Contains(name, error.GetMessage()));
    }

    [Fact]
    public void AClashWithAReferencedAssemblyFailsTheBuildToo()
    {
        const string Library = """
            public struct Salt : INetworkCommand;
            [UnionBase] public interface IRule;
            [UnionKey(3)] public class Wide : IRule;
            """;
        var library = Compile(Library).WithAssemblyName("Library");
        using var image = new MemoryStream();
        Assert.True(library.Emit(image, cancellationToken: TestContext.Current.CancellationToken).Success);
        var program = Compile("struct Slat : INetworkCommand; [UnionKey(3)] class Narrow : IRule;")
            .AddReferences(MetadataReference.CreateFromImage(image.ToArray()));

        var errors = Generate(program).GetRunResult().Diagnostics.OrderBy(error => error.Id).ToList();

        Assert.Equal(["QOVA101", "QOVA106"], errors.Select(error => error.Id));
        Assert.All(
            ["Sample.IRule", "Sample.Wide", "Sample.Narrow"],
            name => Assert.Contains(name, errors[0].GetMessage())
        );
        Assert.All(["Sample.Salt", "Sample.Slat"], name => Assert.Contains(name, errors[1].GetMessage()));
    }

    [Fact]
    public void TheDataKeyListNamesItsMembersAndFailsOnAMistake()
    {
        var keys = new KeyList("ComponentDataKeys.txt", "0 Pace\n1 Unbuilt\n2 Gait\nthree Stride\n0 Walk\n4 Pace\n");
        var compilation = Compile("class Pace : BaseComponent; class Gait : BaseComponent;");

        var run = Generate(compilation, keys).GetRunResult();

        var members = run.GeneratedTrees.Single(tree => tree.FilePath.EndsWith("DataUnion.g.cs")).ToString();
        Assert.Contains("IData), 0, typeof(global::QOVAFramework.Core.PaceResolver.Data)", members);
        Assert.Contains("IData), 2, typeof(global::QOVAFramework.Core.GaitResolver.Data)", members);
        Assert.DoesNotContain("Unbuilt", members);
        Assert.Collection(
            run.Diagnostics.Select(error => $"{error.Id} {error.GetMessage()}"),
            error => Assert.StartsWith("QOVA108 ComponentDataKeys.txt line 4, \"three Stride\"", error),
            error => Assert.Equal("QOVA101 'ComponentDataKeys.txt' gives key 0 to both 'Pace' and 'Walk'", error),
            error => Assert.StartsWith("QOVA108 ComponentDataKeys.txt line 6, \"4 Pace\"", error)
        );
    }

    [Fact]
    public void EditingAMethodBodyRerunsNoOutput()
    {
        const string Source = """
            public partial class Mover : BaseSystem, IReactGlobalNetworkCommand<Move>
            {
                public void CommandGlobalNetworkReact(Move command, NetworkCommandContext context) { /*body*/ }
            }
            public partial class Mover;
            public record struct Move([Field(0)] int Steps) : INetworkCommand;
            public class Pace : PoolableComponent
            {
                [Field(0)] public float Speed;
                public override void Release() { /*body*/ }
            }
            [Identifiers("Walk", "Run")] public partial class Gait : IdentifierContainer;
            """;
        var before = Compile(Source);
        var edited = Parse(Source.Replace("/*body*/", "\n Owner.GetPace().Speed = 0; \n"));
        var after = before.ReplaceSyntaxTree(before.SyntaxTrees[0], edited);

        var run = Generate(before).RunGenerators(after, TestContext.Current.CancellationToken).GetRunResult().Results[
            0
        ];

        var reasons = run.TrackedOutputSteps.SelectMany(kind => kind.Value).SelectMany(step => step.Outputs);
        Assert.Equal([IncrementalStepRunReason.Cached], reasons.Select(output => output.Reason).Distinct());
    }

    private static SyntaxTree Parse(string source) => CSharpSyntaxTree.ParseText(Usings + source, path: "Sample.cs");

    private static CSharpCompilation Compile(string source) =>
        CSharpCompilation.Create("Sample", [Parse(source)], References, new(OutputKind.DynamicallyLinkedLibrary));

    private static GeneratorDriver Generate(Compilation compilation, params AdditionalText[] lists) =>
        CSharpGeneratorDriver
            .Create(
                [new QovaGenerator().AsSourceGenerator()],
                lists,
                driverOptions: new(IncrementalGeneratorOutputKind.None, trackIncrementalGeneratorSteps: true)
            )
            .RunGenerators(compilation);

    private sealed class KeyList(string path, string text) : AdditionalText
    {
        public override string Path => path;

        public override Microsoft.CodeAnalysis.Text.SourceText GetText(CancellationToken cancellationToken = default) =>
            Microsoft.CodeAnalysis.Text.SourceText.From(text);
    }
}
