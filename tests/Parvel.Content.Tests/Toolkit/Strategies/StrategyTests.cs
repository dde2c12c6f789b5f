/*
 * Runs small strategy graphs and compares the words they leave in one shared trace, in order, with
 * an expected sentence. Two private nodes wrap lambdas, so that a step can write a word and a
 * condition can be decided by the test itself. Run initialises a graph and executes it on a new
 * entity, while Phase builds a group of graphs that reports its end to the same trace and is
 * started by the test. Waits progress only while the host runs, so each test chooses its running
 * times to fall clearly before or after a step is due.
 */
using Strategies;
using static Parvel.Content.Graphs;

namespace Parvel.Content.Tests;

public sealed class StrategyTests : UiFixture
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the trace starts empty. Some conditions below
    /// count its entries and rely on that.
    /// </summary>
    private readonly List<string> trace = [];

    public StrategyTests()
    {
        StrategiesController.Create(World);
        // No test spawns anything else to serve waits or delayed actions, so without these systems
        // they would not come due.
        Spawn(new WaitAndCallbackSystem(), new DelayedActionsGlobalSystem());
    }

    private string Trace => string.Join(' ', trace);

    [Fact]
    public void Steps_run_at_once_until_one_waits()
    {
        // The condition is false, so the second branch writes b. Both a and b are written during
        // Execute, before any time has passed.
        var holder = Run(Graph("g", Say("a"), If(Is(() => false), Say("no"), Say("b")), Wait(1), Say("c")));
        Host.RunFor(0.9f);
        Assert.Equal(("a b", StrategyState.Pause), (Trace, holder.GetStateContextComponent().StrategyState));

        // The total is now 1.1 seconds, past the wait of 1, so c follows and the graph stops.
        Host.RunFor(0.2f);
        Assert.Equal(("a b c", StrategyState.Stop), (Trace, holder.GetStateContextComponent().StrategyState));
    }

    [Fact]
    public void A_list_of_keys_is_read_alike_when_found_and_when_forgotten()
    {
        var board = new StrategyBlackboardComponent();
        var (a, b, c) = (Spawn(), Spawn(), Spawn());
        board.AddEntity("a", a);
        board.AddEntity("b", b);
        board.AddEntity("c", c);

        // Names are split at the commas and stripped of spaces, and one that is not on the board
        // is passed over without an error.
        Assert.Equal([a, b], board.GetAll("a, b, absent"));
        board.RemoveAll(" a, b ");
        Assert.Equal([c], board.GetAll("a,b,c"));
    }

    [Fact]
    public void Branches_meet_when_the_slowest_has_ended()
    {
        // The first branch waits a second, so quick comes before slow although it is listed later.
        // The step after the branches runs once, not once for each branch.
        Run(Graph("g", Together(Steps(Wait(1), Say("slow")), Say("quick")), Say("met")));
        Host.RunFor(2);
        Assert.Equal("quick slow met", Trace);
    }

    [Fact]
    public void A_state_inside_a_state_is_left_first_and_then_the_outer_one()
    {
        // The condition counts the whole trace, so the inner state ends after its second tick. The
        // outer condition holds from the beginning, yet the outer state is left only when the
        // steps inside it have finished.
        var inner = EveryFrame(Say("tick"), until: Is(() => trace.Count == 2));
        Run(Graph("g", EveryFrame(Steps(inner, Say("inner")), until: Is(() => true)), Say("outer")));
        Host.RunFor(1);
        Assert.Equal("tick tick inner outer", Trace);
    }

    [Fact]
    public void A_state_that_its_start_chain_leaves_goes_on_at_its_own_exit()
    {
        // Wired by hand so that the state's start leads straight to its exit, which means it is
        // left while it is still being entered.
        var exit = new ExitStateNode();
        var state = new Strategies.State { nodes = [new StartDecision { startDecision = exit }, exit] };
        var enter = new SetStateNode { State = state, Exit = Say("left") };

        var holder = Run(new Strategy { nodes = [new StartDecision { startDecision = enter }, enter] });

        Assert.Equal("left", Trace);
        // A leftover exit node would show that the context still believes itself inside the state.
        Assert.Null(holder.GetStateContextComponent().ExitStateNode);
    }

    [Fact]
    public void A_phase_ends_once_when_its_last_graph_stops()
    {
        // The first graph stops inside Start and the second only after its wait, so a group that
        // reported the end of each graph would write the ending twice or too early.
        var group = Phase(
            Graph("instant", Say("a")).PreparedBy(Say("prepared")),
            Graph("slow", Wait(1), Say("b"), EveryFrame(Say("c"), until: Is(() => true)))
        );
        group.Prepare();
        group.Start();
        Host.RunFor(2);
        Assert.Equal("prepared a b c ended:Phase", Trace);
    }

    [Fact]
    public void A_phase_that_is_torn_down_leaves_its_loops()
    {
        // This condition never holds, so only the teardown can end the loop. The step after the
        // loop still runs, and the group reports its end after that.
        var group = Phase(Graph("loop", Until(Is(() => false)), Say("tidied")));
        group.Start();
        Host.RunFor(1);
        Assert.False(group.IsAllStopped);

        group.Dispose();
        Host.RunFor(1);
        Assert.Equal("tidied ended:Phase", Trace);
    }

    [Fact]
    public void A_repeat_runs_again_until_its_test_holds_after_the_steps_and_leaves_on_a_teardown()
    {
        var rounds = 0;
        // The test is asked after each round and counts 1, 2, 3, so there are exactly three
        // rounds. They take 0.6 seconds of the one that runs.
        Run(Graph("g", Repeat(Steps(Say("round"), Wait(0.2f)), until: Is(() => ++rounds == 3)), Say("done")));
        Host.RunFor(1);
        Assert.Equal("round round round done", Trace);

        trace.Clear();
        var group = Phase(Graph("forever", Repeat(Steps(Say("round"), Wait(0.25f)), until: Is(() => false))));
        group.Start();
        // Rounds begin at 0, 0.25 and 0.5 seconds, so three have begun by 0.6. The second that
        // runs after the teardown must add no fourth.
        Host.RunFor(0.6f);
        group.Dispose();
        Host.RunFor(1);
        Assert.Equal("round round round ended:Phase", Trace);
    }

    [Fact]
    public void Input_nodes_switch_the_heros_listening_and_switching_it_on_ends_a_pause()
    {
        var hero = Spawn(new InputListenerTagComponent { IsPaused = true });
        // The nodes are executed on another entity, but they change the main character.
        LazyMainCharacter.SetMainCharacter(hero);
        var holder = Spawn();

        new EnableInputNode { Enable = true }.Execute(holder);
        Assert.False(hero.GetInputListenerTagComponent()!.IsPaused);

        // Switching off removes the component altogether instead of pausing it, so switching on
        // has to work from both conditions.
        new EnableInputNode { Enable = false }.Execute(holder);
        Assert.False(hero.ContainsMask<InputListenerTagComponent>());

        new AddInputListener().Execute(holder);
        Assert.True(hero.ContainsMask<InputListenerTagComponent>());
        new RemoveInputListener().Execute(holder);
        Assert.False(hero.ContainsMask<InputListenerTagComponent>());
    }

    [Fact]
    public void Destroying_named_entities_frees_all_their_names()
    {
        // The storm is found by its component and named a by the graph, while the crate is named b
        // beforehand.
        var (storm, crate, holder) = (Spawn(new DeathTagComponent()), Spawn(), Spawn());
        holder.StrategyBlackboard.AddEntity("b", crate);

        // The second search finds nothing, as the only entity with the component was destroyed a
        // step earlier, and the graph ends there without reaching its last step.
        Graph(
                "g",
                new WriteToBlackboardByComponentNode
                {
                    SetObjectKey = "a",
                    index = QMasks.DeathTagComponent.TypeHashCode,
                },
                new DestroyEntityNode { ObjectKeys = "a, b" },
                new WriteToBlackboardByComponentNode
                {
                    SetObjectKey = "a",
                    index = QMasks.DeathTagComponent.TypeHashCode,
                },
                Say("unreached")
            )
            .Execute(holder);

        Assert.False(storm.IsAlive() || crate.IsAlive());
        Assert.Empty(holder.StrategyBlackboard.GetAll("a,b"));
        Assert.Empty(trace);
    }

    [Fact]
    public void Nodes_add_count_and_remove_components_and_systems()
    {
        // The entity that the system switches work on. The conditions look at it directly, not at
        // the holder.
        var tutorial = Spawn(new TutorialGlobalSystem());
        var holder = Spawn();
        holder.StrategyBlackboard.AddEntity("it", Spawn());

        Graph(
                "g",
                Change(ComponentActionType.Add),
                If(Counts(1), Say("added")),
                Change(ComponentActionType.Remove),
                If(Counts(0), Say("removed")),
                SwitchSystem<HideAllUISystem>(on: true),
                If(Is(() => tutorial.TryGetSystem<HideAllUISystem>(out _)), Say("on")),
                SwitchSystem<HideAllUISystem>(on: false),
                If(Is(() => !tutorial.TryGetSystem<HideAllUISystem>(out _)), Say("off"))
            )
            .Execute(holder);

        Assert.Equal("added removed on off", Trace);

        static ComponentActionNode Change(ComponentActionType action) =>
            new()
            {
                ObjectKey = "it",
                ActionType = action,
                index = QMasks.DeathTagComponent.TypeHashCode,
            };

        // The absent name adds nothing to the count, so the result is 1 after the adding and 0
        // after the removal.
        static ComponentCountPredicate Counts(int value) =>
            new()
            {
                ObjectKeys = "it, absent",
                Value = value,
                index = QMasks.DeathTagComponent.TypeHashCode,
            };
    }

    [Fact]
    public void Waits_that_outgrow_their_slots_from_inside_a_callback_all_complete()
    {
        var completed = 0;
        // The outer wait is due at once, and its callback asks for twenty more while the system is
        // still working through its waits. The count of 20 shows that none is lost or called twice
        // when the storage grows.
        World.Command(
            new WaitTimeCommand(
                default,
                0,
                _ =>
                {
                    for (var i = 0; i < 20; i++)
                        World.Command(new WaitTimeCommand(default, 0.1f, _ => completed++));
                }
            )
        );
        Host.RunFor(1);
        Assert.Equal(20, completed);
    }

    [Fact]
    public void A_delayed_action_runs_once_when_it_is_due()
    {
        Spawn(new DelayedActionComponent { Delay = 0.5f, Action = () => trace.Add("due") });
        Host.RunFor(0.4f);
        Assert.Empty(trace);
        // The total is 1.4 seconds, long past the 0.5 of the delay, so an action that ran again
        // would write a second word.
        Host.RunFor(1);
        Assert.Equal("due", Trace);
    }

    /// <summary>
    /// The function is called whenever the node is asked, so a condition may change its answer from
    /// one round to the next.
    /// </summary>
    private static Condition Is(Func<bool> holds) => new(holds);

    private Note Say(string word) => new(() => trace.Add(word));

    /// <summary>
    /// Init comes before Execute. The holder is returned so that a test can read the state of the
    /// graph afterwards.
    /// </summary>
    private EntityRef Run(Strategy graph)
    {
        var holder = Spawn();
        graph.Init();
        graph.Execute(holder);
        return holder;
    }

    /// <summary>
    /// The group is initialised but not started. Its callback writes the name given here, which is
    /// why the traces end with ended:Phase.
    /// </summary>
    private StrategyGroup Phase(params Strategy[] graphs)
    {
        var group = new StrategyGroup(graphs);
        group.Init(0, "Phase", (_, name) => trace.Add($"ended:{name}"));
        return group;
    }

    private sealed class Note(Action act) : InstantDecision
    {
        public override string TitleOfNode => "Note";

        protected override void Act(EntityRef entity) => act();
    }

    private sealed class Condition(Func<bool> holds) : DilemmaDecision
    {
        public override string TitleOfNode => "Condition";

        protected override bool Holds(EntityRef entity) => holds();
    }
}
