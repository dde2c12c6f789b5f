/*
 * Sets the main character, the cheats state and the debug switch on the test's own thread, then
 * reads all three on a new thread, which must see the defaults.
 */
namespace Parvel.Game.Tests;

/// <summary>A client's state belongs to the thread that runs it, so clients on other threads never meet it.</summary>
public sealed class ThreadScopeTests : BattleFixture
{
    [Fact]
    public void What_a_client_sets_is_not_seen_on_another_thread()
    {
        var hero = Spawn();
        var waited = false;
        LazyMainCharacter.SetMainCharacter(hero);
        CheatsController.State = CheatsState.Administration;
        DebugExtension.Enable = true;
        try
        {
            var elsewhere = OnFreshThread(() =>
            {
                LazyMainCharacter.ExecuteWhenExists(_ => waited = true, hero);
                return (LazyMainCharacter.Exists, CheatsController.State, DebugExtension.Enable);
            });

            Assert.Equal((false, CheatsState.None, false), elsewhere);
            // The callback waits for the very hero that is already set here, so it would have run
            // if the threads shared the main character.
            Assert.False(waited);
            Assert.Equal((true, CheatsState.Administration), (LazyMainCharacter.Is(hero), CheatsController.State));
        }
        finally
        {
            CheatsController.State = CheatsState.None;
            DebugExtension.Enable = false;
        }
    }

    /// <summary>
    /// A new thread has no values left by earlier work, as a pooled one might. Join ensures the
    /// result is written before it is returned.
    /// </summary>
    private static T OnFreshThread<T>(Func<T> work)
    {
        var result = default(T)!;
        var thread = new Thread(() => result = work());
        thread.Start();
        thread.Join();
        return result;
    }
}
