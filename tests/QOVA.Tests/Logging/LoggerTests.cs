/*
 * Checks that the logger passes each message to the dispatcher method of the same level, and that
 * its assertions throw instead of logging. A Recorder stands in for the dispatcher and keeps each
 * call as method name, text and context, in order, so one comparison covers level, content and
 * sequence.
 */
namespace QOVA.Tests.Logging;

public sealed class LoggerTests
{
    private readonly Recorder recorder = new();

    [Fact]
    public void EachLevelHandsTheTextAndContextToItsNamesake()
    {
        var logger = new QOVADebug(recorder);
        var context = new object();

        logger.LogDebug("a", context);
        // Numbers arrive as text, 7 as "7", and a context left out arrives as null.
        logger.Log(7);
        logger.LogWarning(42, context);
        logger.LogError("b");

        Assert.Equal(
            [("LogDebug", "a", context), ("Log", "7", null), ("LogWarning", "42", context), ("LogError", "b", null)],
            recorder.Calls
        );
    }

    [Fact]
    public void AssertionsThrowTheirMessageAndLogNothing()
    {
        var logger = new QOVADebug(recorder);

        // Conditions that hold must pass without a throw or a call.
        logger.AssertNotNull(new object(), "present");
        logger.AssertIsTrue(true, "holds");
        var failure = Assert.Throws<AssertionException>(() => logger.AssertIsTrue(false, "it does not hold"));
        Assert.Throws<AssertionException>(() => logger.AssertNotNull(null, "absent"));

        Assert.Equal("it does not hold", failure.Message);
        Assert.Empty(recorder.Calls);
    }

    private sealed class Recorder : IDebugDispatcher
    {
        public List<(string, string, object?)> Calls { get; } = [];

        /// <summary>
        /// nameof records the method that was reached, so a mix-up of levels shows.
        /// </summary>
        public void LogDebug(string info, object? context) => Calls.Add((nameof(LogDebug), info, context));

        public void Log(string info, object? context) => Calls.Add((nameof(Log), info, context));

        public void LogWarning(string info, object? context) => Calls.Add((nameof(LogWarning), info, context));

        public void LogError(string info, object? context) => Calls.Add((nameof(LogError), info, context));
    }
}
