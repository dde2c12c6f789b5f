namespace Parvel;

/// <summary>A developer's stopwatch for comparing ways to do one thing inside the running game.</summary>
public static class Benchmark
{
    // Game code runs on several threads of one process (a hosted server, suites in parallel), and one table written
    // by two threads at once would be corrupted. So each thread times its own.
    [ThreadStatic]
    private static Dictionary<string, BenchmarkCase>? cases;

    private static Dictionary<string, BenchmarkCase> Cases => cases ??= [];

    public static BenchmarkCase ForMethod(string name) =>
        Cases.TryGetValue(name, out var known) ? known : Cases[name] = new(name);
}
