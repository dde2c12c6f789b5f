/*
 * Checks which heroes have a ring on the ground and in which material. Each test places heroes
 * around the meadow, adds the ring system to the owner of the ring reference component and runs
 * the host until the expected rings are out. A ring has no link to its hero here, so Near pairs
 * them by position.
 */
namespace Parvel.Content.Tests;

public sealed class RingTests : HeroFixture
{
    [Fact]
    public void A_hidden_enemy_has_no_ring_until_he_leaves_his_cover()
    {
        var hero = SpawnLocal(Meadow);
        var ally = SpawnRemote(Meadow + new Vector3(2, 0, 0));
        var foe = SpawnRemote(Meadow + new Vector3(-2, 0, 0), faction: 1);
        var lurker = SpawnRemote(Meadow + new Vector3(0, 0, 2), faction: 1);
        lurker.GetOrAddComponent<InBushTagComponent>();
        World
            .GetSingleComponent<IndicationRingReferenceComponent>()
            .Owner.AddQovaSystem(new IndicationRingGlobalSystem());

        // Four heroes stand on the meadow, but the one in the bush gets no ring.
        Host.RunUntil(() => Rings().Count() == 3);
        Assert.DoesNotContain(Rings(), ring => Near(ring, lurker));

        // The two enemies trade places, one leaving cover as the other enters smoke, so the number
        // of rings alone would not show the change.
        lurker.RemoveQovaComponent<InBushTagComponent>();
        foe.GetOrAddComponent<InSmokeTagComponent>();
        Host.RunFor(0.5);
        Assert.Contains(Rings(), ring => Near(ring, lurker));
        Assert.DoesNotContain(Rings(), ring => Near(ring, foe));
        Assert.Contains(Rings(), ring => Near(ring, hero));
        Assert.Contains(Rings(), ring => Near(ring, ally));
    }

    /// <summary>A hero's own side rings friendly; an observer takes the left side, and other observers, for allies.</summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 1, false)]
    [InlineData(99, 0, true)]
    [InlineData(99, 1, false)]
    [InlineData(99, 99, true)]
    public void A_ring_is_friendly_for_the_heros_side(int heroFaction, int otherFaction, bool isFriendly)
    {
        SpawnLocal(Meadow, heroFaction);
        var other = SpawnRemote(Meadow + new Vector3(3, 0, 0), otherFaction);
        World
            .GetSingleComponent<IndicationRingReferenceComponent>()
            .Owner.AddQovaSystem(new IndicationRingGlobalSystem());

        Host.RunUntil(() => Rings().Any(ring => Near(ring, other)));
        var ring = Rings().Single(ring => Near(ring, other));
        // Compares the instance, so a copy of the right material would fail.
        Assert.Same(isFriendly ? ring.friendly : ring.hostile, ring.decalProjector.SharedMaterial);
    }

    /// <summary>
    /// Height is dropped, so only the place on the ground counts.
    /// </summary>
    private static bool Near(IndicationRing ring, EntityRef entity) =>
        Vector3.Distance(ring.SceneObject.Position with { Y = 0 }, PositionOf(entity) with { Y = 0 }) < 0.01f;

    private static IEnumerable<IndicationRing> Rings() =>
        Scenes.FindAll<IndicationRing>().Where(ring => ring.SceneObject.ActiveInHierarchy);
}
