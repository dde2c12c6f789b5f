/*
 * Checks in which frame destruction requests, destruction timers and delayed initialisation take
 * effect. A stepped host runs one frame per Step call and drives the hosted world; the actions in
 * beforeTheEndOfFrame run between the world's update and its end-of-frame pass. Tests set up
 * entities, step the host and look at which are alive or initialised after each frame.
 */
using Commands;
using Engine;
using QOVAFramework.Engine;
using Systems;

namespace QOVA.Tests;

public sealed class DestructionTimingTests : IDisposable
{
    private readonly EngineHost host = EngineHost.Stepped();
    private readonly List<Action> beforeTheEndOfFrame = [];
    private readonly HostedWorld hosted;

    public DestructionTimingTests()
    {
        // Registered ahead of the world, so these run after its update pass and before its end-of-frame pass.
        host.On(FramePhase.LateUpdate, () => beforeTheEndOfFrame.ForEach(action => action()));
        hosted = new HostedWorld(host, "test");
    }

    private World World => hosted.World;

    public void Dispose()
    {
        // The world is disposed first, as it is attached to the host.
        hosted.Dispose();
        host.Dispose();
    }

    [Fact]
    public void RequestsAreCarriedOutOnceAtTheEndOfTheFrameAndThoseMadeMeanwhileAFrameLater()
    {
        var disposals = 0;
        var later = Spawn();
        var first = Spawn(new RequestOnDisposal(later, () => disposals++));

        // Asked for twice, the entity is tagged at once but disposed only once. Its disposal
        // requests the end of later during the pass itself, and that request waits for the next
        // frame.
        World.Command(new DestroyEntityWorldCommand(first));
        World.Command(new DestroyEntityWorldCommand(first));
        Assert.True(first.ContainsMask<ScheduledForDestructionTagComponent>());
        host.Step();

        Assert.Equal((false, true), (first.IsAlive(), later.IsAlive()));
        Assert.Equal(1, disposals);
        host.Step();
        Assert.False(later.IsAlive());
    }

    /// <summary>
    /// Six frames last 100 ms but count as 6 * 16 = 96, so the delay runs out in the seventh; the
    /// entity outlives that frame and is gone after the eighth. With no delay, the granted update
    /// and a start after the update cost one frame each, two together.
    /// </summary>
    [Theory]
    [InlineData(100, false, false, 7)]
    [InlineData(0, true, false, 1)]
    [InlineData(0, true, true, 2)]
    [InlineData(0, false, true, 1)]
    public void ATimerCountsWholeMillisecondsAndMayGrantOneMoreUpdate(
        float delayMs,
        bool liveAtLeastOneTick,
        bool addedAfterTheUpdate,
        int framesAlive
    )
    {
        var timers = World.EntityPool.Pop();
        timers.AddQovaSystem(new DestroyEntityAfterDelayGlobalSystem());
        timers.Init();
        var entity = Spawn();
        void StartTimer() =>
            entity.AddQovaComponent(
                new DestroyEntityAfterDelayComponent { DelayMs = delayMs, LiveAtLeastOneTick = liveAtLeastOneTick }
            );
        if (addedAfterTheUpdate)
            beforeTheEndOfFrame.Add(() =>
            {
                // This runs every frame, so it must not start the timer anew.
                if (!entity.ContainsMask<DestroyEntityAfterDelayComponent>())
                    StartTimer();
            });
        else
            StartTimer();

        // 1/60 s a frame: 16 whole milliseconds.
        for (var frame = 1; frame <= framesAlive; frame++)
        {
            host.Step();
            Assert.True(entity.IsAlive(), $"gone after frame {frame}");
        }
        host.Step();
        Assert.False(entity.IsAlive());
    }

    [Fact]
    public void A_delayed_entity_is_initialised_once_its_whole_milliseconds_have_run_out()
    {
        Spawn(new DelayedEntityInitGlobalSystem());
        var (now, soon, gone) = (World.EntityPool.Pop(), World.EntityPool.Pop(), World.EntityPool.Pop());
        now.InitWithDelay(0);
        // 20 ms minus 16 leaves 4 after the first frame, and the second uses them up.
        soon.InitWithDelay(20);
        gone.InitWithDelay(0);
        // Destroyed while it waits, it must not come to life when its delay is over.
        gone.QovaDestroy();

        // 1/60 s a frame: 16 whole milliseconds.
        host.Step();
        Assert.Equal((true, false, false), (now.IsInited(), soon.IsInited(), gone.IsAlive()));
        host.Step();
        Assert.True(soon.IsInited());
    }

    [Fact]
    public void Without_its_system_a_delayed_entity_is_initialised_at_once_and_the_fault_is_told()
    {
        var errors = new List<string>();
        host.Logger.Written += entry => errors.AddRange(entry.Severity == LogSeverity.Error ? [entry.Message] : []);
        var entity = World.EntityPool.Pop("Late");

        // No system was added to wait for the 100 ms, so Init happens in the call itself.
        entity.InitWithDelay(100);

        Assert.True(entity.IsInited());
        Assert.Contains("Can't find DelayedEntityInitGlobalSystem! EntityRef (", Assert.Single(errors));
        Assert.EndsWith(" will be initialized immediately.", errors[0]);
    }

    private EntityRef Spawn(params ISystem[] systems)
    {
        var entity = World.EntityPool.Pop();
        foreach (var system in systems)
            entity.AddQovaSystem(system);
        entity.Init();
        return entity;
    }

    internal sealed class RequestOnDisposal(EntityRef other, Action disposed) : BaseSystem
    {
        public override void Dispose()
        {
            disposed();
            // Sent before the base call, while Owner is still at hand.
            Owner.World.Command(new DestroyEntityWorldCommand(other));
            base.Dispose();
        }
    }
}
