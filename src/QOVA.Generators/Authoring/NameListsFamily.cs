using Microsoft.CodeAnalysis;
using QOVAFramework.Core;

namespace QOVA.Generators.Authoring;

/// <summary>Writes what follows from the two plain name lists: Counters.txt and Containers.txt.</summary>
internal static class NameListsFamily
{
    private const string Collections = "global::System.Collections.Generic";

    private static readonly DiagnosticDescriptor Collision = new(
        "QOVA045",
        "Two listed names have one hash",
        "In {0} the names {1} have the same hash; rename one",
        "QOVA",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );

    public static void Register(IncrementalGeneratorInitializationContext context)
    {
        Register(context, "Counters", WriteCounters);
        Register(context, "Containers", WriteContainers);
    }

    private static void Register(
        IncrementalGeneratorInitializationContext context,
        string list,
        Action<SourceWriter, string[]> write
    )
    {
        context.RegisterSourceOutput(
            ListFile.Named(context, $"{list}.txt"),
            (output, file) =>
            {
                var lines = file.Lines().Where(line => line.Text.Length > 0).ToList();
                // The later of two names that share a hash is the one to rename, so the error stands on its line.
                foreach (
                    var clash in lines
                        .GroupBy(line => IndexGenerator.GetIndexForString(line.Text))
                        .Where(group => group.Count() > 1)
                )
                    output.ReportDiagnostic(
                        Diagnostic.Create(
                            Collision,
                            clash.Last().At.ToLocation(),
                            $"{list}.txt",
                            string.Join(" and ", clash.Select(line => line.Text))
                        )
                    );

                var source = SourceWriter.ForFile();
                write(source, [.. lines.Select(line => line.Text)]);
                output.AddSource($"{list}.g.cs", source.ToString());
            }
        );
    }

    private static void WriteCounters(SourceWriter source, string[] names)
    {
        WriteCountersMap(source, names);
        WriteCounterCommands(source, names);
    }

    private static void WriteCountersMap(SourceWriter source, string[] names)
    {
        source.Open("namespace Counters").Open("partial class CountersMap");
        foreach (var name in names)
            source.Line($"public const int {name} = {IndexGenerator.GetIndexForString(name)};");

        source
            .Line($"public static readonly {Collections}.IReadOnlyDictionary<int, string> Indexes =")
            .Open($"new {Collections}.OrderedDictionary<int, string>({names.Length})");
        foreach (var name in names)
            source.Line($"[{name}] = nameof({name}),");

        source.Close(";").Close().Close();
    }

    private static void WriteCounterCommands(SourceWriter source, string[] names)
    {
        source.Open("namespace Commands").Open("partial class CounterCommands");
        foreach (var name in names)
            source.Line(
                $"public record {name}Command : ICounterCommand {{ public const int CounterId = global::Counters.CountersMap.{name}; }}"
            );

        source
            .Line($"public static readonly {Collections}.IReadOnlyDictionary<int, ICounterChangedDispatcher> Map =")
            .Open($"new {Collections}.Dictionary<int, ICounterChangedDispatcher>({names.Length})");
        foreach (var name in names)
            source.Line($"{{ {name}Command.CounterId, new CounterChangedDispatcher<{name}Command>() }},");

        source.Close(";").Close().Close();
    }

    private static void WriteContainers(SourceWriter source, string[] names)
    {
        source
            .Open("namespace QOVAFramework.Core")
            .Open("partial class ContainersMap")
            .Open("private static string[] ListNames() => new[]");
        foreach (var name in names)
            source.Line($"\"{name}\",");

        source.Close(";").Close().Close();
    }
}
