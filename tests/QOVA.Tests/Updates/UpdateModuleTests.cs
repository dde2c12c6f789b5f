namespace QOVA.Tests.Updates;

public sealed class UpdateModuleTests : WorldFixture
{
    private readonly List<string> runs = [];

    private GlobalUpdateSystem Updates => World.GlobalUpdateSystem;

    [Fact]
    public void AnIntervalIsKeptPerModuleOnThatModulesClockWithoutCatchingUp()
    {
        Spawn(new IntervalProbeSystem(phase => runs.Add($"{phase} {Clock.Get}")));

        for (Clock.Get = 0; Clock.Get <= 240; Clock.Get += 40)
        {
            Updates.FixedUpdate();
            Updates.Update();
            Updates.LateUpdate();
        }

        Assert.Equal(["fixed 0", "frame 0", "late 0", "frame 120", "late 120", "frame 240", "late 240"], runs);
    }

    [Fact]
    public void ANewcomerRunsInTheSameWalkAndALeaverDelaysItsSuccessor()
    {
        EntityRef leaver = default;
        leaver = Spawn(
            new FrameProbeSystem(() =>
            {
                leaver.QovaDestroy();
                Run("newcomer");
            })
        );
        Run("second");
        Run("third");

        Updates.Update();
        Updates.Update();

        Assert.Equal(["third", "newcomer", "second", "third", "newcomer"], runs);
    }

    [Fact]
    public void StatisticsCoverOnlyTheSystemsThatRan()
    {
        Updates.UnregisterAll();
        Spawn(new IntervalProbeSystem(_ => { }));
        Updates.DebugUpdate = new Statistics(runs);

        Updates.Update();
        Updates.Update();

        Assert.Equal([nameof(IntervalProbeSystem), "complete", "complete"], runs);
    }

    [Fact]
    public void AModuleSkipsASystemWhoseOwnerHasDiedAndAnnouncesOnlyRealChanges()
    {
        var module = new UpdateModule(Clock);
        var changes = new List<string>();
        module.UpdatableChanged += (_, add) => changes.Add(add ? "added" : "removed");
        var owner = World.EntityPool.Pop("owner");
        var system = new FrameProbeSystem(() => runs.Add("ran")) { Owner = owner };
        module.Register(system, true);
        module.Register(system, true);
        module.StatisticListener = new Statistics(runs);

        module.Update();
        owner.QovaDestroy();
        module.Update();
        module.Register(new FrameProbeSystem(() => { }), false);
        module.UnregisterAll();
        module.Update();

        Assert.Equal(["ran", nameof(FrameProbeSystem), "complete", "complete", "complete"], runs);
        Assert.Equal(["added"], changes);
    }

    private void Run(string name) => Spawn(new FrameProbeSystem(() => runs.Add(name)));

    internal sealed class FrameProbeSystem(Action update) : BaseSystem, IUpdatable
    {
        public void UpdateLocal() => update();
    }

    internal sealed class IntervalProbeSystem(Action<string> report)
        : BaseSystem,
            IUpdatable,
            ILateUpdatable,
            IFixedUpdatable,
            IUpdateWithInterval
    {
        public long IntervalInMilliseconds => 100;

        public void UpdateLocal() => report("frame");

        public void UpdateLateLocal() => report("late");

        public void FixedUpdateLocal() => report("fixed");
    }

    private sealed class Statistics(List<string> lines) : IStatisticListener
    {
        public void OnUpdated(string key, double elapsedTime) => lines.Add(key);

        public void UpdateComplete() => lines.Add("complete");
    }
}
