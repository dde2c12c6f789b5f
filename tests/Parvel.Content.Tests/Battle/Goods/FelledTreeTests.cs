/*
 * Follows a tree's view from its first hits to its fall, its restoring and the reuse of its view
 * from the pool. Grow raises a tree at a fixed place and returns its ResourceAnimation, which
 * holds two looks: gameObj for the standing tree and deathObject for the remains. Tests then
 * change the hit counter, send the network commands a server would, or call Kill directly, and
 * check which look is active after a set time.
 */
using static Counters.CountersMap;

namespace Parvel.Content.Tests;

/// <summary>What is seen of a tree as it is chopped and felled.</summary>
public sealed class FelledTreeTests : HeroFixture
{
    private static readonly Vector3 Place = Meadow + new Vector3(4, 0, 0);

    /// <summary>A hit is heard, not seen: the tree stands as it grew, and nothing is left in the world.</summary>
    [Fact]
    public void Hits_on_a_tree_leave_its_whole_look_as_it_stands()
    {
        var look = Grow(out var tree);
        var body = look.gameObj.FindDescendant("Body")!;
        var material = body.Require<Renderer>().Material;
        var colour = material.GetFloat(MaterialProperty.Hit);
        // The snapshot is taken before the first hit. The subset check below fails on any root
        // added later, while one that goes away is allowed.
        var roots = Host.Scenes.Roots.Where(root => !root.IsDestroyed).ToHashSet();

        foreach (var left in (int[])[GoodsNumbers.BlowsToFell - 1, GoodsNumbers.BlowsToFell - 2])
        {
            tree.GetCounterCollectionComponent().Set(ResourceHitsCounter, left);
            // Ten samples 0.05 s apart cover half a second after each hit, so a brief shake or
            // flash is caught as well as a lasting change.
            for (var frame = 0; frame < 10; frame++)
            {
                Host.RunFor(0.05f);
                Assert.Equal(Quaternion.Identity, body.LocalRotation);
                Assert.Equal(colour, material.GetFloat(MaterialProperty.Hit));
                Assert.Subset(roots, Host.Scenes.Roots.Where(root => !root.IsDestroyed).ToHashSet());
            }
        }

        Assert.True(look.gameObj.ActiveSelf);
        Assert.False(look.deathObject.ActiveSelf);
    }

    /// <summary>A refresh shows the tree felled, with its sound and its way cleared, only when no hits are left.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void A_refresh_fells_a_tree_only_when_no_hits_are_left(int hitsLeft, bool felled)
    {
        var look = Grow(out var tree);
        // The count is set silently so that the refresh command, and not the change of the
        // counter, brings about what is checked.
        tree.GetCounterCollectionComponent().Set(ResourceHitsCounter, hitsLeft, silently: true);
        var sounds = Overhear<PlaySoundByIdCommand>();
        var destroyed = Overhear<ResourceDestroyCommand>();

        tree.NetworkCommand(new UpdateViewCommand(), FromServer);
        Host.Step();

        Assert.Equal(!felled, look.gameObj.ActiveSelf);
        Assert.Equal(felled, look.deathObject.ActiveSelf);
        Assert.Equal(felled ? [new PlaySoundByIdCommand(AudioTriggerIdentifierMap.ResourceDestroy, tree)] : [], sounds);
        Assert.Equal(felled ? [new ResourceDestroyCommand(tree)] : [], destroyed);
    }

    [Fact]
    public void A_felled_tree_that_is_restored_stands_whole_again_and_takes_its_place_back()
    {
        var look = Grow(out var tree);
        var restored = Overhear<ResourceRestoreCommand>();

        tree.NetworkCommand(new ResourceDestroyNetworkCommand(tree.GUID, Guid.Empty), FromServer);
        // The fall gets a full second to play, so the restore has to undo remains that are already
        // showing.
        Host.RunFor(1);
        tree.NetworkCommand(new ResourceRestoreNetworkCommand(tree.GUID), FromServer);
        Host.Step();

        Assert.True(look.gameObj.ActiveSelf);
        Assert.False(look.deathObject.ActiveSelf);
        Assert.Equal([new ResourceRestoreCommand(tree)], restored);
    }

    /// <summary>The client's pools outlive a battle, so the next battle's trees stand on the views of the last's.</summary>
    [Fact]
    public void A_tree_raised_on_the_view_of_a_felled_one_stands_whole()
    {
        var look = Grow(out var felled);
        felled.NetworkCommand(new ResourceDestroyNetworkCommand(felled.GUID, Guid.Empty), FromServer);
        Host.RunFor(1);
        felled.QovaDestroy();
        Host.Step();

        var raised = Raise(MiningContent.Trees[0], Place).View!.SceneObject.Require<ResourceAnimation>();

        // This proves that the pool handed back the very view that was felled; with a fresh view
        // the two checks after it would hold trivially.
        Assert.Same(look, raised);
        Assert.True(raised.gameObj.ActiveSelf);
        Assert.False(raised.deathObject.ActiveSelf);
    }

