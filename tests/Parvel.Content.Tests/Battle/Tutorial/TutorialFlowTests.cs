/*
 * Checks how the tutorial's phases start, stop and give way to one another, from the scenario
 * itself up to the network commands that set it up. Phase wraps steps in a strategy graph, and the
 * waiting and delay systems must be in the world for these graphs to run. Results are read from
 * the scenario's callback, kept in a list, or from StartedPhases, which listens to the world.
 */
using Strategies;
using static Parvel.Content.Graphs;

namespace Parvel.Content.Tests;

public sealed class TutorialFlowTests : UiFixture
{
    private readonly List<string> ended = [];

    [Fact]
    public void The_tutorial_flag_goes_with_the_system_that_set_it()
    {
        var tutorial = Spawn(new TutorialGlobalSystem());
        World.NetworkCommand(new EnableTutorialCommand(), default);
        Assert.True(TutorialGlobalSystem.IsTutorialEnabled);

        // The flag is static, so it would outlive this world and reach other tests if the system
        // did not clear it when destroyed.
        tutorial.QovaDestroy();
        Assert.False(TutorialGlobalSystem.IsTutorialEnabled);
    }

    [Fact]
    public void A_running_phase_is_recorded_so_that_a_new_setup_stops_it_first()
    {
        Spawn(new WaitAndCallbackSystem(), new DelayedActionsGlobalSystem());
        StrategiesController.Create(World);
        var config = new TutorialConfigComponent
        {
            Scenario = new() { Phases = [Phase("Waiting", Until(new KEK())), Phase("Next", Wait(60))] },
        };
        var holder = Spawn(config);
        // The callback writes index and name together, so the first phase is recorded as
        // "0:Waiting".
        config.Scenario.Init((index, name) => ended.Add($"{index}:{name}"));

        Assert.True(config.TryStart(0));
        Assert.False(config.Scenario.IsStopped);
        // A second start is refused while a phase runs; the caller has to stop the active one
        // first.
        Assert.False(config.TryStart(1));

        config.StopActive();
        // The end is looked for only after the host has run.
        Host.RunFor(0.5f);
        Assert.Equal(["0:Waiting"], ended);
        Assert.True(config.TryStart(1));
        // Phase 1 is still in its wait, and index 2 lies past the two phases, so nothing can
        // start.
        Assert.False(config.TryStart(2));
        holder.QovaDestroy();
    }

    [Fact]
    public void A_jump_lands_on_the_phase_it_names_and_tells_nothing_of_the_one_it_tore_down()
    {
        Spawn(new WaitAndCallbackSystem(), new DelayedActionsGlobalSystem());
        StrategiesController.Create(World);
        var started = new StartedPhases();
        Spawn(started);
        var config = new TutorialConfigComponent
        {
            Scenario = new()
            {
                Phases = [.. new[] { "First", "Second", "Third" }.Select(name => Phase(name, Until(new KEK())))],
            },
        };
        Spawn(new ConnectionsHolderComponent(), config, new TutorialGlobalSystem());
        World.NetworkCommand(new EnableTutorialCommand(), default);
        // The tutorial is enabled and the entity sync declared over before any phase is set up.
        World.NetworkCommand(new SyncEntitiesEndedNetworkCommand(), default);

        World.NetworkCommand(new SetupTutorialCommand(0), default);
        Host.RunFor(0.3f);
        // The jump comes while "First" is still waiting. If its teardown counted as a normal
        // finish, "Second" could start and would show among the names.
        World.NetworkCommand(new SetupTutorialCommand(2), default);
        Host.RunFor(0.5f);

        Assert.Equal(["First", "Third"], started.Names);
    }

    private static TutorialScenarioPhaseBlueprint Phase(string name, params Step[] steps) =>
        new() { Name = name, StrategyGroup = new(Graph(name, steps)) };
}

/// <summary>The names of the tutorial's phases, as they start.</summary>
public sealed class StartedPhases : BaseSystem, IClientSide, IReactGlobalCommand<TutorialPhaseStarted>
{
    public List<string> Names { get; } = [];

    public void CommandGlobalReact(TutorialPhaseStarted command) => Names.Add(command.PhaseName);
}
