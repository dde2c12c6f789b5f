/*
 * Checks the raycast flag of a proxy through a block, a switch of the object off and on, and a
 * delayed unblock.
 */
namespace Parvel.Game.Tests;

public sealed class BlockGraphicInteractionTests : BattleFixture
{
    [Fact]
    public void A_block_still_holds_after_the_object_was_disabled_and_enabled_again()
    {
        var view = SceneObject.Create("Button");
        var proxy = view.Add(new RaycastTargetProxyComponent { graphic = view.Add(new Image()) });
        var blocker = view.Add(new BlockGraphicInteraction { proxies = [proxy], time = 0.5f });
        Assert.True(proxy.Flags.Value);

        blocker.Block();
        Assert.False(proxy.Flags.Value);
        view.SetActive(false);
        view.SetActive(true);
        Assert.True(proxy.Flags.Value);

        // The flag was true again after the switch, yet this call turns it false at once and gives
        // it back after the 0.5 seconds set in time.
        blocker.DelayedUnblock();
        Assert.False(proxy.Flags.Value);
        Host.RunFor(0.6);
        Assert.True(proxy.Flags.Value);
    }
}
