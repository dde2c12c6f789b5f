/*
 * Pins down how an awaiter hands its outcome to waiting async methods. Each test builds a promise
 * directly or through an async IAwaiter method, completes it by hand and then reads the result or
 * the log. No scheduler takes part, so the continuations have run by the time Complete returns.
 */
namespace Foundation.Tests;

public sealed class AwaiterTests
{
    [Fact]
    public void WaitersResumeInsideCompleteInOrderAndDepthFirst()
    {
        var gate = new Awaiter<int>();
        var log = new List<string>();

        async IAwaiter<int> Inner(string name)
        {
            log.Add($"{name} starts");
            var value = await gate;
            log.Add($"{name} got {value}");
            return value + 1;
        }

        async IAwaiter<Unit> Outer()
        {
            log.Add($"outer got {await Inner("a")}");
            return Unit.unit;
        }

        var outer = Outer();
        _ = Inner("b");
        // Complete resumes a, which returns 2 and so resumes Outer, before b gets its turn. A
        // second Complete only replaces the stored result and wakes nobody again.
        gate.Complete(1);
        gate.Complete(2);

        Assert.Equal(["a starts", "b starts", "a got 1", "outer got 2", "b got 1"], log);
        Assert.True(outer.IsCompleted);
        Assert.Equal(2, gate.GetResult());
    }

    [Fact]
    public void LocalsSurviveSeveralSuspensions()
    {
        Awaiter<int>[] gates = [new(), new(), new()];

        async IAwaiter<int> Sum()
        {
            var sum = await 100.ToAsync();
            foreach (var gate in gates)
                sum += await gate;
            return sum;
        }

        var result = Sum();
        // Reading before completion throws a plain exception instead of blocking. Afterwards the
        // gates give 1, 2 and 3, so the sum is 100 + 6 = 106.
        Assert.Equal(
            "Exception of type 'System.Exception' was thrown.",
            Assert.Throws<Exception>(() => result.GetResult()).Message
        );
        foreach (var (index, gate) in gates.Index())
            gate.Complete(index + 1);

        Assert.Equal(106, result.GetResult());
    }

    [Fact]
    public void AFailureSurfacesOnlyWhereTheResultIsReadAndOutlivesALaterResult()
    {
        var failure = new IOException();

        async IAwaiter<int> Fail() => await 1.ToAsync() > 0 ? throw failure : 0;

        // The call itself does not throw: the exception is kept in the promise, and the later
        // Complete(5) does not displace it.
        var promise = Fail();
        ((IDeferred<int>)promise).Complete(5);

        Assert.Same(failure, Assert.Throws<IOException>(() => promise.GetResult()));
    }

    [Fact]
    public void AResultHasOneSideOnly()
    {
        var promise = new Awaiter<IEither<string, int>>();
        promise.Left("no");

        Assert.Equal("no", promise.GetResult().AsLeft);
        Assert.Throws<InvalidCastException>(() => promise.GetResult().AsRight);
    }
}
