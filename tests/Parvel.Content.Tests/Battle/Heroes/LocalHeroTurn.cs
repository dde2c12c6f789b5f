namespace Parvel.Content.Tests;

/// <summary>
/// The tests that have the one local hero take turns, in the collection of <see cref="HeroFixture"/>. xunit disposes
/// no test whose constructor failed, so such a test would keep its world, and its hero with it, and every later hero
/// test would meet that hero as its own ("Main character already exists"). Each turn therefore first ends the one
/// before it if that was never ended, and a failure stays with the test that had it.
/// </summary>
internal static class LocalHeroTurn
{
    private static readonly Lock Gate = new();
    private static (EngineHost Host, World World)? last;

    /// <summary>Call it as soon as the test's host and world exist, before the hero is spawned.</summary>
    public static void Begin(EngineHost host, World world)
    {
        (EngineHost Host, World World)? before;
        lock (Gate)
            (before, last) = (last, (host, world));

        if (before is not { Host.IsDisposed: false } leftover)
            return;

        using (leftover.Host.Enter())
            leftover.World.Dispose();
        leftover.Host.Dispose();
    }
}
