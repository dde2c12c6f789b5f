/*
 * Runs the class-buying node once on a bot's behaviour tree and compares both its returned state
 * and the network commands it sent. Listening starts before the update, so that no command is
 * missed.
 */
using QOVAFramework.AI;
using QOVAFramework.AI.Nodes;

namespace Parvel.Game.Tests;

/// <summary>Which class a bot buys at a class-change point, and at which point.</summary>
public sealed class ClassChangeNodeTests : BattleFixture
{
    private const int Archer = 3;
    private const int Knight = 5;

    [Theory]
    [InlineData(new[] { 9, Knight }, true)]
    [InlineData(new[] { 9 }, false)]
    public void A_bot_buys_a_listed_class_it_owns_at_the_first_point_of_its_side(int[] owned, bool buys)
    {
        // The other side's point is spawned first, so taking the first point without checking its
        // side would send the wrong GUID.
        Spawn(Side(2), new ChangeClassPointTagComponent());
        var own = Spawn(Side(1), new ChangeClassPointTagComponent());
        var hero = Spawn(Side(1), new CharacterMetaComponent { ClassMetaData = owned });
        var tree = Drive(hero);
        tree.Storage.SetValue("Barracks", Spawn());
        var node = tree.AddNode<ChangeClassNode>();
        (node.Building, node.ClassIds) = ("Barracks", [Archer, Knight]);
        var heard = OverhearNetwork<ClassSelectionConfirmWithBuyEquipNetworkCommand>();

        Assert.Equal(buys ? State.Success : State.Failure, node.Update());
        // Archer is listed first but not owned, and 9 is owned but not listed, so only Knight can
        // be bought. Without it nothing may be sent.
        Assert.Equal(buys ? [new(hero.GUID, Knight, own.GUID, 0)] : [], heard);
    }
}
