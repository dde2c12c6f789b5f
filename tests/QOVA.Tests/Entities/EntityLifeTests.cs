/*
 * Checks the life of an entity from creation through Init to QovaDestroy, and the reuse of the
 * pooled object behind it. Hooked probes and listeners report steps into the shared steps list.
 * LiveAndDie drives one entity through its whole life and calls back at each step, which lets a
 * test destroy the entity from within any hook. Other tests throw from hooks, or keep an EntityRef
 * past its entity's end and check that it no longer reaches the object.
 */
namespace QOVA.Tests.Entities;

public sealed class EntityLifeTests : WorldFixture
{
    /// <summary>
    /// Each phase runs through its parts before the next begins: the component leads in the
    /// starting phases, though LiveAndDie adds it last, and is disposed after the systems. The list
    /// also feeds Steps, so a new entry here becomes a further theory case.
    /// </summary>
    private static readonly string[] WholeLife =
    [
        "component init",
        "joined",
        "first init",
        "second init",
        "component after",
        "first after",
        "second after",
        "component lag",
        "first lag",
        "second lag",
        "first before dispose",
        "second before dispose",
        "left",
        "first dispose",
        "second dispose",
        "component dispose",
    ];

    private readonly List<string> steps = [];

    public static TheoryData<string> Steps => [.. WholeLife];

