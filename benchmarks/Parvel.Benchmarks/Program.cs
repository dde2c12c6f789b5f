using System.Globalization;
using Parvel.Benchmarks;

// Arguments, if any, pick benchmarks by a part of their class name.
var benchmarks = typeof(IBenchmark)
    .Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
    .Where(type => args.Length == 0 || args.Any(word => type.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
    .OrderBy(type => type.Name, StringComparer.Ordinal)
    .Select(type => (IBenchmark)Activator.CreateInstance(type)!);

foreach (var (name, value) in benchmarks.SelectMany(benchmark => benchmark.Measure()))
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));
