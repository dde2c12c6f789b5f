using System.Reflection;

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

    /// <summary>Call it as soon as the test's host and world exist, before the hero is set.</summary>
    public static void Begin(object test, EngineHost host, World world)
    {
        // Outside the collection a test runs beside the others and meets their hero as its own. It takes
        // no turn, so that it cannot end the test whose turn it is.
        var type = test.GetType();
        Assert.True(
            type.GetCustomAttribute<CollectionAttribute>()?.Name == HeroFixture.Collection
                || type.GetCustomAttribute<CollectionDefinitionAttribute>() is { DisableParallelization: true },
            $"{type.Name} must be in the [Collection(\"{HeroFixture.Collection}\")]"
        );

        (EngineHost Host, World World)? before;
        lock (Gate)
            (before, last) = (last, (host, world));

        if (before is { Host.IsDisposed: false } leftover)
        {
            using (leftover.Host.Enter())
                leftover.World.Dispose();
            leftover.Host.Dispose();
        }
    }
}
