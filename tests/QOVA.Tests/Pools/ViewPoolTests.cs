/*
 * Checks how views and actors are taken from a world's pools, delayed and given back, and in what
 * order the world's timers end. The constructor fills the host's catalogue with templates under
 * the keys the tests ask for, and the tests then advance the host themselves with RunUntil, RunFor
 * or Step. Several end by asking FreeViews how many views have come back to a pool. SpawnActor and
 * ContainerOf build the actors, and the private behaviours at the end act as the hooks that
 * pooling calls or reads.
 */
using System.Numerics;
using Commands;
using Engine;
using QOVAFramework.Engine;
using Systems;

namespace QOVA.Tests;

public sealed class ViewPoolTests : IDisposable
{
    private readonly EngineHost host = EngineHost.Stepped();
    private readonly HostedWorld hosted;

    public ViewPoolTests()
    {
        hosted = new HostedWorld(host, "test");
        host.Catalogue.Add("Plain", () => new SceneObject("Plain"));
        host.Catalogue.Add("Skinned", () => new SceneObject("Skinned"));
        host.Catalogue.Add("Lingering", () => With(new Lingering()));
        host.Catalogue.Add("Fading", () => With(new DeleteAfterDelayMonoComponent { DelayTime = 1 }));
        host.Catalogue.Add("Rare", () => With(new PoolingMaxCountMonoComponent { MaxCount = 2 }));
    }

    private World World => hosted.World;

    public void Dispose()
    {
        // The world goes before the host it runs in. Some tests have already disposed hosted
        // themselves, so its Dispose must bear a second call.
        hosted.Dispose();
        host.Dispose();
    }

    [Fact]
    public void AViewReturnsToItsPoolOnceAndComesBackAtOnceInItsNewPlace()
    {
        var first = host.RunUntil(World.Pools.GetViewFromPool("Plain"))!;
        World.Pools.ReleaseView(first);
        // The second release must do nothing: were the view in the pool twice, the last request of
        // this test would get it again while it is in use.
        World.Pools.ReleaseView(first);
        Assert.False(first.ActiveSelf);

        var warm = World.Pools.GetViewFromPool("Plain", new InstantiationArgs(new Vector3(1, 2, 3)));

        // A free view completes the request at once, before the host has made a step.
        Assert.True(warm.IsCompleted);
        Assert.Same(first, host.RunUntil(warm));
        Assert.Equal(new Vector3(1, 2, 3), first.Position);
        Assert.NotSame(first, host.RunUntil(World.Pools.GetViewFromPool("Plain")));
    }

    [Fact]
    public void PreloadingStopsAtTheTemplatesOwnLimitAndThenRemovesItsComponent()
    {
        var entity = World.EntityPool.Pop();
        // Rare allows two pooled views, so the 80 asked for end as 2. Unknown has no template and
        // must not keep the preload from finishing.
        entity.AddQovaComponent(new PreloadDataComponent { Views = { ["Rare"] = 80, ["Unknown"] = 1 } });
        entity.Init();

        // The removal of the component is the sign that preloading has ended, so the count is read
        // only after it.
        host.RunUntil(() => !entity.ContainsMask<PreloadDataComponent>());

        Assert.Equal(2, FreeViews("Rare"));
    }

    [Fact]
    public void AnActorWhoseWorldEndsWhileItsViewIsHandedOutIsNotMadeAndItsViewGoesBack()
    {
        List<SceneObject> handed = [];
        host.Catalogue.Add("Ending", () => With(new EndsTheWorld()));
        // Runs from the view's Start, in the middle of the hand-out, when the request already has
        // a view but has not yet returned an actor.
        EndsTheWorld.Handing = view =>
        {
            handed.Add(view);
            hosted.Dispose();
        };

        var actor = host.RunUntil(
            World.Pools.GetActorFromPool(new ViewReferenceComponent { ViewReference = "Ending" })
        );

        // The request still completes, with the default reference, and the one view handed out is
        // gone rather than left behind without an actor.
        Assert.Equal(default, actor);
        Assert.True(Assert.Single(handed).IsGone());
    }

    [Fact]
    public void ADelayHidesTheViewBeforeItIsPooled()
    {
        var actor = SpawnActor("Lingering");
        var view = actor.View!.SceneObject;

        World.Command(new DestroyEntityWorldCommand(actor));
        host.Step();

        // After one step the actor is dead and its view hidden, but the view is not free until its
        // Delay of 0.5 has passed, which the 0.6 below covers.
        Assert.Equal((false, false, 0), (actor.IsAlive(), view.ActiveSelf, FreeViews("Lingering")));
        host.RunFor(0.6);
        Assert.Equal(1, FreeViews("Lingering"));
    }

    [Fact]
    public void AViewWhosePoolIsFoundOnlyByItsReferenceIsStillStoppedThroughItsOwnBehaviour()
    {
        var stops = 0;
        // The view is asked for as Strayed while its own component names Elsewhere, so the two
        // keys disagree about where it belongs.
        host.Catalogue.Add(
            "Strayed",
            () => With(new PoolableMonoComponent { AssetReference = "Elsewhere" }).Add(new Stopping()).SceneObject
        );
        Stopping.Stopped = () => stops++;
        var actor = SpawnActor("Strayed");
        var view = actor.View!.SceneObject;

        World.Command(new DestroyEntityWorldCommand(actor));
        host.Step();

        // The reference's pool lets the view go back, and its own key, which has no pool, has it destroyed.
        Assert.Equal((1, true, 0), (stops, view.IsGone(), FreeViews("Strayed")));
    }

