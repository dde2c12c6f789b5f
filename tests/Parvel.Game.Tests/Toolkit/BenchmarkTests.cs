/*
 * Checks what benchmark cases report, by listening to the process-wide log. Variants are shared
 * between cases by name, so each test makes up a unique name to keep its counts and messages apart
 * from others.
 */
namespace Parvel.Game.Tests;

public sealed class BenchmarkTests
{
    [Fact]
    public void Cases_share_their_variants_by_name_and_a_reset_keeps_the_history()
    {
        var variant = $"variant-{Guid.NewGuid():N}";
        var reports = new List<string>();
        void Keep(LogEntry entry)
        {
            if (
                entry.Message.StartsWith("BENCHMARK: variant", StringComparison.Ordinal)
                && entry.Message.Contains(variant)
            )
                reports.Add(entry.Message);
        }

        // The logger outlives the test, so the handler is removed again in the finally block.
        Logger.Process.Written += Keep;
        try
        {
            var first = Benchmark.ForMethod(variant);
            Assert.Same(first, Benchmark.ForMethod(variant));

            first.InvokeVariants((variant, () => { }));
            // Another case with the same variant name continues the same history, so its report
            // speaks of 2 invokes.
            Benchmark.ForMethod($"{variant}-other").InvokeVariants((variant, () => { }));
            first.Reset();
            first.Print();
        }
        finally
        {
            Logger.Process.Written -= Keep;
        }

        // One report comes from each InvokeVariants and one from Print. After Reset the average
        // time is 0, yet the last report still counts 2 invokes.
        Assert.Equal(3, reports.Count);
        Assert.Contains("average last 1 invokes", reports[0]);
        Assert.Contains("average last 2 invokes", reports[1]);
        Assert.Contains($"variant {variant} : average time ticks = 0 \n", reports[2]);
        Assert.Contains("average last 2 invokes", reports[2]);
    }

    [Fact]
    public void A_variant_whose_action_threw_still_lets_the_case_print()
    {
        var variant = $"variant-{Guid.NewGuid():N}";
        var cases = Benchmark.ForMethod(variant);

        // The exception reaches the caller; the check is then that Print does not throw for a
        // variant left without a finished run.
        Assert.Throws<InvalidOperationException>(() =>
            cases.InvokeVariants((variant, () => throw new InvalidOperationException()))
        );

        cases.Print();
    }
}
