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
        Resource(4, 1, CountersMap.LogGoods);
        var walk = new Walk();
        var tree = Drive(SpawnAt(5, 0, new MiningDistanceComponent { Distance = 3 }), walk);
        var node = tree.AddNode<FindRockNode>();
        (node.Radius, node.ResultBKey, node.ResultObjectBKey) = (10, "Spot", "Rock");

        Assert.Equal(State.Success, node.Update());
        Assert.True(tree.Storage.TryGetValue("Spot", out Vector3 spot));
        Assert.Equal(new Vector3(2, 0, 0), spot);
        Assert.True(tree.Storage.TryGetValue("Rock", out EntityRef found));
        Assert.Equal(rock, found);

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

    /// <summary>A path finder that finds every point walkable and counts how often its path is dropped.</summary>
    private sealed class Walk : IMovement
    {
        public int Clears { get; private set; }

        public bool IsTick { get; set; }

        public bool IsPossiblePath(Vector3 startPoint, Vector3 finishPoint, bool useFaction = true) => true;

        public bool SamplePositionOnMap(Vector3 position, out Vector3 samplePosition, bool useFaction = true)
        {
            samplePosition = position;
            return true;
        }

        public void Clear() => Clears++;

        public bool CalculationPath(Vector3 startPoint, Vector3 finishPoint) => true;

        public bool FinishPointIsChanged(Vector3 finishPoint) => false;

        public bool IsCompleted() => true;
    }
}
