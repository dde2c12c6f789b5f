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
    public void A_blow_as_the_tree_still_shudders_from_the_last_lets_that_shudder_end()
    {
        var (look, _) = Grow();
        var shudder = look.animationBlow!;
        var half = shudder.LengthOf(ResourceAnimation.BlowClip) * 0.6f;

        look.ShowBlow();
        Host.RunFor(half);
        Assert.True(shudder.IsPlayingClip(ResourceAnimation.BlowClip));
        look.ShowBlow();
        Host.RunFor(half);

        Assert.False(shudder.IsPlayingClip(ResourceAnimation.BlowClip));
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

    /// <summary>
    /// Wherever the feller stands, the crown lands on the far side of the stump from him, on a tree turned as the
    /// map's are and on a view that fell another way before; with no feller known it lands away from the camera.
    /// The tutorial's tree, with its arrow, is felled the same way.
    /// </summary>
    [Theory]
    [InlineData("ResourceTree")]
    [InlineData(TutorialContent.GuideTree)]
    public void A_felled_tree_comes_down_away_from_the_hero_who_felled_it(string kind)
    {
        var (look, _) = Grow(out var tree, kind, yaw: 120);
        var felled = look.deathObject.FindDescendant("Body")!;
        // The last one's fall is not the camera's way, so that the view must turn again for the fall by nobody.
        var fellers = new[]
        {
            Meadow,
            Place - new Vector3(0, 0, 3),
            Place + new Vector3(0, 0, 3),
            Place + new Vector3(3, 0, 0),
        };

        foreach (var at in fellers)
        {
            var hero = at == Meadow ? LazyMainCharacter.Get() : SpawnRemote(at);
            var away = Flat(Place - PositionOf(hero));
            FellAndLand(new ResourceDestroyNetworkCommand(tree.GUID, hero.GUID));
            AssertLandsAlong(away, $"felled from {at}");
        }

        FellAndLand(new ResourceDestroyNetworkCommand(tree.GUID, Guid.Empty));
        AssertLandsAlong(Flat(Camera.Main!.SceneObject.Forward), "felled by nobody known");

        void FellAndLand(ResourceDestroyNetworkCommand destroy)
        {
            tree.NetworkCommand(new ResourceRestoreNetworkCommand(tree.GUID), FromServer);
            Host.RunFor(1);
            tree.NetworkCommand(destroy, FromServer);
            Host.RunFor(0.56f);
        }

        void AssertLandsAlong(Vector3 away, string felledHow)
        {
            var crown = (felled.TransformPoint(Vector3.UnitY * 3) - Place) with { Y = 0 };
            Assert.True(crown.Length() > 2, $"{felledHow}, the crown is down: {crown}");
            var degrees = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(crown), away), -1, 1)) * Maths.RadToDeg;
            Assert.True(degrees < 10, $"{felledHow}, the crown lands at {crown}, {degrees} degrees from {away}");
        }
    }

    private static Vector3 Flat(Vector3 direction) => Vector3.Normalize(direction with { Y = 0 });

    private (ResourceAnimation Look, Material Flash) Grow() => Grow(out _, MiningContent.Trees[0], yaw: 0);

    private (ResourceAnimation Look, Material Flash) Grow(out EntityRef tree, string kind, float yaw)
    {
        SpawnLocal(Meadow);
        var container = Assets.Get<EntityContainer>(kind);
        tree = Host.RunUntil(
            World.Pools.GetActorFromPool(
                container.GetComponent<ViewReferenceComponent>(),
                new(Place, Quaternion.Euler(0, yaw, 0))
            )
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
