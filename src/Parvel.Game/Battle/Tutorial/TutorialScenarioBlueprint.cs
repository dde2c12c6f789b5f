/*
 * Holds the tutorial's phases in order and tracks the active one by its index.
 * TutorialConfigComponent drives it: Init hands each phase its index and an end callback, Prepare
 * readies them all, and StartScenario and StopActive act on a single phase. A phase's end comes
 * back through that callback, which frees the scenario before the owner hears of it.
 */
using Strategies;

namespace Parvel;

public interface ITutorialScenarioPhase
{
    bool IsAllStopped { get; }

    void Init(int index, Action<int, string> onEnded);

    void Prepare();

    void Start();

    void Dispose();
}

public interface ITutorialScenario
{
    bool IsStopped { get; }

    void Init(Action<int, string> onPhaseEnded);

    void Prepare();

    void StartScenario(int phaseIndex);

    void StopActive();
}

/// <summary>One phase of the tutorial. The server is told its name when it ends.</summary>
public sealed class TutorialScenarioPhaseBlueprint : Asset, ITutorialScenarioPhase
{
    public required StrategyGroup StrategyGroup;

    public bool IsAllStopped => StrategyGroup.IsAllStopped;

    public void Init(int index, Action<int, string> onEnded) => StrategyGroup.Init(index, Name, onEnded);

    public void Prepare() => StrategyGroup.Prepare();

    public void Start() => StrategyGroup.Start();

    public void Dispose() => StrategyGroup.Dispose();
}

/// <summary>The tutorial's phases in order, and which of them runs.</summary>
public sealed class TutorialScenarioBlueprint : Asset, ITutorialScenario
{
    private const int NoPhase = -1;

    public List<TutorialScenarioPhaseBlueprint> Phases = [];

    private int acitvePhaseIndex = NoPhase;

    public bool IsStopped => acitvePhaseIndex == NoPhase;

    public TutorialScenarioPhaseBlueprint? ActivePhase => IsStopped ? null : Phases[acitvePhaseIndex];

    /// <summary>The same phases over the same graphs, with a run of their own: holders, the running phase, its end.</summary>
    public TutorialScenarioBlueprint ForOneRun() =>
        new()
        {
            Name = Name,
            Phases =
            [
                .. Phases.Select(phase => new TutorialScenarioPhaseBlueprint
                {
                    Name = phase.Name,
                    StrategyGroup = new StrategyGroup(phase.StrategyGroup.Strategies.Select(each => each.Strategy)),
                }),
            ],
        };

    public void Init(Action<int, string> onPhaseEnded)
    {
        acitvePhaseIndex = NoPhase;
        foreach (var (index, phase) in Phases.Index())
            phase.Init(index, Ended);

        void Ended(int index, string name)
        {
            // Clears the index first, so that the listener already finds IsStopped true.
            OnPhaseEnded(index);
            onPhaseEnded(index, name);
        }
    }

    public void Prepare() => Phases.ForEach(phase => phase.Prepare());

    public void StartScenario(int phaseIndex)
    {
        // An index past the end, such as 3 with three phases, starts nothing and leaves the
        // scenario as it was.
        if (phaseIndex < 0 || phaseIndex >= Phases.Count)
            return;

        // Set before Start: if a phase ended inside Start, setting it afterwards would mark the
        // ended phase as active and keep IsStopped false.
        acitvePhaseIndex = phaseIndex;
        Phases[phaseIndex].Start();
    }

    /// <summary>
    /// Does not clear the index itself; that is left to the phase's reported end.
    /// </summary>
    public void StopActive()
    {
        if (!IsStopped)
            Phases[acitvePhaseIndex].Dispose();
    }

    private void OnPhaseEnded(int index)
    {
        // An end reported by another phase must not mark the active one as stopped.
        if (index == acitvePhaseIndex)
            acitvePhaseIndex = NoPhase;
    }
}
