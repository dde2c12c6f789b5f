/*
 * Spawns a location that carries the preload part and waits until the view pools are filled and no
 * preload entity is left. The world is registered with the static ClientWorldManager, so Dispose
 * has to clear it there before it takes down the world and then the host.
 */
namespace Parvel.Content.Tests;

/// <summary>The location's preload list, on a client world of its own.</summary>
public sealed class BattlePreloadTests : IDisposable
{
    private readonly EngineHost host = EngineHost.Stepped(GameContent.Catalogue);
    private readonly HostedWorld hosted;

    public BattlePreloadTests()
    {
        hosted = new HostedWorld(host, "client");
        ClientWorldManager.SetWorld(hosted.World);
    }

    [Fact]
    public void The_location_puts_a_first_copy_of_the_battles_looks_in_their_pools_before_the_loading_may_end()
    {
        var world = hosted.World;
        var location = SceneObject.Create("Location");
        Assets.Get<Action<SceneObject, MapLayout>>("LocationPart_BattlePreload")(location, Maps.SmallBone);
        location.Spawn();

        var preloading = world.Filter(QMasks.PreloadDataComponent);
        var pools = world.Pools!.ViewPools;
        // An empty filter alone would also be true before the preload has begun, so a filled pool
        // is asked for as well.
        host.RunUntil(() => pools.ContainsKey("Knight_Bash") && preloading.Count == 0);

        string[] firsts = ["Knight_Bash", "Sniper_FallingArrow", "Effect_StunStatus", "Effect_DeadCharacter"];
        // One copy lies unused in each pool, ready for its first use.
        Assert.All(firsts, key => Assert.Equal(1, pools[key].FreeCount));
        Assert.Equal(5, pools["TeamCard_Enemy"].FreeCount);
    }

    public void Dispose()
    {
        ClientWorldManager.SetWorld(null);
        hosted.Dispose();
        host.Dispose();
    }
}
