namespace Parvel.Benchmarks;

/// <summary>Measures some of the budgeted figures. Every implementation in this assembly is found and run.</summary>
public interface IBenchmark
{
    /// <summary>What <c>./run bench</c> knows it by, beside its figures' names.</summary>
    string Name => GetType().Name;

    /// <summary>The names of the figures that <see cref="Measure"/> reports.</summary>
    IReadOnlyList<string> Figures { get; }

    IEnumerable<(string Name, double Value)> Measure();
}
