using static Counters.CountersMap;

namespace Parvel.Content.Tests;

public sealed class TurretWreckTests : HeroFixture
{
    private const string Wreck = "Effect_DeadTurret";

    /// <summary>
    /// The turret set down is the one its skill's icon draws, a round orange body: what the camera looks down on is
    /// that body, not the side's colour, a lid of which made it read as a blue box on a post.
    /// </summary>
    [Fact]
    public void A_turret_seen_from_above_shows_its_body_not_the_sides_colour()
    {
        var head = EngineerContent
            .TurretModel.Create()
            .Require<RigRenderer>()
            .Parts.Single(part => part.Node.Name == "Head")
            .Mesh.Vertices.ToArray();
        var middle = head.Max(vertex => vertex.Position.Y) / 2;
        var top = head.Where(vertex => vertex.Normal.Y > 0.7f && vertex.Position.Y > middle).ToList();

        Assert.NotEmpty(top);
        Assert.True(
            top.Count(vertex => vertex.Team > 0) < top.Count / 4,
            $"{top.Count(v => v.Team > 0)} of {top.Count}"
        );
    }

    [Fact]
    public void A_turret_that_goes_slumps_with_its_lamp_out_and_leaves_its_wreck_where_it_stood()
    {
        SpawnLocal(Meadow);
        var effects = World.GetSingleComponent<VFXGlobalHolderComponent>().Owner;
        effects.AddQovaSystem(new CharacterFxGlobalSystem());
        effects.AddQovaSystem(new DestroyEntityAfterDelayGlobalSystem());
        var place = Meadow + new Vector3(3, 0, 1);
        var turret = Build($"{EngineerContent.Turret}_T0", place);
        Host.RunFor(0.2f);
        Assert.False(World.Pools!.ViewPools.ContainsKey(Wreck));

        var view = turret.View!.SceneObject;
        var lamp = view.FindDescendant("Lamp")!;
        turret.QovaDestroy();
        Host.RunUntil(() => World.Pools!.ViewPools.ContainsKey(Wreck));
        Assert.Equal(("Broken", false), (view.GetInChildren<Animator>()!.StateName(), lamp.ActiveSelf));
        Assert.Contains(
            Host.Scenes.Roots,
            root =>
                root.ActiveSelf
                && root.Get<ReleasePoolableAfterTime>() is not null
                && Vector3.Distance(root.Position, place) < 0.01f
        );

        // It stays for its slump only, and the next turret from the pool has its lamp lit.
        Host.RunFor(1);
        Assert.False(turret.IsAlive());
        var next = Build($"{EngineerContent.Turret}_T0", place);
        Assert.Same(view, next.View!.SceneObject);
        Assert.True(lamp.ActiveSelf);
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
