/*
 * Holds the phases of the storm as content describes them and converts them for the runtime
 * component. FillComponent passes them through CreatePhaseConfig in list order, which also turns
 * each pattern container into a reference. AddNewItem extends the list with a phase timed to
 * follow the last one.
 */
namespace QOVAFramework.Engine;

/// <summary>A pattern that a phase may pick, as content describes it.</summary>
public sealed record EndGamePatternReference(ActorContainer? Pattern, int Weight = 1);

/// <summary>A phase of the storm, as content describes it.</summary>
public sealed class EndGamePhaseConfigReference
{
    public int WeatherIntensity;
    public int StartPhaseFromStartMs = 10_000;
    public int DurationMs = 30_000;
    public List<EndGamePatternReference> PatternInfo = [];
}

public partial class EndGamePhasesComponentBluePrint
{
    private const int PauseBetweenPhasesMs = 1000;
    private const string MergeKey = "phase_instance";

    public List<EndGamePhaseConfigReference> Phases = [];

    public override void FillComponent(EntityRef? dealer) =>
        component.Phase = [.. Phases.Select(phase => CreatePhaseConfig(phase, dealer))];

    /// <summary>Appends a phase that starts a moment after the last one ends.</summary>
    public EndGamePhaseConfigReference AddNewItem()
    {
        var phase = new EndGamePhaseConfigReference();
        if (Phases is [.., var last])
        {
            // If the last phase starts at 10,000 ms and lasts 30,000, the new one starts at
            // 41,000. In an empty list the new phase keeps its default start.
            phase.StartPhaseFromStartMs = last.StartPhaseFromStartMs + last.DurationMs + PauseBetweenPhasesMs;
            // An entry with no container yet, at the default weight of 1.
            phase.PatternInfo.Add(new EndGamePatternReference(null));
        }

        Phases.Add(phase);
        return phase;
    }

    /// <summary>
    /// A choice without a container is kept with its weight and gets a default reference, so the
    /// converted list is as long as the authored one.
    /// </summary>
    private static EndGamePhaseConfig CreatePhaseConfig(EndGamePhaseConfigReference phase, EntityRef? dealer) =>
        new()
        {
            WeatherIntensity = phase.WeatherIntensity,
            StartPhaseFromStartMs = phase.StartPhaseFromStartMs,
            DurationMs = phase.DurationMs,
            PatternInfo = phase.PatternInfo.ConvertAll(choice => new EndGamePatternInfo
            {
                Weight = choice.Weight,
                Pattern =
                    choice.Pattern?.CreateReference(ReferenceCreationContext.CreateContext(dealer, MergeKey))
                    ?? default,
            }),
        };
}
