/*
 * Checks the retry helpers without real waiting. InstantGame moves its clock to a timer's due time
 * as soon as the timer is started and hands back one that is already complete, so a whole series
 * of retries runs inside a single call. Tries and the timeout write their time in milliseconds to
 * log, which the tests compare as one line.
 */
namespace Network.Tests;

public sealed class RetryTests
{
    private readonly InstantGame game = new();
    private readonly List<string> log = [];

    [Theory]
    [InlineData(3, "value 3")]
    [InlineData(4, "error 3")]
    public void AttemptForGivesTheFirstValueOrTheLastError(int succeedsAt, string expected)
    {
        // With three attempts, a success planned for the fourth is not reached, so the third error
        // is the answer.
        var calls = 0;
        IEither<string, string> Attempt() =>
            ++calls == succeedsAt
                ? new Right<string, string>($"value {calls}")
                : new Left<string, string>($"error {calls}");

        var result = NetworkExtensions.AttemptFor(() => Attempt().ToAsync(), attemptCount: 3).GetResult();

        Assert.Equal(expected, result.IsRight ? result.AsRight : result.AsLeft);
    }

    [Theory]
    [InlineData(false, "try@0 try@500 timeout@1000")]
    [InlineData(true, "try@0")]
    public void AttemptIntervalWaitsAfterEachFailure(bool succeeds, string expected)
    {
        // Half a second passes after the last failure too, which puts the timeout at 1000 and not
        // at 500.
        game.AttemptInterval(() => Try(succeeds), 0.5f, maxAttempts: 2, OnTimeout);

        Assert.Equal(expected, string.Join(' ', log));
    }

    [Theory]
    [InlineData(9, false, "try@0 try@1000 try@2000 timeout@3000")]
    [InlineData(2, false, "try@0 try@1000")]
    [InlineData(9, true, "")]
    public void AttemptIntervalWithCancelSpendsOneFrameOfItsTimeoutPerTry(
        int cancelAfter,
        bool isDisposing,
        string expected
    )
    {
        game.IsDisposing = isDisposing;

        // A frame lasts 0.25 and the timeout is 0.75, so three tries fit although they lie a
        // second apart. A try that gives true does not end the series; cancelling does, without
        // calling OnTimeout, and a game being disposed gets no try at all.
        game.AttemptIntervalWithCancel(() => Try(true), 1, () => log.Count == cancelAfter, timeout: 0.75f, OnTimeout);

        Assert.Equal(expected, string.Join(' ', log));
    }

    private IAwaiter<bool> Try(bool result)
    {
        log.Add($"try@{game.Now}");
        return result.ToAsync();
    }

    private void OnTimeout() => log.Add($"timeout@{game.Now}");

    /// <summary>A game whose clock jumps to each timer as it is started.</summary>
    private sealed class InstantGame : IRetryContext, ITimers
    {
        public ITimers Timers => this;
        public float DeltaTime => 0.25f;
        public bool IsDisposing { get; set; }
        public long Now { get; private set; }

        public Foundation.ITimer StartTimer(long ts)
        {
            // The argument is a point in time, not a delay, so it can become the clock's new value
            // directly.
            Now = ts;
            return new DueTimer();
        }
    }

    private sealed class DueTimer : Awaiter<Unit>, Foundation.ITimer
    {
        public DueTimer() => Complete(Unit.unit);

        public void Stop() { }
    }
}
