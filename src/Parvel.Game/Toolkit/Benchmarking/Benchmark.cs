namespace Parvel;

/// <summary>A developer's stopwatch for comparing ways to do one thing inside the running game.</summary>
public static class Benchmark
{
    private static readonly Dictionary<string, BenchmarkCase> Cases = [];

    public static BenchmarkCase ForMethod(string name) =>
        Cases.TryGetValue(name, out var known) ? known : Cases[name] = new(name);
}
