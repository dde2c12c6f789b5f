/*
 * Tests trigger and contact events, spatial queries and shape overlaps. Event tests place
 * colliders, step the host by whole fixed steps and compare what the listeners wrote to the
 * journal; each Take starts a new stretch. Query tests need no step, because Physics must already
 * see colliders as they stand after spawning, moving or switching. Balls have a radius of half a
 * metre, which the distances throughout rely on.
 */
using System.Numerics;

namespace Engine.Tests;

public sealed class PhysicsTests : HostFixture
{
    /// <summary>
    /// Seconds handed to Host.Step; a multiple of it runs that many physics steps.
    /// </summary>
    private const double FixedStep = 0.02;

    private readonly Journal journal = new();

    /// <summary>
    /// However the hero leaves, one exit must follow in the next step. The reuse row switches it
    /// off and on between two steps, which counts as leaving and coming back.
    /// </summary>
    [Theory]
    [InlineData("walk away", "exit:hero")]
    [InlineData("disable", "exit:hero")]
    [InlineData("destroy", "exit:hero")]
    [InlineData("shrink", "exit:hero")]
    [InlineData("reuse", "exit:hero enter:hero")]
    public void EveryEnterHasItsExit(string departure, string expected)
    {
        // The listener sits on the parent and the collider on its child, so events must find their
        // way up the tree.
        var bush = SceneObject.Create("bush").Add(new Listener(journal)).SceneObject;
        var zone = bush.AddChild("zone").Add(new SphereCollider { Radius = 2, IsTrigger = true });
        var carrier = SceneObject.Create("carrier");
        var hero = Ball("hero", new(9, 0, 0));
        hero.SceneObject.SetParent(carrier);
        Host.Step(FixedStep);
        // Carries the hero from x = 9 to x = 2, within the 2 + 0.5 at which ball and zone meet.
        // Shrinking the zone to 1 later brings that down to 1.5, so the hero is out without
        // moving.
        carrier.Position = new(-7, 0, 0);
        Host.Step(2 * FixedStep);
        Assert.Equal("enter:hero stay:hero", journal.Take());

        Action depart = departure switch
        {
            "walk away" => () => carrier.Position = Vector3.Zero,
            "disable" => () => hero.Enabled = false,
            "destroy" => carrier.DestroyNow,
            "shrink" => () => zone.Radius = 1,
            _ => () => (carrier.ActiveSelf, carrier.ActiveSelf) = (false, true),
        };
        depart();
        Host.Step(FixedStep);

        Assert.Equal(expected, journal.Take());
    }

    [Fact]
    public void ListenersThatComeAndGoDuringAnOverlapHearOfItWhileTheyAreThere()
    {
        var bush = SceneObject.Create("bush");
        var first = bush.Add(new Listener(journal));
        bush.AddChild("zone").Add(new SphereCollider { Radius = 2, IsTrigger = true });
        Ball("hero", Vector3.Zero);
        Host.Step(2 * FixedStep);
        journal.Take();

        bush.Add(new Listener(journal, "late "));
        Host.Step(FixedStep);
        first.RemoveNow();
        Host.Step(FixedStep);

        // The first step reaches both listeners. After the removal only the late one hears, and it
        // gets stays but no enter, since the overlap began before it came.
        Assert.Equal("stay:hero late stay:hero late stay:hero", journal.Take());
    }

    [Fact]
    public void StaysGoOnlyToListenersThatWantThemWhileEnterAndExitStayTheSame()
    {
        var bush = SceneObject.Create("bush").Add(new EnterExitListener(journal)).SceneObject;
        bush.AddChild("zone").Add(new SphereCollider { Radius = 2, IsTrigger = true });
        var hero = Ball("hero", Vector3.Zero);
        Host.Step(3 * FixedStep);
        Assert.Equal("enter:hero", journal.Take());

        // Added in the middle of the overlap and unwilling at first, so its first step notes
        // nothing.
        var choosy = bush.Add(new ChoosyListener(journal));
        Host.Step(FixedStep);
        // The wish is read as the steps go on, so turning it on and off again takes in just the
        // two steps between.
        choosy.WantsStays = true;
        Host.Step(2 * FixedStep);
        choosy.WantsStays = false;
        Host.Step(FixedStep);
        hero.SceneObject.Position = new(9, 0, 0);
        Host.Step(FixedStep);

        // Two stays from the choosy listener, then the exit from the other one.
        Assert.Equal("stay:hero stay:hero exit:hero", journal.Take());
    }

    [Fact]
    public void TwoSolidCollidersMakeAContactAndNoTriggerEvent()
    {
        Ball("a", Vector3.Zero).SceneObject.Add(new Listener(journal));
        var other = Ball("b", new(0.5f, 0, 0));
        Host.Step(2 * FixedStep);
        // The centres go from 0.5 to 3 apart, past the one metre at which the balls touch.
        other.SceneObject.Position = new(3, 0, 0);
        Host.Step(FixedStep);

        Assert.Equal("begin:b end:b", journal.Take());
    }

