/*
 * Checks that a value published by one thread reaches threads that set none, while a thread that
 * set its own goes on reading that.
 */
namespace Foundation.Tests;

public sealed class PublishedTests
{
    [Fact]
    public void A_value_set_on_one_thread_is_read_on_all_but_those_that_set_their_own()
    {
        var own = new Table();
        Published<Table>.Value = own;
        var shared = new Table();
        OnFreshThread(() => Published<Table>.Value = shared);

        Assert.Same(shared, OnFreshThread(() => Published<Table>.Value));
        Assert.Same(own, Published<Table>.Value);
    }

    /// <summary>
    /// Join makes sure the work is done and its result visible before it is returned.
    /// </summary>
    private static T OnFreshThread<T>(Func<T> work)
    {
        var result = default(T)!;
        var thread = new Thread(() => result = work());
        thread.Start();
        thread.Join();
        return result;
    }

    /// <summary>A type that only this test publishes, so that no other test's value comes between.</summary>
    private sealed class Table;
}
