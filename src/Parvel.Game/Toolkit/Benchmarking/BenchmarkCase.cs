/*
 * Runs each named action once per call, lets BenchmarkData measure it, then logs and prints a
 * report. The figures live in one static table keyed by variant name, so they build up over calls,
 * and two cases that use the same variant name add to the same totals.
 */
using System.Globalization;
using System.Text;

namespace Parvel;

/// <summary>
/// Times the variants of one operation and logs the figures. All cases share their variants, by name.
/// </summary>
public sealed class BenchmarkCase(string name)
{
    private const int HistoryShown = 10;

    private static readonly Dictionary<string, BenchmarkData> Variants = [];

    public void InvokeVariants(params (string Name, Action Run)[] variants)
    {
        foreach (var (variant, run) in variants)
        {
            if (!Variants.TryGetValue(variant, out var data))
                Variants[variant] = data = new();

            // An exception from the action leaves the loop here: later variants do not run and
            // nothing is printed.
            data.Measure(run);
        }

        Print();
    }

    public void Print()
    {
        Log.Error($"BENCHMARK FOR {name}");
        var report = new StringBuilder();
        // The header names this case, but the report covers the variants of every case run so far.
        foreach (var (variant, data) in Variants)
            Describe(report, variant, data);

        Log.Error(report.ToString());
        Console.WriteLine(report);
    }

    public void Reset()
    {
        // Entries and their tick histories stay, so a print straight after a reset shows an
        // average of 0 beside the old history.
        foreach (var data in Variants.Values)
            data.ResetTotals();
    }

    private static void Describe(StringBuilder report, string variant, BenchmarkData data)
    {
        // Integer division drops the fraction: 7 ticks over 2 calls print as 3. The zero check
        // covers a variant that was just reset or has never finished a run.
        var average = data.InvokeCalls == 0 ? 0 : data.SumTicks / data.InvokeCalls;
        var allocates = data.MemoryAllocated == 0 ? "" : "hasBytes";
        // A variant whose action threw is kept with no history; averaging none would throw again, at every later print.
        var history = data.TicksHistory.ToList();
        report
            .Append(CultureInfo.InvariantCulture, $"BENCHMARK: variant {variant} : average time ticks = {average} \n")
            .Append(
                CultureInfo.InvariantCulture,
                $"BENCHMARK: variant {variant} : kilobytes allocated = {data.MemoryAllocatedKilobytes} {allocates}\n"
            )
            .Append(
                CultureInfo.InvariantCulture,
                $"BENCHMARK: variant {variant} : ticks history = {string.Join(", ", history.Take(HistoryShown))} \n"
            )
            .Append(
                CultureInfo.InvariantCulture,
                $"BENCHMARK: average last {history.Count} invokes time tick = {history.DefaultIfEmpty().Average()} \n"
            );
    }
}
