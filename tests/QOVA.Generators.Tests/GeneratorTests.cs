/*
 * Runs QovaGenerator in memory over small samples and checks its errors, its output for a key list
 * and its caching between runs. Compile puts a sample behind the shared Usings and Generate runs
 * the generator over it, with text lists as additional files where a test needs them. Place then
 * turns an error's location back into a file name and the text it covers, which is how the tests
 * check where an error points.
 */
using System.Globalization;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace QOVA.Generators.Tests;

public sealed class GeneratorTests
{
    /// <summary>
    /// Goes before each sample, which is why messages speak of Sample.Salt. The blank last line
    /// leaves a line break at the end, so that a sample starts on a line of its own. Error offsets
    /// count from the start of this text, not of the sample.
    /// </summary>
    private const string Usings = """
        using Components;
        using QOVAFramework.Core;
        using QOVAFramework.Engine;
        using QOVAFramework.Network;
        using QOVAFramework.Serialization;
        namespace Sample;

        """;

    /// <summary>
    /// The runtime lists here the assemblies that the test process can load, so samples compile
    /// against the same framework libraries as the tests. The generator's own assembly is left out
    /// of what a sample can refer to.
    /// </summary>
    private static readonly MetadataReference[] References =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator)
            .Where(path => !Path.GetFileName(path).StartsWith("QOVA.Generators", StringComparison.Ordinal))
            .Select(path => MetadataReference.CreateFromFile(path)),
    ];

    // Each mistake names its cause, and stands on the declaration to change: the text at the error starts with `at`.
    [Theory]
    [InlineData(
        "QOVA001",
        "class Salt : BaseComponent; class Slat : BaseSystem;",
        "Slat",
        "Sample.Salt",
        "Sample.Slat"
    )]
    [InlineData(
        "QOVA001",
        "class VeiwComponent : BaseComponent;",
        "VeiwComponent",
        "VeiwComponent",
        "Components.ViewComponent"
    )]
    [InlineData("QOVA003", "class Outer { class Hidden : BaseSystem; }", "Hidden", "Sample.Outer.Hidden")]
    [InlineData(
        "QOVA040",
        "[Identifiers(\"Salt\", \"Slat\")] partial class Kind : IdentifierContainer;",
        "\"Slat\"",
        "Salt",
        "Slat"
    )]
    [InlineData(
        "QOVA040",
        "[Identifiers(\"Salt\")] [Identifiers(\"Walk\", \"Slat\")] partial class Kind : IdentifierContainer;",
        "\"Slat\"",
        "Salt",
        "Slat"
    )]
    [InlineData(
        "QOVA101",
        "class Twice : BaseComponent { [Field(0)] public int Wood, Ore; }",
        "Ore",
        "Twice",
        "Wood",
        "Ore"
    )]
    [InlineData("QOVA102", "class Odd : BaseComponent { [Field(0)] public World Home; }", "Home", "Odd.Home", "World")]
    [InlineData("QOVA106", "struct Salt : INetworkCommand; struct Slat : INetworkCommand;", "Slat", "Salt", "Slat")]
    [InlineData(
        "QOVA101",
        "[UnionBase] interface IRule; [UnionKey(3)] class Wide : IRule; [UnionKey(3)] class Narrow : IRule;",
        "Narrow",
        "Sample.IRule",
        "Sample.Wide",
        "Sample.Narrow"
    )]
    public void AMistakeFailsTheBuildNamesItsCauseAndPointsAtIt(
        string id,
        string source,
        string at,
        params string[] names
    ) => AssertMistake(id, source, at, names);

    /// <summary>
    /// A name whose hash is 0, which stands for no type at all. The hash mostly adds up letters, so only letters far up
    /// the table, with a long run of digits to even out the halves, come to exactly 0.
    /// </summary>
    private const string NoTypeName = "\uFEEA\uD7FB" + RunOfTwos + "0";

    /// <summary>
    /// Digits may follow the leading letters in a C# identifier, so the joined name can still be
    /// declared as a class.
    /// </summary>
    private const string RunOfTwos =
        "22222222222222222222222222222222222222222222222222222222222222222222222222222222222222222222222222222222222222"
        + "222222222222222222222222222222222222222222222222222222222222222222222222222222222222222222222222222222222";

    /// <summary>
    /// A row holds the error's id, the sample, the exact text that the error covers, and the
    /// fragments that its message must contain.
    /// </summary>
    public static TheoryData<string, string, string, string[]> WireAndRegistryMistakes =>
        new()
        {
            { "QOVA002", $"class {NoTypeName} : BaseSystem;", NoTypeName, [NoTypeName, "hash 0"] },
            { "QOVA103", "class Odd : BaseComponent { [Field(-1)] public int Wood; }", "Wood", ["Odd.Wood"] },
            { "QOVA103", "class Odd : BaseComponent { [Field(0)] public int Wood => 1; }", "Wood", ["Odd.Wood"] },
            {
                "QOVA104",
                "class Trip { public Trip(int steps) { } [Field(0)] public int Steps; }",
                "Trip",
                ["Trip", "parameterless"]
            },
            { "QOVA105", "[UnionKey(3)] class Loose;", "Loose", ["Loose", "[UnionBase]"] },
            {
                "QOVA107",
                "[CustomResolver] class Odd : BaseComponent;",
                "Odd",
                ["Odd", "QOVAFramework.Core.OddResolver"]
            },
        };

    [Theory]
    [MemberData(nameof(WireAndRegistryMistakes))]
    public void AMistakeInAWireOrRegistryDeclarationFailsTheBuildAndPointsAtIt(
        string id,
        string source,
        string at,
        string[] names
    ) => AssertMistake(id, source, at, names);

    /// <summary>
    /// The run result holds the generator's diagnostics and not the compiler's, so a sample is
    /// judged by what the generator says about it. Single also fails a mistake that is reported
    /// twice or that sets off a second error.
    /// </summary>
    private static void AssertMistake(string id, string source, string at, string[] names)
    {
        var diagnostics = Generate(Compile(source)).GetRunResult().Diagnostics;

        var error = Assert.Single(diagnostics);
        Assert.Equal((id, DiagnosticSeverity.Error), (error.Id, error.Severity));
        Assert.All(names, name => Assert.Contains(name, error.GetMessage(CultureInfo.InvariantCulture)));
        // The covered text must equal `at`: in the first case a span over all of "class Slat :
        // BaseSystem;" would fail. Parsing the sample again yields the text with Usings in front,
        // which the offsets refer to.
        Assert.Equal(("Sample.cs", at), Place(error, Parse(source).ToString()));
    }

    [Fact]
    public void AClashWithAReferencedAssemblyFailsTheBuildToo()
    {
        const string Library = """
            public struct Salt : INetworkCommand;
            [UnionBase] public interface IRule;
            [UnionKey(3)] public class Wide : IRule;
            """;
        // Compile names each assembly Sample, so the library needs another name to be distinct
        // from the program that refers to it.
        var library = Compile(Library).WithAssemblyName("Library");
        using var image = new MemoryStream();
        // The library is emitted and referenced as an image, so the generator meets its types as
        // metadata, without syntax. A failed emit must stop the test here, as the image would be
        // of no use.
        Assert.True(library.Emit(image, cancellationToken: TestContext.Current.CancellationToken).Success);
        var program = Compile("struct Slat : INetworkCommand; [UnionKey(3)] class Narrow : IRule;")
            .AddReferences(MetadataReference.CreateFromImage(image.ToArray()));

        // Sorted by id, so that errors[0] is the clash of union keys and errors[1] that of
        // commands, whatever order they were reported in.
        var errors = Generate(program).GetRunResult().Diagnostics.OrderBy(error => error.Id).ToList();

        Assert.Equal(["QOVA101", "QOVA106"], errors.Select(error => error.Id));
        Assert.All(
            ["Sample.IRule", "Sample.Wide", "Sample.Narrow"],
            name => Assert.Contains(name, errors[0].GetMessage(CultureInfo.InvariantCulture))
        );
        Assert.All(
            ["Sample.Salt", "Sample.Slat"],
            name => Assert.Contains(name, errors[1].GetMessage(CultureInfo.InvariantCulture))
        );
        // Both errors must stand in the program, on the declarations that can be changed there,
        // though the other half of each clash lies in the library.
        var source = program.SyntaxTrees[0].ToString();
        Assert.Equal([("Sample.cs", "Narrow"), ("Sample.cs", "Slat")], errors.Select(error => Place(error, source)));
    }

    [Fact]
    public void TheDataKeyListNamesItsMembersAndFailsOnAMistake()
    {
        // Pace and Gait have classes and become members. Unbuilt has none and is passed over
        // without an error. "three" is no number, key 0 is already taken when Walk asks for it,
        // and the last line names Pace a second time.
        var keys = new TextFile("ComponentDataKeys.txt", "0 Pace\n1 Unbuilt\n2 Gait\nthree Stride\n0 Walk\n4 Pace\n");
        var compilation = Compile("class Pace : BaseComponent; class Gait : BaseComponent;");

        var run = Generate(compilation, keys).GetRunResult();

        var members = run
            .GeneratedTrees.Single(tree => tree.FilePath.EndsWith("DataUnion.g.cs", StringComparison.Ordinal))
            .ToString();
        Assert.Contains("IData), 0, typeof(global::QOVAFramework.Core.PaceResolver.Data)", members);
        Assert.Contains("IData), 2, typeof(global::QOVAFramework.Core.GaitResolver.Data)", members);
        Assert.DoesNotContain("Unbuilt", members);
        // Collection checks number and order as well: the three errors come in the order of their
        // lines. Walk has no class either, yet its clash is still reported.
        Assert.Collection(
            run.Diagnostics.Select(error =>
                $"{Place(error, keys.Text)} {error.Id} {error.GetMessage(CultureInfo.InvariantCulture)}"
            ),
            error =>
                Assert.StartsWith("(ComponentDataKeys.txt, three Stride) QOVA108 ComponentDataKeys.txt line 4", error),
            error =>
                Assert.Equal(
                    "(ComponentDataKeys.txt, 0 Walk) QOVA101 'ComponentDataKeys.txt' gives key 0 to both 'Pace' and 'Walk'",
                    error
                ),
            error => Assert.StartsWith("(ComponentDataKeys.txt, 4 Pace) QOVA108 ComponentDataKeys.txt line 6", error)
        );
    }

    [Theory]
    [InlineData("Counters.txt")]
    [InlineData("Containers.txt")]
    public void AClashInANameListStandsOnTheLaterName(string list)
    {
        // Windows line ends and an empty line test the position: the covered text must be "Slat"
        // without the carriage return, and the empty line still counts.
        var names = new TextFile(list, "Wood\r\nSalt\r\n\r\nSlat\r\nOre\r\n");

        var error = Assert.Single(Generate(Compile(""), names).GetRunResult().Diagnostics);

        Assert.Equal("QOVA045", error.Id);
        Assert.Contains("Salt and Slat", error.GetMessage(CultureInfo.InvariantCulture));
        Assert.Equal((list, "Slat"), Place(error, names.Text));
        Assert.Equal(3, error.Location.GetLineSpan().StartLinePosition.Line);
    }

    /// <summary>
    /// Compares two runs over the same declarations with different method bodies. The sample mixes
    /// a system in two partial parts, a command, a pooled component and an identifier container, so
    /// that outputs for several kinds of declaration are covered.
    /// </summary>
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
        // The new bodies add line breaks, which move all that follows. A step that carried
        // positions or syntax nodes into its result would therefore see a change and run its
        // output again.
        var edited = Parse(Source.Replace("/*body*/", "\n Owner.GetPace().Speed = 0; \n"));
        // Replacing the one tree keeps references and options as they were, so the edit is the
        // sole difference between the runs.
        var after = before.ReplaceSyntaxTree(before.SyntaxTrees[0], edited);

        // A driver is immutable: RunGenerators returns a new one that carries the cache on. The
        // second run must start from the driver that the first returned, or there would be nothing
        // to reuse.
        var run = Generate(before).RunGenerators(after, TestContext.Current.CancellationToken).GetRunResult().Results[
            0
        ];

        var reasons = run.TrackedOutputSteps.SelectMany(kind => kind.Value).SelectMany(step => step.Outputs);
        // Cached means that the step did not run. Unchanged, for a step that ran and gave an equal
        // result, would fail here, and so would an empty list of outputs.
        Assert.Equal([IncrementalStepRunReason.Cached], reasons.Select(output => output.Reason).Distinct());
    }

    /// <summary>The file of the error, and the text that it covers.</summary>
    private static (string Path, string Text) Place(Diagnostic error, string source) =>
        (
            error.Location.GetLineSpan().Path,
            source.Substring(error.Location.SourceSpan.Start, error.Location.SourceSpan.Length)
        );

    /// <summary>
    /// The path given here is the file name that Place reports for errors in a sample.
    /// </summary>
    private static SyntaxTree Parse(string source) => CSharpSyntaxTree.ParseText(Usings + source, path: "Sample.cs");

    /// <summary>
    /// Built as a library, since the samples have no entry point.
    /// </summary>
    private static CSharpCompilation Compile(string source) =>
        CSharpCompilation.Create("Sample", [Parse(source)], References, new(OutputKind.DynamicallyLinkedLibrary));

    /// <summary>
    /// None is the set of output kinds to disable, so all are produced. Step tracking must be on,
    /// or TrackedOutputSteps would hold nothing for the caching test to check.
    /// </summary>
    private static GeneratorDriver Generate(Compilation compilation, params AdditionalText[] lists) =>
        CSharpGeneratorDriver
            .Create(
                [new QovaGenerator().AsSourceGenerator()],
                lists,
                driverOptions: new(IncrementalGeneratorOutputKind.None, trackIncrementalGeneratorSteps: true)
            )
            .RunGenerators(compilation);

    /// <summary>
    /// An additional file that exists just in memory. Text gives the tests the same string that the
    /// generator reads through GetText, so that Place can cut the covered text out of it.
    /// </summary>
    private sealed class TextFile(string path, string text) : AdditionalText
    {
        public override string Path => path;

        public string Text => text;

        public override Microsoft.CodeAnalysis.Text.SourceText GetText(CancellationToken cancellationToken = default) =>
            Microsoft.CodeAnalysis.Text.SourceText.From(text);
    }
}