    [Fact]
    public void AnAfterLifeRunsOnItsTimerAndThenFreesTheView()
    {
        var global = World.EntityPool.Pop();
        global.AddQovaSystem(new DestroyEntityAfterDelayGlobalSystem());
        global.Init();
        var actor = SpawnActor("Fading");
        // With this tag the destroy command lets the view's DelayTime of 1 run first: the actor is
        // still alive at 0.9 and gone at 1.2.
        actor.GetOrAddComponent<AfterLifeTagComponent>();

        World.Command(new DestroyEntityWorldCommand(actor));
        host.RunFor(0.9);
        Assert.True(actor.IsAlive());
        host.RunFor(0.3);

        Assert.Equal((false, 1), (actor.IsAlive(), FreeViews("Fading")));
    }

    [Fact]
    public void ASkinnedViewIsChosenByTheSnapshotAndReturnsToItsOwnPool()
    {
        // Leaves a Plain pool whose one view is in use, so the final count of 0 shows that the
        // skinned view did not land there.
        SpawnActor("Plain");
        var source = World.EntityPool.Pop();
        // The skin travels in the snapshot taken from source. Its Id 7 matches the blueprint's
        // entry and picks Skinned over the container's own Plain.
        source.AddQovaComponent(new SkinComponent { Id = 7 });
        var container = ContainerOf("Plain");
        container.Components.Add(
            new CustomizableViewReferenceComponentBluePrint
            {
                viewReferenceBySkin = { (new IdentifierContainer { Id = 7 }, new() { Reference = "Skinned" }) },
            }
        );

        var actor = host.RunUntil(container.GetActor(source.GetEntityResolver(), World));
        Assert.Equal((source.GUID, "Skinned"), (actor.GUID, actor.View!.SceneObject.Name));
        actor.QovaDestroy();

        Assert.Equal((1, 0), (FreeViews("Skinned"), FreeViews("Plain")));
    }

    [Fact]
    public void SkinEntriesWithoutASkinOrAViewAreLeftOutAndARepeatedSkinFailsTheFill()
    {
        var (seven, eight) = (new IdentifierContainer { Id = 7 }, new IdentifierContainer { Id = 8 });
        // Only the first entry is complete. The others lack the skin, the view or the reference
        // inside it, and so the second eight does not count as a repeat.
        var blueprint = new CustomizableViewReferenceComponentBluePrint
        {
            viewReferenceBySkin =
            {
                (seven, new() { Reference = "Seven" }),
                (null, new() { Reference = "Nobody" }),
                (eight, null),
                (eight, new()),
            },
        };
        var entity = World.EntityPool.Pop();

        blueprint.AddComponentInstance(entity);
        Assert.True(entity.TryGetQovaComponent(out CustomizableViewReferenceComponent filled));
        Assert.Equal([(7, "Seven")], filled.Views.Select(view => (view.Key, view.Value.Key)));

        // This entry is complete and repeats skin 7, so the fill throws instead of letting one
        // view replace the other.
        blueprint.viewReferenceBySkin.Add((new IdentifierContainer { Id = 7 }, new() { Reference = "Again" }));
        Assert.Throws<ArgumentException>(() => blueprint.AddComponentInstance(World.EntityPool.Pop()));
    }

    [Fact]
    public void TimersCompleteByDueTimeThenByStartAndAllOnDisposal()
    {
        List<string> done = [];
        // Each call runs up to its await at once, so the waits start in the order of the calls,
        // and that order decides between equal due times.
        async Task After(long milliseconds, string name)
        {
            await World.Timers.Wait(milliseconds);
            done.Add(name);
        }

        Task[] waits = [After(50, "late"), After(20, "first"), After(20, "second"), After(9000, "never")];
        // One step of 0.1 covers the waits of 20, 20 and 50 milliseconds. The two equal ones keep
        // their starting order, late follows them, and never is still pending.
        host.Step(0.1);
        Assert.Equal(["first", "second", "late"], done);

        // Ending the world completes the wait of 9000 as well, so that no code awaiting a timer is
        // left hanging.
        hosted.Dispose();
        Assert.All(waits, wait => Assert.True(wait.IsCompleted));
    }

    private static SceneObject With(Behaviour behaviour) => new SceneObject().Add(behaviour).SceneObject;

    /// <summary>
    /// The view reference is the container's only part, and its key also serves as the container's
    /// name.
    /// </summary>
    private static ActorContainer ContainerOf(string view) =>
        new()
        {
            Name = view,
            Components = { new ViewReferenceComponentBluePrint { Values = c => c.ViewReference = view } },
        };

    private int FreeViews(string key) => World.Pools!.ViewPools[key].FreeCount;

    /// <summary>
    /// The snapshot holds nothing but a new Guid, so the actor's parts come from the container
    /// alone.
    /// </summary>
    private EntityRef SpawnActor(string view)
    {
        var snapshot = new EntityResolver
        {
            Guid = Guid.NewGuid(),
            Components = [],
            Systems = [],
        };
        var actor = host.RunUntil(ContainerOf(view).GetActor(snapshot, World));
        actor.Init();
        return actor;
    }

    /// <summary>Ends the world as its view is handed out, after the pool has seen the world alive.</summary>
    private sealed class EndsTheWorld : Behaviour, IStartOnPooling
    {
        // Static, so that the copy of the template made for each view shares it.
        public static Action<SceneObject>? Handing;

        public void Start() => Handing?.Invoke(SceneObject);
    }

    private sealed class Stopping : Behaviour, IStopOnPooling
    {
        // Static, so that the copy of the template made for each view shares it.
        public static Action? Stopped;

        public void Stop() => Stopped?.Invoke();
    }

    private sealed class Lingering : Behaviour, IDelayOnPooling
    {
        public float Delay => 0.5f;
    }
}
