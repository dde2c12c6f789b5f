/*
 * Lays class gear on the ground through the view pool, destroys it, and lays another to see what
 * the reused view looks like. Lay builds each piece and LookOf reads the metal and crest that a
 * view shows. Both tests give the effects holder the delayed destruction system first, and wait
 * two seconds after the destroy command before they ask the pool for the next piece.
 */
namespace Parvel.Content.Tests;

/// <summary>What is seen of gear at the barracks as a hero puts it on.</summary>
public sealed class GearPutOnTests : HeroFixture
{
    private const string Gear = "Goods_Class_Tier3";

    [Fact]
    public void Gear_put_on_leaps_out_of_the_hero_with_its_glow_out_and_the_next_from_the_pool_stands_whole()
    {
        SpawnLocal(Meadow);
        World
            .GetSingleComponent<VFXGlobalHolderComponent>()
            .Owner.AddQovaSystem(new DestroyEntityAfterDelayGlobalSystem());
        var used = Lay(Meadow + new Vector3(4, 0, 0));
        var view = used.View!.SceneObject;
        var shaken = view.FindDescendant("Shaken")!;
        // Only the emitters running while the gear lies there are kept, so the last check asks
        // these same ones to run again.
        var glow = view.GetAllInChildren<ParticleEmitter>().Where(emitter => emitter.IsEmitting).ToArray();
        Assert.NotEmpty(glow);

        // The mark has to be set before the destroy command, since the test expects the put-on
        // animation of gear that was used.
        used.GetEquipmentGoodsUsageTagComponent()!.WasUsed = true;
        World.Command(new DestroyEntityWorldCommand(used));
        Host.RunFor(0.45f);
        Assert.Equal(ClassChoiceViews.PutOn, view.GetInChildren<Animator>()!.StateName());
        Assert.True(glow.All(emitter => !emitter.IsEmitting));
        // Up and out beside the hero, who stands in it and would hide it.
        Assert.True(shaken.LocalPosition.Y > 0.6f && shaken.LocalPosition.Z > 1, $"{shaken.LocalPosition}");

        Host.RunFor(2);
        Assert.False(used.IsAlive());
        var next = Lay(Meadow + new Vector3(4, 0, 0));
        // The same view must come back, or the checks below would read nodes that the new gear
        // does not use.
        Assert.Same(view, next.View!.SceneObject);
        Assert.Equal((Vector3.Zero, Vector3.One), (shaken.LocalPosition, shaken.LocalScale));
        Assert.True(glow.All(emitter => emitter.IsEmitting));
    }

    [Fact]
    public void Gear_wears_the_metal_and_the_crest_of_its_tier_and_a_view_from_the_pool_takes_the_next_tier_s()
    {
        SpawnLocal(Meadow);
        World
            .GetSingleComponent<VFXGlobalHolderComponent>()
            .Owner.AddQovaSystem(new DestroyEntityAfterDelayGlobalSystem());
        var top = Lay(Meadow + new Vector3(4, 0, 0));
        var view = top.View!.SceneObject;
        Assert.Equal((Palette.Gold.Color, "Crest3"), LookOf(view));

        World.Command(new DestroyEntityWorldCommand(top));
        Host.RunFor(2);
        // Gear of another tier is expected to draw the same view from the pool, so its gold and
        // third crest must give way to copper and the first.
        var first = Lay(Meadow + new Vector3(4, 0, 0), "Goods_Class_Tier1");
        Assert.Same(view, first.View!.SceneObject);
        Assert.Equal((Palette.Copper.Color, "Crest1"), LookOf(view));
    }

    /// <summary>
    /// Assert.Single also checks the view: a crest left on from the tier before would make two
    /// active looks and fail here.
    /// </summary>
    private static (Color Metal, string Crest) LookOf(SceneObject view)
    {
        var tier = view.Require<EquipTierView>();
        var crest = Assert.Single(tier.settings, look => look.Vfx!.ActiveSelf).Vfx!;
        return (tier.mesh.SharedMaterial.GetColor(MaterialProperty.Color), crest.Name);
    }

    /// <summary>
    /// The view comes from the pool first, then the container fills the entity, and Init runs last,
    /// on the complete set of components.
    /// </summary>
    private EntityRef Lay(Vector3 at, string name = Gear)
    {
        var container = Assets.Get<EntityContainer>(name);
        var gear = Host.RunUntil(
            World.Pools.GetActorFromPool(container.GetComponent<ViewReferenceComponent>(), new(at))
        );
        container.FillEntity(gear);
        gear.Init();
        Host.RunFor(0.3f);
        return gear;
    }
}
