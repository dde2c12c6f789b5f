namespace QOVA.Tests.Worlds;

public sealed class WorldTests : WorldFixture
{
    [Fact]
    public void DestroyingANamesakeLeavesTheLiveEntityRegistered()
    {
        var live = Spawn();
        var duplicate = World.EntityPool.Pop(guid: live.GUID);
        duplicate.Init();
        var departures = 0;
        Spawn(new EntityProbeSystem((_, isAdded) => departures += isAdded ? 0 : 1));

        duplicate.QovaDestroy();
        World.EntityPool.Pop(guid: live.GUID).QovaDestroy();

        Assert.True(World.TryGetEntityByID(live.GUID, out var found) && found == live);
        Assert.Equal(2, departures);
    }

    [Fact]
    public void SinglesAreKeptWhileTheirOwnerHoldsThemAndLookedUpAgainAfterwards()
    {
        var first = Spawn(new ProbeAlpha(), new PingProbeSystem(_ => { }));
        var second = Spawn(new ProbeAlpha(), new PingProbeSystem(_ => { }));
        Assert.Equal(first, World.GetSingleComponent<ProbeAlpha>().Owner);
        Assert.Equal(first, World.GetSingleSystem<PingProbeSystem>().Owner);

        first.QovaDestroy();
        Assert.Equal(second, World.GetSingleComponent<ProbeAlpha>().Owner);
        Assert.Equal(second, World.GetSingleSystem<PingProbeSystem>().Owner);

        second.RemoveQovaComponent<ProbeAlpha>();
        Assert.Null(World.GetSingleComponent<ProbeAlpha>());
    }

    [Fact]
    public void OnlyTheHeadOfTheListIsTheSingle()
    {
        var (first, second) = (Spawn(new ProbeAlpha()), Spawn(new ProbeAlpha()));

        // The walk holds the list back, so the head still stands there without its component.
        foreach (var _ in World.Filter(QMasks.ProbeAlpha))
        {
            first.RemoveQovaComponent<ProbeAlpha>();
            Assert.Null(World.GetSingleComponent<ProbeAlpha>());
            break;
        }

        Assert.Equal(second, World.GetSingleComponent<ProbeAlpha>().Owner);
    }

    [Fact]
    public void DisposalDisposesEveryPartOnceWithoutHooksOrEvents()
    {
        List<string> steps = [];
        var entity = Spawn(new ProbeHooks(steps.Add), new FirstHookedSystem(steps.Add));
        Spawn(new ChangeProbeSystem((_, _) => steps.Add("event")), new PingProbeSystem(_ => steps.Add("ping")));
        var unborn = Create();
        steps.Clear();

        World.Dispose();
        World.Dispose();
        World.Command(new PingCommand());
        unborn.Init();
        unborn.QovaDestroy();

        Assert.Equal(["first dispose", "component dispose"], steps);
        Assert.Equal(["Trying to init entity in disposed world"], Log.Errors);
        Assert.False(entity.IsAlive());
        Assert.Empty(World.RawEntities);
    }
}
