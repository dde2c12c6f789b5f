namespace Parvel.Game.Tests;

public sealed class LobbyTimerTests : IDisposable
{
    private const double Frame = 0.05;

    private readonly EngineHost host = EngineHost.Stepped();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The numbers are the whole seconds left until the match begins, and the countdown ends as the server starts it:
    /// each heartbeat of the server starts it again from the time it gives, so the numbers seen are those from the
    /// last time given on.
    /// </summary>
    [Theory]
    [InlineData(3f, new[] { "3", "2", "1" })]
    [InlineData(2.5f, new[] { "3", "2", "1" })]
    [InlineData(1f, new[] { "1" })]
    public void ACountdownReadsTheSecondsLeftAndEndsWhenTheyRunOut(float remaining, string[] expected)
    {
        var (timer, seconds) = Timer();
        var shown = new List<string>();
        var countedFor = 0.0;

        timer.Init(remaining);
        for (var time = 0.0; time < remaining + 1; time += Frame)
        {
            if (timer.gameStartedState.State == LobbyTimer.CountingState)
            {
                if (shown.LastOrDefault() != seconds.Text)
                    shown.Add(seconds.Text);
                countedFor += Frame;
            }
            host.Step(Frame);
        }

        Assert.Equal(expected, shown);
        Assert.Equal(LobbyTimer.StartingState, timer.gameStartedState.State);
        Assert.InRange(countedFor, remaining - 2 * Frame, remaining + 2 * Frame);
    }

    private static (LobbyTimer Timer, Label Seconds) Timer()
    {
        var node = SceneObject.Create("Timer");
        var counting = node.AddChild("Counting");
        // What an earlier countdown left, to be replaced from the first frame.
        var seconds = counting.AddChild("Seconds").Add(new Label { Text = "7" });
        var shownWhenCounting = counting.Add(
            new StateSceneObject
            {
                Target = counting,
                States = [new() { Active = false }, new() { Active = false }, new() { Active = true }],
            }
        );
        var timer = node.Add(
            new LobbyTimer
            {
                gameStartedState = node.Add(new StateGroup { Elements = [shownWhenCounting] }),
                textDuration = seconds,
            }
        );
        return (timer, seconds);
    }
}
