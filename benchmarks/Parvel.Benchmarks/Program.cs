/*
 * Gathers the benchmarks, runs the picked ones in order of name and prints a line for each figure.
 * Classes with a public parameterless constructor are created by reflection, and the journeys
 * supply the rest. The exit code is 1 when no benchmark is picked, else 0.
 */
using System.Globalization;
using Parvel.Benchmarks;

// Arguments, if any, pick benchmarks by a part of their name or of a figure's name.
IEnumerable<IBenchmark> everyBenchmark =
[
    .. typeof(IBenchmark)
        .Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)) && type.GetConstructor([]) is not null)
        .Select(type => (IBenchmark)Activator.CreateInstance(type)!),
    .. JourneyBenchmark.All,
];
var benchmarks = everyBenchmark
    .Where(benchmark => args.Length == 0 || args.Any(word => IsPicked(benchmark, word)))
    .OrderBy(benchmark => benchmark.Name, StringComparer.Ordinal)
    .ToList();
if (benchmarks.Count == 0)
{
    Console.Error.WriteLine(
        $"No benchmark or figure is named like {string.Join(" or ", args)}. The figures: "
            + string.Join(" ", everyBenchmark.SelectMany(benchmark => benchmark.Figures).Order(StringComparer.Ordinal))
            + "."
    );
    return 1;
}

// The query is lazy, so benchmarks run one after another, and one that throws leaves the figures
// of those before it already printed.
foreach (var (name, value) in benchmarks.SelectMany(benchmark => benchmark.Measure()))
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));
return 0;

static bool IsPicked(IBenchmark benchmark, string word) =>
    benchmark.Name.Contains(word, StringComparison.OrdinalIgnoreCase)
    || benchmark.Figures.Any(figure => figure.Contains(word, StringComparison.OrdinalIgnoreCase));
