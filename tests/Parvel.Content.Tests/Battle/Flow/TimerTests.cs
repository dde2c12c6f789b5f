namespace Parvel.Content.Tests;

public sealed class TimerTests() : UiFixture(GameContent.Catalogue)
{
    /// <summary>The player's clock counts down to the finish from any moment, the countdown's too.</summary>
    [Theory]
    [InlineData(false, 40, "63:05")]
    [InlineData(false, 100, "62:05")]
    [InlineData(false, 5000, "00:00")]
    [InlineData(true, 3705, "00:05")]
    [InlineData(true, 40, "00:00")]
    public void A_round_from_second_100_to_3825(bool isObserver, ulong second, string shown) =>
        Assert.Equal(shown, ClockAt(isObserver, synced: 200, second));

    /// <summary>
    /// The finish is the match's end, the storm's time included: the player's clock counts down to it and the
    /// observer's up, and past it both stand at 00:00.
    /// </summary>
    [Theory]
    [InlineData(false, 699, "00:01")]
    [InlineData(true, 699, "09:59")]
    [InlineData(false, 760, "00:00")]
    [InlineData(true, 760, "00:00")]
    public void A_ten_minute_match_at_its_end(bool isObserver, ulong second, string shown) =>
        Assert.Equal(shown, ClockAt(isObserver, synced: 690, second, finish: 700));

    private string ClockAt(bool isObserver, ulong synced, ulong second, ulong finish = 3825)
    {
        var clock = new TimeComponent { Now = synced * 1000 };
        Spawn(clock, new ObserverTimeComponent());
        var view = TimersContent.Clock().Spawn();
        Start(view.CreateEntity(World), isObserver ? new ObserverTimerUISystem() : new TimerUISystem());
        World.NetworkCommand(new SyncWorldLifetimeCommand(finish * 1000, 100_000, clock.Now), default);

        clock.Now = second * 1000;
        Host.RunFor(1.1f);

        return view.GetInChildren<Label>()!.Text;
    }

    [Fact]
    public void Ticks_that_come_in_a_burst_are_shown_in_order_and_only_the_last_closes_the_countdown()
    {
        const int countdown = UIIdentifierMap.BeforeStartTimerUIIdentifier;
        Spawn(new UISystem());
        SpawnCanvas();
        World.Command(new ShowUICommand(countdown));
        Settle();
        var view = Open(countdown)[0].RequireView<BeforeStartTimerMono>();

        foreach (var time in new[] { 4, 3, 2.7f, 1 })
            World.NetworkCommand(new UpdateBeforeStartTimerCommand(time), default);
        World.NetworkCommand(new FinishedPreStartTimeCommand(0), default);

        List<string> shown = [];
        Host.RunUntil(() =>
        {
            shown.Add(view.timerText.Text);
            return Open(countdown).Length == 0;
        });
        Assert.Equal(["4", "3", "2", "1", "0"], shown.Distinct());
    }

    /// <summary>
    /// The heroes crowd the fountain under the countdown, and their plates stand under its plate: nothing of them may
    /// show through, or the seconds read as crossed out by a name.
    /// </summary>
    [Fact]
    public void TheCountdownsPlateLetsNothingBehindItShowThrough()
    {
        const int countdown = UIIdentifierMap.BeforeStartTimerUIIdentifier;
        Spawn(new UISystem());
        SpawnCanvas();
        World.Command(new ShowUICommand(countdown));
        Settle();
        var view = Open(countdown)[0].View!.SceneObject;
        var plate = view.FindDescendant("Seconds")!.Require<Image>();
        var shape = Assert.IsType<ShapeSprite>(plate.Sprite).Shape;
        Assert.All(
            new[] { shape.Fill, shape.FillBottom ?? shape.Fill, shape.Outline },
            color => Assert.Equal(1, color.A * plate.Color.A)
        );
        // The screen shows the seconds and nothing besides.
        Assert.Same(
            view.Require<BeforeStartTimerMono>().timerText,
            Assert.Single(view.GetAllInChildren<Label>(includeInactive: true))
        );
    }

    [Fact]
    public void A_timed_status_is_measured_from_each_time_that_it_appears()
    {
        var (holder, timers) = (new StatusHolderComponent(), new UpdateLocalStatusTimersSystem());
        Spawn(holder, timers);
        holder.statuses[1] = new StatusData { statusID = 1 };
        holder.statuses[2] = new StatusData { statusID = 2, StatusSettings = StatusSettings.Infinity };
        Host.RunFor(1);
        Assert.Equal(1, timers.GetPassedTime(1), tolerance: 0.05f);
        Assert.Equal(0, timers.GetPassedTime(2));

        holder.statuses.Remove(1);
        Host.Step();
        Assert.Equal(0, timers.GetPassedTime(1));
    }
}
