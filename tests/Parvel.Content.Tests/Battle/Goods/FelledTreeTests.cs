namespace Parvel.Content.Tests;

/// <summary>What is seen of a tree as it is chopped and felled.</summary>
public sealed class FelledTreeTests : HeroFixture
{
    private static readonly Vector3 Place = Meadow + new Vector3(4, 0, 0);

    [Fact]
    public void A_blow_flashes_the_tree_white_and_cuts_its_bark_a_while_and_the_next_blow_flashes_it_again()
    {
        var (look, flash) = Grow();

        look.ShowBlow();
        Host.RunFor(0.1f);
        Assert.Equal(0, Whiteness(flash));
        var cut = Assert.Single(Host.Scenes.Roots, root => root.Name == Scenery.CutBark.Name);
        Assert.InRange(Vector3.Distance(cut.Position, Place), 0, 0.01f);

        // Halfway back to its own colours, a second blow makes it white again.
        Host.RunFor(0.4f);
        Assert.InRange(Whiteness(flash), 0.5f, 0.95f);
        look.ShowBlow();
        Host.RunFor(0.1f);
        Assert.Equal(0, Whiteness(flash));

        // Settled, the ease stops short of writing the last hundredth.
        Host.RunFor(2);
        Assert.InRange(Whiteness(flash), 0.98f, 1);
        Assert.DoesNotContain(Host.Scenes.Roots, root => root.Name == Scenery.CutBark.Name && !root.IsDestroyed);
    }

    [Fact]
    public void A_felled_tree_sheds_its_leaves_from_its_crown_raises_dust_where_it_lands_and_leaves_its_stump()
    {
        var (look, _) = Grow();
        var felled = look.deathObject.FindDescendant("Body")!;
        var dust = look.deathObject.Require<MonsterFx>().death!;

        look.Kill();
        Host.RunFor(0.1f);
        var leaves = Assert.Single(Host.Scenes.Roots, root => root.Get<AutoDestroySceneObject>() is not null);
        Assert.InRange(Vector3.Distance(leaves.Position, Place + new Vector3(-0.33f, 3.16f, 0.29f)), 0, 0.01f);
        Assert.False(dust.IsPlaying);

        Host.RunFor(0.5f);
        Assert.True(dust.IsPlaying, "the crown has landed");
        Host.RunFor(0.5f);
        Assert.False(felled.ActiveSelf, "the trunk is gone");
        Assert.True(look.deathObject.ActiveInHierarchy, "the stump stays");

        Host.RunFor(3);
        Assert.True(leaves.IsDestroyed);
    }

    private (ResourceAnimation Look, Material Flash) Grow()
    {
        SpawnLocal(Meadow);
        var container = Assets.Get<EntityContainer>(MiningContent.Trees[0]);
        var tree = Host.RunUntil(
            World.Pools.GetActorFromPool(container.GetComponent<ViewReferenceComponent>(), new(Place))
        );
        container.FillEntity(tree);
        tree.Init();
        Host.RunFor(1);
        var look = tree.View!.SceneObject.Require<ResourceAnimation>();
        return (look, look.gameObj.Require<MonsterFx>().meshRenderer.Material);
    }

    /// <summary>0 while the body shows white, 1 in its own colours.</summary>
    private static float Whiteness(Material material) => material.GetFloat(MaterialProperty.Hit);
}
