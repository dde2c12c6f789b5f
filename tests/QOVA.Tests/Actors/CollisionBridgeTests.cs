/*
 * Checks how engine trigger callbacks become commands and per-zone sets of entities. The tests
 * wire an actor to a provider or zone by hand, call OnTriggerEnter and OnTriggerExit directly, and
 * compare what the probes or subscribers wrote to the heard list. The Collider helper supplies the
 * other party: a collider on a scene object whose bound component names an entity. Dispose tears
 * down the world before the engine host.
 */
using Commands;
using Engine;
using QOVAFramework.Engine;

namespace QOVA.Tests.Actors;

public sealed class CollisionBridgeTests : WorldFixture
{
    private readonly EngineHost host = new();
    private readonly List<string> heard = [];

    public override void Dispose()
    {
        base.Dispose();
        host.Dispose();
    }

    [Theory]
    [InlineData(false, false, false, "")]
    [InlineData(true, true, false, "world enter world exit")]
    [InlineData(true, false, true, "local enter local exit")]
    [InlineData(true, true, true, "world enter local enter world exit local exit")]
    public void ATriggerOverlapGoesWhereTheTagSays(bool tagged, bool toWorld, bool toActor, string expected)
    {
        var actor = Spawn(new TriggerProbeSystem(heard), new WorldTriggerProbeSystem(heard));
        // With no tag component neither probe hears anything, although both callbacks still run.
        // With both flags set, the world probe hears each event before the actor's own system
        // does.
        if (tagged)
            actor.AddQovaComponent(new SendCollisionTagComponent { SendWorld = toWorld, SendLocal = toActor });
        var provider = new CollisionProvider { Actor = actor };
        var other = Collider(Spawn());

        provider.OnTriggerEnter(other);
        provider.OnTriggerExit(other);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void ZonesOfOneIdShareTheirSetOfEntitiesInside()
    {
        var zoneId = new IdentifierContainer { Name = "Gate" };
        var view = new SceneObject("Tower");
        // Both zones carry the same identifier but sit on different scene objects, the second on a
        // child of the view, so only the id can tie them together.
        var (near, far) = (
            new EngineTriggerComponent { identifier = zoneId },
            new EngineTriggerComponent { identifier = zoneId }
        );
        view.Add(near);
        var farObject = new SceneObject("Far");
        farObject.SetParent(view);
        farObject.Add(far);
        var tower = Spawn(new ViewComponent { SceneObject = view }, new ColliderTriggerComponent());
        var zones = tower.GetColliderTriggerComponent();
        near.Actor = far.Actor = tower;
        var visitor = Spawn();
        var collider = Collider(visitor);
        zones.OnEnterSubscribe(zoneId.Id, _ => heard.Add("enter"));

        near.OnTriggerEnter(collider);
        far.OnTriggerEnter(collider);
        Assert.Equal([zoneId.Id], zones.GetIds);
        // The visitor entered through both zones yet is listed once, while the enter callback ran
        // for each entry, as the last assertion shows.
        Assert.Equal([visitor], zones.InsideTriggerEntities[zoneId.Id]);

        near.OnTriggerExit(collider);
        // Leaving the near zone alone empties the shared set, although the far zone never reported
        // an exit. Membership is per id, not a count of overlaps.
        Assert.Empty(zones.InsideTriggerEntities[zoneId.Id]);
        Assert.Equal(["enter", "enter"], heard);
    }

    [Fact]
    public void ABoundObjectLooksForItsColliderOnce()
    {
        var errors = new List<string>();
        host.Logger.Written += entry => errors.Add(entry.Message);
        var bare = new SceneObject("Bare");
        var bound = new ColliderToBoundMonoComponent();
        bare.Add(bound);

        Assert.Null(bound.Collider);
        // Adding a collider after the failed lookup changes nothing: the second read still gives
        // null and logs no second error.
        bare.Add(new SphereCollider());
        Assert.Null(bound.Collider);
        Assert.Equal(["The collider was not found Bare"], errors);
    }

    private static Collider Collider(EntityRef actor)
    {
        var body = new SceneObject("Body");
        var collider = new SphereCollider();
        body.Add(collider);
        body.Add(new ColliderToBoundMonoComponent { Actor = actor });
        return collider;
    }

    internal sealed class TriggerProbeSystem(List<string> heard)
        : BaseSystem,
            IReactCommand<TriggerEnterCommand>,
            IReactCommand<TriggerExitCommand>
    {
        public void CommandReact(TriggerEnterCommand command) => heard.Add("local enter");

        public void CommandReact(TriggerExitCommand command) => heard.Add("local exit");
    }

    internal sealed class WorldTriggerProbeSystem(List<string> heard)
        : BaseSystem,
            IReactGlobalCommand<TriggerEnterCommand>,
            IReactGlobalCommand<TriggerExitCommand>
    {
        public void CommandGlobalReact(TriggerEnterCommand command) => heard.Add("world enter");

        public void CommandGlobalReact(TriggerExitCommand command) => heard.Add("world exit");
    }
}
