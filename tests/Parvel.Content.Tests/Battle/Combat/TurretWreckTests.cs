using static Counters.CountersMap;

namespace Parvel.Content.Tests;

[Collection(Collection)]
public sealed class TurretWreckTests : HeroFixture
{
    private const string Wreck = "Effect_DeadTurret";

    [Fact]
    public void A_turret_that_goes_leaves_its_wreck_where_it_stood()
    {
        SpawnLocal(Meadow);
        World.GetSingleComponent<VFXGlobalHolderComponent>().Owner.AddQovaSystem(new CharacterFxGlobalSystem());
        var place = Meadow + new Vector3(3, 0, 1);
        var turret = Build($"{EngineerContent.Turret}_T0", place);
        Host.RunFor(0.2f);
        Assert.False(World.Pools!.ViewPools.ContainsKey(Wreck));

        turret.QovaDestroy();
        Host.RunUntil(() => World.Pools!.ViewPools.ContainsKey(Wreck));
        Assert.Contains(
            Host.Scenes.Roots,
            root =>
                root.ActiveSelf
                && root.Get<ReleasePoolableAfterTime>() is not null
                && Vector3.Distance(root.Position, place) < 0.01f
        );
    }

    private EntityRef Build(string name, Vector3 at)
    {
        var container = Assets.Get<EntityContainer>(name);
        var entity = Host.RunUntil(
            World.Pools.GetActorFromPool(container.GetComponent<ViewReferenceComponent>(), new(at))
        );
        container.FillEntity(entity);
        entity.GetCounterCollectionComponent().Set(Faction, 1, silently: true);
        entity.Init();
        Host.Step();
        return entity;
    }
}
