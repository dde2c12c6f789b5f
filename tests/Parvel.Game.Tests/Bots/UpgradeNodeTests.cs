/*
 * Checks the request that UpgradeBuildingNode sends, and when it sends none. Upgrading makes a
 * place with two upgrade entries, stores it under the key that the node reads, and begins
 * listening before the test calls Update. The place's step counter selects the entry.
 */
using QOVAFramework.AI;
using QOVAFramework.AI.Nodes;

namespace Parvel.Game.Tests;

/// <summary>What a bot asks for when it upgrades a building.</summary>
public sealed class UpgradeNodeTests : BattleFixture
{
    /// <summary>
    /// These differ from any list position or step used here, so a command that carried the wrong
    /// number would show.
    /// </summary>
    private const int FirstLevel = 11;
    private const int SecondLevel = 22;

    /// <summary>The server grants an upgrade only for the container of the place's current entry.</summary>
    [Fact]
    public void A_bot_asks_for_the_building_of_the_current_entry_and_the_next_level()
    {
        var (node, place, heard) = Upgrading(step: 1);

        Assert.Equal(State.Success, node.Update());
        // Step 1 picks the entry at index 1, which holds 22, and the level asked for is step + 1 =
        // 2.
        Assert.Equal([new(SecondLevel, place.GUID, node.BehaviourTree.Owner.GUID, 2)], heard);
    }

    [Fact]
    public void A_fully_upgraded_building_succeeds_without_asking_and_a_gone_one_fails_with_an_error()
    {
        // With two entries, step 2 is past the last index, so nothing is left to ask for.
        var (node, place, heard) = Upgrading(step: 2);
        Assert.Equal(State.Success, node.Update());

        place.Dispose();
        Assert.Equal(State.Failure, node.Update());
        Assert.Empty(heard);
        // The list covers both updates, so the successful one must have logged nothing.
        Assert.Equal(["UpgradeBuildingNode: Check BuildingPlace key doesn't return buildingPlace"], Log.Errors);
    }

    [Fact]
    public void A_tree_made_in_code_with_no_logger_given_still_fails_a_node_that_logs()
    {
        // Unlike Upgrading, this sets no Debug on the tree and stores no place, so the node has to
        // report its error without the test's log.
        var tree = Drive(Spawn());
        var node = tree.AddNode<UpgradeBuildingNode>();
        node.BuildingPlace = "Place";

        Assert.Equal(State.Failure, node.Update());
    }

    private (UpgradeBuildingNode Node, EntityRef Place, List<BuildUpgradeIntentionsCommand> Heard) Upgrading(int step)
    {
        var place = Spawn(
            Amounts((CountersMap.Step, step)),
            new UpgradeCounterCollectionComponent
            {
                upgradeCounters =
                [
                    new() { BuildingUpgradeContainerIndex = FirstLevel },
                    new() { BuildingUpgradeContainerIndex = SecondLevel },
                ],
            }
        );
        var tree = Drive(Spawn());
        tree.Debug = new QOVADebug(Log);
        tree.Storage.SetValue("Place", place);
        var node = tree.AddNode<UpgradeBuildingNode>();
        node.BuildingPlace = "Place";

        return (node, place, OverhearNetwork<BuildUpgradeIntentionsCommand>());
    }
}
