namespace Parvel.Benchmarks;

/// <summary>Measures some of the budgeted figures. Every implementation in this assembly is found and run.</summary>
public interface IBenchmark
{
    IEnumerable<(string Name, double Value)> Measure();
}