    [Fact]
    public void A_felled_tree_sheds_its_leaves_from_its_crown_raises_dust_where_it_lands_and_leaves_its_stump()
    {
        var look = Grow();
        var felled = look.deathObject.FindDescendant("Body")!;
        var dust = look.deathObject.Require<MonsterFx>().death!;

        look.Kill();
        Host.RunFor(0.1f);
        // The leaves are looked for among the scene's roots, as they hang free of the tree, and
        // are known by the component that destroys them after a while.
        var leaves = Assert.Single(Host.Scenes.Roots, root => root.Get<AutoDestroySceneObject>() is not null);
        Assert.InRange(Vector3.Distance(leaves.Position, Place + new Vector3(-0.33f, 3.16f, 0.29f)), 0, 0.01f);
        Assert.False(dust.IsPlaying);

        // The times add up from Kill: no dust at 0.1 s, dust by 0.6 s, the trunk hidden by 1.1 s
        // and the leaves destroyed by 4.1 s.
        Host.RunFor(0.5f);
        Assert.True(dust.IsPlaying, "the crown has landed");
        Host.RunFor(0.5f);
        Assert.False(felled.ActiveSelf, "the trunk is gone");
        Assert.True(look.deathObject.ActiveInHierarchy, "the stump stays");

        Host.RunFor(3);
        Assert.True(leaves.IsDestroyed);
    }

    /// <summary>
    /// The remains show as the view stands: the crown lands along the tree's own yaw, wherever its feller stands and
    /// when none is known. The tutorial's tree, with its arrow, is felled the same way.
    /// </summary>
    [Theory]
    [InlineData("ResourceTree")]
    [InlineData(TutorialContent.GuideTree)]
    public void A_felled_tree_comes_down_along_its_own_yaw_wherever_its_feller_stands(string kind)
    {
        const float yaw = 120;
        var look = Grow(out var tree, kind, yaw);
        var felled = look.deathObject.FindDescendant("Body")!;
        var along = Vector3.Transform(Vector3.UnitZ, Quaternion.Euler(0, yaw, 0));
        // At yaw 120 the tree's forward is about (0.87, 0, -0.5). The lines from these fellers
        // through the tree run along Z or X, at least 30 degrees off it, so a fall towards or away
        // from any of them would miss the 10 degree limit.
        var fellers = new[]
        {
            Place - new Vector3(0, 0, 3),
            Place + new Vector3(0, 0, 3),
            Place + new Vector3(3, 0, 0),
        };

        foreach (var at in fellers)
        {
            FellAndLand(new ResourceDestroyNetworkCommand(tree.GUID, SpawnRemote(at).GUID));
            AssertLandsAlong($"felled from {at}");
        }

        FellAndLand(new ResourceDestroyNetworkCommand(tree.GUID, Guid.Empty));
        AssertLandsAlong("felled by nobody known");

        void FellAndLand(ResourceDestroyNetworkCommand destroy)
        {
            // The same tree is felled four times, so each round first stands it up again; on the
            // first round it is standing already.
            tree.NetworkCommand(new ResourceRestoreNetworkCommand(tree.GUID), FromServer);
            Host.RunFor(1);
            tree.NetworkCommand(destroy, FromServer);
            Host.RunFor(0.56f);
        }

        void AssertLandsAlong(string felledHow)
        {
            // A point 3 up the trunk is flattened to the ground: it is near zero from Place while
            // the tree stands and close to 3 once it lies. The length is checked before
            // normalizing, since a zero vector has no direction.
            var crown = (felled.TransformPoint(Vector3.UnitY * 3) - Place) with { Y = 0 };
            Assert.True(crown.Length() > 2, $"{felledHow}, the crown is down: {crown}");
            // Rounding can push the dot product slightly past 1, where Acos gives NaN, hence the
            // clamp.
            var degrees = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(crown), along), -1, 1)) * Maths.RadToDeg;
            Assert.True(degrees < 10, $"{felledHow}, the crown lands at {crown}, {degrees} degrees from {along}");
        }
    }

    private ResourceAnimation Grow() => Grow(out _);

    private ResourceAnimation Grow(out EntityRef tree) => Grow(out tree, MiningContent.Trees[0], yaw: 0);

    private ResourceAnimation Grow(out EntityRef tree, string kind, float yaw)
    {
        SpawnLocal(Meadow);
        var container = Assets.Get<EntityContainer>(kind);
        // The view comes from the pool already placed and turned. The container's components must
        // be filled in before Init, and the second that follows lets the tree settle before a test
        // looks at it.
        tree = Host.RunUntil(
            World.Pools.GetActorFromPool(
                container.GetComponent<ViewReferenceComponent>(),
                new(Place, Quaternion.Euler(0, yaw, 0))
            )
        );
        container.FillEntity(tree);
        tree.Init();
        Host.RunFor(1);
        return tree.View!.SceneObject.Require<ResourceAnimation>();
    }
}
