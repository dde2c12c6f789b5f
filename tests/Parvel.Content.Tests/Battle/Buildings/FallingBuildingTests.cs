namespace Parvel.Content.Tests;

/// <summary>What is seen of a building that goes, by its fall or by its upgrade.</summary>
[Collection(Collection)]
public sealed class FallingBuildingTests : HeroFixture
{
    private const string Barracks = "Building_Combat_Barracks_Tier0_FactionZero";

    [Fact]
    public void A_fallen_building_sinks_into_rubble_that_outlasts_it_and_an_upgraded_one_gives_way_at_once()
    {
        SpawnLocal(Meadow);
        var fallen = Raise(Meadow + new Vector3(8, 0, 0));
        var view = fallen.View!.SceneObject;
        Destroy(fallen);
        Assert.True(view.Require<ClipPlayer>().IsPlayingClip("Collapse"));
        Host.RunUntil(() => Rubble().Any());
        Host.RunFor(1);
        Assert.False(fallen.IsAlive());
        Assert.True(Assert.Single(Rubble()).ActiveInHierarchy);

        var upgraded = Raise(Meadow + new Vector3(-8, 0, 0));
        upgraded.GetOrAddComponent<AfterLifeTypeComponent>().AfterLifeIndex = AfterLifeIdentifierMap.Upgrade;
        var body = upgraded.View!.SceneObject.Find("Body")!;
        Destroy(upgraded);
        Assert.False(body.ActiveSelf);
        Host.RunFor(0.2f);
        Assert.False(upgraded.IsAlive());
        Assert.Single(Rubble());
    }

    /// <summary>Nothing else here returns to its pool by a timer.</summary>
    private static IEnumerable<SceneObject> Rubble() =>
        Scenes.FindAll<ReleasePoolableAfterTime>().Select(effect => effect.SceneObject);

    private void Destroy(EntityRef building)
    {
        World.Command(new DestroyEntityWorldCommand(building));
        Host.Step();
    }

    private EntityRef Raise(Vector3 at)
    {
        var container = Assets.Get<EntityContainer>(Barracks);
        var building = Host.RunUntil(
            World.Pools.GetActorFromPool(container.GetComponent<ViewReferenceComponent>(), new(at))
        );
        container.FillEntity(building);
        building.Init();
        Host.RunFor(0.6f);
        return building;
    }
}
