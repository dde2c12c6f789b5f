/*
 * Runs a FindRockNode over a small map and checks both the state it returns and what it leaves in
 * the tree's storage. The constructor spawns the query system before a test body runs, and
 * Resource places what the bot may find.
 */
using QOVAFramework.AI;
using QOVAFramework.AI.Nodes;

namespace Parvel.Game.Tests;

/// <summary>Which resource a bot goes to mine, and where it stands to mine it.</summary>
public sealed class ResourceSearchTests : BattleFixture
{
    public ResourceSearchTests() => Spawn(new PositionQuerySystem());

    [Fact]
    public void A_bot_stands_at_its_reach_divided_by_one_and_a_half_on_its_own_side_of_the_nearest_rock()
    {
        var rock = Resource(0, 0, CountersMap.Stone);
        // This one is closer to the bot at (5, 0) than the stone is, so the search must go by
        // resource type before distance.
        Resource(4, 1, CountersMap.LogGoods);
        var walk = new OpenGround();
        var tree = Drive(SpawnAt(5, 0, new MiningDistanceComponent { Distance = 3 }), walk);
        var node = tree.AddNode<FindRockNode>();
        (node.Radius, node.ResultBKey, node.ResultObjectBKey) = (10, "Spot", "Rock");

        Assert.Equal(State.Success, node.Update());
        Assert.True(tree.Storage.TryGetValue("Spot", out Vector3 spot));
        // The reach of 3 gives 3 / 1.5 = 2, measured from the rock at the origin towards the bot.
        Assert.Equal(new Vector3(2, 0, 0), spot);
        Assert.True(tree.Storage.TryGetValue("Rock", out EntityRef found));
        Assert.Equal(rock, found);

        // The tuple below is evaluated left to right, so Update runs before the storage and the
        // clear count are read.
        rock.RemoveQovaComponent<ReadyForMiningTagComponent>();
        Assert.Equal(
            (State.Failure, false, false, 1),
            (
                node.Update(),
                tree.Storage.TryGetValue("Spot", out Vector3 _),
                tree.Storage.TryGetValue("Rock", out EntityRef _),
                walk.Clears
            )
        );
    }

    private EntityRef Resource(float x, float z, int counter) =>
        SpawnAt(x, z, new ReadyForMiningTagComponent(), new ResourceTypeComponent { CounterId = counter });
}
