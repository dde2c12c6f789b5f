/*
 * Checks which attack system the ninja's ultimate carries, and how long its cloud is seen and by
 * whom. Release builds a cloud from the pool with a faction and, if asked, a foe mark and an
 * owner; Billows collects the parts whose scale shows the shrinking. The constructor sets up the
 * timer systems before each test, so the clouds' delayed actions and removal run as the host
 * advances.
 */
using static Counters.CountersMap;

namespace Parvel.Content.Tests;

public sealed class NinjaCloudTests : HeroFixture
{
    /// <summary>A cloud as thrown, which lasts for seconds.</summary>
    private const string Cloud = "Projectile_Ninja_Ultimate_T1";

    public NinjaCloudTests()
    {
        // As the location and the effects holder of a battle run them.
        var timers = World.EntityPool.Pop("Timers");
        timers.AddQovaSystem(new DelayedActionsGlobalSystem());
        timers.AddQovaSystem(new DestroyEntityAfterDelayGlobalSystem());
        timers.Init();
    }

    [Theory]
    [InlineData("Ability_Ninja_Ultimate_T0", false)]
    [InlineData("Ability_Warrior_Ultimate_T0", true)]
    public void The_smoke_bomb_leaves_its_cloud_to_the_server_and_other_ultimates_predict(
        string ultimate,
        bool predicts
    )
    {
        var ability = World.EntityPool.Pop();
        Assets.Get<EntityContainer>(ultimate).FillEntity(ability);
        var systems = ability.GetAllSystems;

        // One attack system each: two would send the server two requests for one use.
        Assert.Equal(
            (predicts, !predicts, !predicts),
            (
                systems.OfType<AttackClientSystem>().Any(),
                systems.OfType<AttackNonPredictionClientSystem>().Any(),
                ability.ContainsMask<ProjectileAttackNonPredictTagComponent>()
            )
        );
    }

    [Fact]
    public void The_ninja_s_cloud_stays_whole_for_friends_and_a_foe_glimpses_it_shrink_and_then_sees_nothing_of_it()
    {
        SpawnLocal(Meadow, faction: 0);
        var (ours, theirs) = (Release(faction: 0, isFoe: false), Release(faction: 1, isFoe: true));
        // The parts are collected before time runs, so their scales can still be read once the
        // foe's view is hidden.
        var (friendly, hostile) = (Billows(ours), Billows(theirs));

        Host.RunFor(1.25f);
        Assert.True(theirs.View!.SceneObject.ActiveSelf, "a foe glimpses the cloud");
        // The upper bound of 0.99 proves that the shrinking has begun, since a whole part has
        // scale 1.
        Assert.All(hostile, billow => Assert.InRange(billow.LocalScale.X, 0, 0.99f));
        Assert.NotEmpty(hostile);

        // Then the foe sees nothing of it, not even its ring, while friends see it whole.
        Host.RunFor(0.75f);
        Assert.All(friendly, billow => Assert.Equal(Vector3.One, billow.LocalScale));
        Assert.Equal((true, false), (ours.View!.SceneObject.ActiveSelf, theirs.View!.SceneObject.ActiveSelf));
        // The shrink ends on its last frame's scale, a sliver of the whole, behind the hidden view.
        Assert.All(hostile, billow => Assert.InRange(billow.LocalScale.X, 0, 0.1f));
    }

    [Fact]
    public void A_ninja_who_is_revealed_loses_its_cloud_and_another_s_cloud_stays()
    {
        var ninja = SpawnLocal(Meadow, faction: 0);
        var other = SpawnRemote(Meadow + new Vector3(3, 0, 0), faction: 0);
        var (its, others) = (Release(0, isFoe: false, ninja), Release(0, isFoe: false, other));
        Host.RunFor(0.5f);

        // Both clouds have the same faction and differ only in their owner, so the survival of the
        // other one shows that the owner decides.
        ninja.GetOrAddComponent<DeclassifiedTagComponent>();
        Host.RunFor(1);

        Assert.Equal((false, true), (its.IsAlive(), others.IsAlive()));
    }

    /// <summary>
    /// A default reference is not alive, so a cloud released without a ninja gets no owner
    /// component.
    /// </summary>
    private EntityRef Release(int faction, bool isFoe, EntityRef ninja = default)
    {
        var container = Assets.Get<EntityContainer>(Cloud);
        var cloud = Host.RunUntil(
            World.Pools.GetActorFromPool(container.GetComponent<ViewReferenceComponent>(), new(Meadow))
        );
        container.FillEntity(cloud);
        // Faction, foe mark and owner are all set before Init, so the cloud's systems start with
        // them in place.
        cloud.GetCounterCollectionComponent().Set(Faction, faction, silently: true);
        if (isFoe)
            cloud.GetOrAddComponent<NotFriendlyProjectileComponent>();
        if (ninja.IsAlive())
            cloud.GetOrAddComponent<AbilityOwnerComponent>().ConfigOwner(ninja);
        cloud.Init();
        return cloud;
    }

    /// <summary>
    /// Inactive parts are included, so a part that is switched off at the time is still checked
    /// later.
    /// </summary>
    private static List<SceneObject> Billows(EntityRef cloud) =>
        cloud
            .View!.SceneObject.GetAllInChildren<ColorParticleSystem>(includeInactive: true)
            .ConvertAll(part => part.SceneObject);
}