    [Fact]
    public void HooksRunInOrderOfAddition()
    {
        LiveAndDie((_, _) => { });

        Assert.Equal(WholeLife, steps);
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void AnyHookMayDestroyItsEntityWithoutHarmingTheNextLifeOfTheObject(string fatalStep)
    {
        EntityRef successor = default;
        var entity = LiveAndDie(
            (step, self) =>
            {
                if (step != fatalStep)
                    return;

                self.QovaDestroy();
                // The successor is drawn from the pool while the old entity is still inside its
                // hook, which is when a too early return of the object would show.
                successor = Create(new ProbeAlpha());
            }
        );

        Assert.False(entity.HasEntity);
        // No hook may run twice, even when the destruction starts inside one.
        Assert.Equal(steps.Distinct(), steps);
        Assert.Equal(EntityState.Created, successor.State);
        Assert.Equal([QMasks.ProbeAlpha.Index], successor.ComponentsMask.CurrentIndexes);
        // Three different indexes show that the object did not go back to the pool twice.
        EntityRef[] popped = [successor, Create(), Create()];
        Assert.Equal(3, popped.Select(each => each.Entity.PooledIndex).Distinct().Count());
    }

    [Fact]
    public void PartsAddedToALiveEntityStartAtOnceAndASecondSystemOfATypeIsIgnored()
    {
        // On a live entity each part goes through its three starting hooks before the next is
        // added, unlike in WholeLife. The second FirstHookedSystem leaves no trace.
        Fill(Spawn(), new ProbeHooks(steps.Add), new FirstHookedSystem(steps.Add), new FirstHookedSystem(steps.Add));

        Assert.Equal(
            ["component init", "component after", "component lag", "first init", "first after", "first lag"],
            steps
        );
    }

    [Fact]
    public void OnlyASystemThatWasStartedHearsItsEntityGo()
    {
        // A Dispose undoes what InitSystem set up; before a start there is nothing to undo, and its fields are unset.
        var model = Fill(World.EntityPool.Pop("model", isModel: true), new FirstHookedSystem(steps.Add));
        var unborn = Create(new SecondHookedSystem(steps.Add));
        var second = new SecondHookedSystem(steps.Add);

        model.QovaDestroy();
        unborn.QovaDestroy();

        Assert.Empty(steps);
        Assert.False(unborn.HasEntity);
        var born = Create(second);
        born.Init();
        born.QovaDestroy();
        Assert.Equal(["second init", "second after", "second lag", "second before dispose", "second dispose"], steps);
    }

    [Fact]
    public void AnEntityWhoseDestructionThrewCanBeDestroyedAgain()
    {
        var fails = true;
        var entity = Spawn(
            new FirstHookedSystem(step =>
            {
                if (fails && step == "first before dispose")
                    throw new InvalidOperationException();
            })
        );

        // The throw comes from the before-dispose hook; the second call must still carry the
        // destruction through.
        Assert.Throws<InvalidOperationException>(entity.QovaDestroy);
        fails = false;
        entity.QovaDestroy();

        Assert.False(entity.HasEntity);
    }

    [Theory]
    [InlineData("removal listener")]
    [InlineData("first dispose")]
    public void ADestructionWhosePartOrListenerThrowsStillEndsTheEntity(string failing)
    {
        var holders = World.Filter(QMasks.ProbeBeta);
        // The listener throws on removals; ProbeAlpha goes first, and ProbeBeta must still leave
        // the filter after that.
        Spawn(new ChangeProbeSystem((_, change) => Fail(change == ChangeTypes.Removed ? "removal listener" : "")));
        var entity = Spawn(
            new ProbeAlpha(),
            new ProbeBeta(),
            new FirstHookedSystem(Fail),
            new SecondHookedSystem(_ => { })
        );
        var pooled = entity.Entity;

        Assert.Throws<InvalidOperationException>(entity.QovaDestroy);

        Assert.False(entity.HasEntity);
        Assert.Equal(0, holders.Count);
        Assert.Empty(pooled.GetAllSystems);
        // Getting the same object again shows that it went back to the pool despite the throw.
        Assert.Same(pooled, Create().Entity);

        void Fail(string step)
        {
            if (step == failing)
                throw new InvalidOperationException(step);
        }
    }

    [Fact]
    public void AStaleReferenceNeverReachesTheNextLifeOfItsObject()
    {
        var stale = Spawn(new ProbeAlpha());
        var pooled = stale.Entity;
        stale.QovaDestroy();
        var next = Spawn(new ProbeAlpha());

        // Both calls go through a reference whose object now serves next, and must change nothing
        // there.
        stale.AddQovaComponent(new ProbeBeta());
        stale.QovaDestroy();

        Assert.Same(pooled, next.Entity);
        Assert.True(next.IsInited() && !next.ContainsMask<ProbeBeta>());
        Assert.Null(stale.GetProbeAlpha());
        Assert.Equal((false, Guid.Empty, World), (stale.IsAlive(), stale.GUID, stale.World));
        Assert.True(stale != next && stale == default(EntityRef) && default(EntityRef) != stale);
    }

    [Fact]
    public void MisuseFailsWithAMessageThatSaysWhy()
    {
        var component = new ProbeAlpha();
        var entity = Fill(World.EntityPool.Pop("Hero"), component);
        var pooled = entity.Entity;
        entity.Init();

        Assert.Equal("compontent is null Hero", Failure<ArgumentNullException>(() => entity.AddQovaComponent(null)));
        Assert.Equal(
            $"component[ProbeAlpha] owner is not null: Entity {entity.GUID}|Hero|Container Empty|World:test|State:Alive",
            Failure<InvalidOperationException>(() => entity.AddQovaComponent(component))
        );
        Assert.Equal($"Entity already inited: {entity.GUID}", Failure<InvalidOperationException>(() => entity.Init()));
        entity.QovaDestroy();
        // The call goes to the pooled object itself, since an EntityRef to a dead entity ignores
        // additions instead of throwing.
        Assert.StartsWith(
            "component[ProbeAlpha] is trying to add to disposed entity: Entity ",
            Failure<ObjectDisposedException>(() => pooled.AddQovaComponent(component))
        );

        static string Failure<T>(Action action)
            where T : Exception => Assert.Throws<T>(action).Message;
    }

    [Fact]
    public void ANameGuidHoldsTheHashOfTheNameInItsFirstFourBytes()
    {
        var guid = NameGuidGenerator.Instance.GenerateGuid(World.EntityPool.Pop("abc"));

        // Four hash bytes and twelve zero bytes fill the sixteen of a Guid.
        Assert.Equal([.. BitConverter.GetBytes(25623397), .. new byte[12]], guid.ToByteArray());
    }

    private EntityRef LiveAndDie(Action<string, EntityRef> onStep)
    {
        // Created first because Report passes the entity on; the listener is spawned before Init
        // so that it hears the entity join.
        var entity = Create();
        Spawn(new EntityProbeSystem((other, isAdded) => Report(isAdded ? "joined" : "left")));
        Fill(entity, new FirstHookedSystem(Report), new SecondHookedSystem(Report), new ProbeHooks(Report));
        entity.Init();
        entity.QovaDestroy();
        return entity;

        void Report(string step)
        {
            steps.Add(step);
            onStep(step, entity);
        }
    }
}
