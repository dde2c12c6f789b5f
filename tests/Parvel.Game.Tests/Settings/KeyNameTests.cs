/*
 * Checks the text that an input action shows for its key, both with a key bound and with none.
 */
namespace Parvel.Game.Tests;

public sealed class KeyNameTests
{
    [Fact]
    public void A_key_label_names_the_bound_key_and_is_blank_for_an_action_that_the_scheme_leaves_unbound()
    {
        Assert.Equal("F", new InputAction(InputNames.FirstAction).Bind(Key.F).GetActionName());
        Assert.Equal("", new InputAction(InputNames.CatapultShoot).GetActionName());
    }
}