    [Fact]
    public void QueriesFilterAndGiveTheNearestFirstUpToTheBuffersLength()
    {
        Ball("far", new(0, 0, 9));
        // Lies 0.7 off the ray, so a plain ray misses its radius of 0.5 while a sphere cast of
        // radius 0.5 reaches it.
        Ball("near", new(0.7f, 0, 3));
        Ball("trigger", new(0, 0, 6)).IsTrigger = true;
        Ball("ignored", new(0, 0, 2)).SceneObject.Layer = Layers.IgnoreRaycast;
        var ray = new Ray(Vector3.Zero, Vector3.Forward);
        var hits = new RayHit[2];

        Assert.True(Physics.Raycast(ray, out var hit));
        AssertNear(new(0, 0, 5.5f), hit.Point);
        // Without triggers the next ball on the ray starts at 8.5, beyond the limit of 8.
        Assert.False(Physics.Raycast(ray, out hit, maxDistance: 8, includeTriggers: false));
        Assert.Equal(default, hit);

        // Three balls lie in the way, but the buffer holds two, so the farthest is left out.
        Assert.Equal(2, Physics.SphereCast(ray, 0.5f, hits));
        Assert.Equal(["near", "trigger"], hits.Select(found => found.Collider.SceneObject.Name));
        // With no direction and no distance the cast comes down to an overlap test where it
        // starts.
        Assert.Equal(1, Physics.SphereCast(new Ray(new(0, 0, 9), Vector3.Zero), 1, hits, maxDistance: 0));
    }

    [Fact]
    public void TheBroadPhaseFindsWhatTestingEveryColliderFinds()
    {
        var random = new Random(1);
        var colliders = Enumerable.Range(0, 300).Select(index => RandomCollider(random, index)).ToList();
        // Room for every collider, so no result can be cut off by the buffer.
        var found = new Collider[colliders.Count];
        for (var round = 0; round < 200; round++)
        {
            // Moves one collider and switches another each round, so the search structure must
            // keep up without a step between.
            colliders[random.Next(colliders.Count)].SceneObject.Position = random.InsideUnitSphere() * 30;
            colliders[random.Next(colliders.Count)].Enabled ^= true;
            var probe = Volume.Sphere(random.InsideUnitSphere() * 30, random.Range(0, 12));

            var count = Physics.Overlap(probe, found);

            // Compared as sets, because the order of overlaps does not matter here.
            Assert.Equal(
                colliders.Where(each => each.Enabled && each.Volume.Overlaps(probe)).ToHashSet(),
                found[..count].ToHashSet()
            );
        }
    }

    /// <summary>
    /// A unit box turned by 45 degrees reaches 0.707 along x, so the two meet up to 0.5 + 0.707 =
    /// 1.207. At (0.9, 0.9) the bounds overlap, but the centres are 1.27 apart along the diagonal,
    /// where the shapes again reach only 1.207.
    /// </summary>
    [Theory]
    [InlineData(1.3f, 0, false)]
    [InlineData(1.2f, 0, true)]
    [InlineData(0.9f, 0.9f, false)]
    [InlineData(0.8f, 0.8f, true)]
    public void TurnedBoxesOverlapByTheirShapeAndNotTheirBounds(float x, float z, bool overlaps)
    {
        var turned = Volume.Box(new(x, 0, z), Vector3.One, Quaternion.Euler(0, 45, 0));

        Assert.Equal(overlaps, Volume.Box(new Bounds(Vector3.Zero, Vector3.One)).Overlaps(turned));
    }

    private static SphereCollider Ball(string name, Vector3 position) =>
        new SceneObject(name) { Position = position }
            .Spawn()
            .Add<SphereCollider>();

    private static Collider RandomCollider(Random random, int index)
    {
        var holder = SceneObject.Create("Prop");
        holder.SetPose(random.InsideUnitSphere() * 30, Quaternion.Euler(random.InsideUnitSphere() * 180));
        // Every fiftieth collider is far larger than the rest, which mixes very different sizes in
        // one search.
        holder.LocalScale = new(index % 50 == 0 ? 40 : random.Range(0.5f, 5));
        return index % 2 == 0 ? holder.Add<BoxCollider>() : holder.Add<SphereCollider>();
    }

    /// <summary>
    /// Leaves out the stay method, so it stands for listeners that take the interface's default for
    /// it.
    /// </summary>
    private sealed class EnterExitListener(Journal journal) : Behaviour, ITriggerListener
    {
        public void OnTriggerEnter(Collider other) => journal.Note($"enter:{other.SceneObject}");

        public void OnTriggerExit(Collider other) => journal.Note($"exit:{other.SceneObject}");
    }

    private sealed class ChoosyListener(Journal journal) : Behaviour, ITriggerListener
    {
        public bool WantsStays { get; set; }

        public bool HearsStays => WantsStays;

        public void OnTriggerStay(Collider other) => journal.Note($"stay:{other.SceneObject}");
    }

    /// <summary>
    /// The tag goes before each trigger note, so that two listeners on one object can be told apart
    /// in the journal.
    /// </summary>
    private sealed class Listener(Journal journal, string tag = "") : Behaviour, ITriggerListener, IContactListener
    {
        public void OnTriggerEnter(Collider other) => journal.Note($"{tag}enter:{other.SceneObject}");

        public void OnTriggerStay(Collider other) => journal.Note($"{tag}stay:{other.SceneObject}");

        public void OnTriggerExit(Collider other) => journal.Note($"{tag}exit:{other.SceneObject}");

        public void OnContactBegin(Contact contact) => journal.Note($"begin:{contact.Other.SceneObject}");

        public void OnContactEnd(Contact contact) => journal.Note($"end:{contact.Other.SceneObject}");
    }
}
