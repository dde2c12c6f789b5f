/*
 * Follows the pickup node through a walk whose goal disappears halfway. The node sees the world
 * through the position query system that the constructor spawns, and moves through a fake path
 * finder, which counts the paths asked for and lets the test decide when the bot has arrived.
 */
using QOVAFramework.AI;
using QOVAFramework.AI.Helpers;
using QOVAFramework.AI.Nodes;

namespace Parvel.Game.Tests;

/// <summary>How a bot goes after goods that lie on the ground.</summary>
public sealed class GoodsPickupTests : BattleFixture
{
    public GoodsPickupTests() => Spawn(new PositionQuerySystem());

    [Fact]
    public void A_bot_walks_on_to_where_vanished_goods_lay_and_only_then_looks_again()
    {
        var goods = SpawnAt(3, 0, new ResourceTagComponent());
        var walk = new Walk();
        var tree = Drive(SpawnAt(0, 0, new ActionTargetComponent(), new AbilitiesHolderComponent()), walk);
        var node = tree.AddNode<PickupResourcesNode>();
        (node.Radius, node.InProgressBKey) = (10, "Busy");

        node.Update();
        node.Update();
        // The goods go away only after two updates, when the walk to them is already under way.
        goods.Dispose();
        // The node answers Failure, yet its busy key is still set and no second path was asked
        // for, so the walk goes on.
        Assert.Equal(
            (State.Failure, true, 1),
            (node.Update(), tree.Storage.TryGetValue("Busy", out bool _), walk.Paths)
        );

        walk.Arrived = true;
        // Failure comes again on arrival, so the state alone can't tell the two apart; the cleared
        // busy key does.
        Assert.Equal((State.Failure, false), (node.Update(), tree.Storage.TryGetValue("Busy", out bool _)));
    }

    /// <summary>A path finder that heads wherever it is sent and arrives when told to.</summary>
    private sealed class Walk : IMovement
    {
        /// <summary>
        /// Null while there is no path, which makes any point count as changed in
        /// FinishPointIsChanged.
        /// </summary>
        private Vector3? finish;

        public bool Arrived { get; set; }

        public int Paths { get; private set; }

        public bool IsTick { get; set; }

        public bool IsPossiblePath(Vector3 startPoint, Vector3 finishPoint, bool useFaction = true) => true;

        public bool SamplePositionOnMap(Vector3 position, out Vector3 samplePosition, bool useFaction = true)
        {
            samplePosition = position;
            return true;
        }

        public void Clear() => finish = null;

        /// <summary>
        /// A new path takes back an earlier arrival, so a fresh walk is never complete at once.
        /// </summary>
        public bool CalculationPath(Vector3 startPoint, Vector3 finishPoint)
        {
            (finish, Arrived) = (finishPoint, false);
            Paths++;
            return true;
        }

        public bool FinishPointIsChanged(Vector3 finishPoint) => finish != finishPoint;

        public bool IsCompleted() => Arrived;
    }
}
