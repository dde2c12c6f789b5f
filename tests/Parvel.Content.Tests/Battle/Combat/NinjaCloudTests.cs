using static Counters.CountersMap;

namespace Parvel.Content.Tests;

[Collection(Collection)]
public sealed class NinjaCloudTests : HeroFixture
{
    private const string Cloud = "Projectile_Ninja_Ultimate_Base";

    [Fact]
    public void The_ninja_s_cloud_stays_whole_for_friends_and_shrinks_away_for_foes()
    {
        SpawnLocal(Meadow, faction: 0);
        var friendly = Billows(Release(faction: 0, isFoe: false));
        var hostile = Billows(Release(faction: 1, isFoe: true));

        Host.RunFor(2);
        Assert.All(friendly, billow => Assert.Equal(Vector3.One, billow.LocalScale));
        Assert.All(hostile, billow => Assert.Equal(Vector3.Zero, billow.LocalScale));
        Assert.NotEmpty(hostile);
    }

    private EntityRef Release(int faction, bool isFoe)
    {
        var container = Assets.Get<EntityContainer>(Cloud);
        var cloud = Host.RunUntil(
            World.Pools.GetActorFromPool(container.GetComponent<ViewReferenceComponent>(), new(Meadow))
        );
        container.FillEntity(cloud);
        cloud.GetCounterCollectionComponent().Set(Faction, faction, silently: true);
        if (isFoe)
            cloud.GetOrAddComponent<NotFriendlyProjectileComponent>();
        cloud.Init();
        return cloud;
    }

    private static List<SceneObject> Billows(EntityRef cloud) =>
        cloud
            .View!.SceneObject.GetAllInChildren<ColorParticleSystem>(includeInactive: true)
            .ConvertAll(part => part.SceneObject);
}
