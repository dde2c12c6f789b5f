namespace Parvel;

/// <summary>A developer's stopwatch for comparing ways to do one thing inside the running game.</summary>
public static class Benchmark
{
    // Each thread times its own, as the client that runs on it keeps its own state.
    [ThreadStatic]
    private static Dictionary<string, BenchmarkCase>? cases;

    private static Dictionary<string, BenchmarkCase> Cases => cases ??= [];

    public static BenchmarkCase ForMethod(string name) =>
        Cases.TryGetValue(name, out var known) ? known : Cases[name] = new(name);
}
