namespace Parvel.Game.Tests;

public sealed class LobbyTimerTests : IDisposable
{
    private const double Frame = 0.05;

    private readonly EngineHost host = EngineHost.Stepped();
    private readonly HostedWorld client;
    private readonly World? outer = ClientWorldManager.World;

    public LobbyTimerTests()
    {
        client = new HostedWorld(host, "client");
        ClientWorldManager.World = client.World;
    }

    public void Dispose()
    {
        ClientWorldManager.World = outer!;
        client.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// The countdown runs a second past the time that the server gives, each number one more than the whole seconds
    /// left, from the first frame on; without time left it shows the start at once.
    /// </summary>
    [Theory]
    [InlineData(5f, new[] { "7", "6", "5", "4", "3", "2", "1" }, 6.0)]
    [InlineData(2.5f, new[] { "4", "3", "2", "1" }, 3.5)]
    [InlineData(0f, new string[0], 0.0)]
    public void ACountdownShowsOneMoreThanTheSecondsLeftAndEndsASecondLate(
        float remaining,
        string[] expected,
        double countsFor
    )
    {
        var (timer, seconds) = Timer();
        var shown = new List<string>();
        var countedFor = 0.0;

        timer.Init(remaining);
        for (var time = 0.0; time < remaining + 2; time += Frame)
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
        Assert.InRange(countedFor, countsFor - 2 * Frame, countsFor + 2 * Frame);
    }

    /// <summary>A countdown that ends after the client world has gone leaves its state as it was.</summary>
    [Fact]
    public void A_countdown_that_outlives_the_client_world_does_not_show_the_start()
    {
        var (timer, _) = Timer();
        timer.Init(1);
        client.World.Dispose();
        for (var time = 0.0; time < 3; time += Frame)
            host.Step(Frame);

        Assert.Equal(LobbyTimer.CountingState, timer.gameStartedState.State);
    }

    private static (LobbyTimer Timer, Label Seconds) Timer()
    {
        var node = SceneObject.Create("Timer");
        var counting = node.AddChild("Counting");
        // What an earlier countdown left, to be replaced from the first frame.
        var seconds = counting.AddChild("Seconds").Add(new Label { Text = "9" });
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
