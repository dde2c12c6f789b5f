namespace Parvel.Journeys;

/// <summary>Marks a public method without parameters of a <see cref="Journey"/> class as one journey.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class JourneyAttribute : Attribute
{
    /// <summary>Leaves new accounts their tutorial, which the server otherwise counts as passed.</summary>
    public bool Tutorial { get; init; }

    /// <summary>Lets bots play the empty seats, whose heroes otherwise stay out of the journey's way.</summary>
    public bool Bots { get; init; }

    /// <summary>Plays in a window on a virtual screen even in the suite, with real key and mouse events.</summary>
    public bool RealWindow { get; init; }

    /// <summary>
    /// The figures that the journey reports. A journey that names any belongs to <c>./run bench</c>, which plays it
    /// alone, and not to the suite or the tour.
    /// </summary>
    public string[] Figures { get; init; } = [];

    public bool Benchmark => Figures.Length > 0;
}
