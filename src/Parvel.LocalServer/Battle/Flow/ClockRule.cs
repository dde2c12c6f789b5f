using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>Moves the match through its phases by the clock, and keeps the clients' clocks and countdowns in step.</summary>
/// <remarks>
/// The clients' clock counts down to the end of the match, the storm's time included, in one run: a clock that counted
/// regular time down and then started again for the storm read as a round begun over.
/// </remarks>
public sealed class ClockRule
    : Rule,
        IUpdatable,
        IReactGlobalCommand<SeatLoadingCommand>,
        IReactGlobalCommand<SeatJoinedCommand>
{
    /// <summary>The match begins without those who have not loaded by now; they can still join it.</summary>
    private const float PatienceSeconds = 40;

    /// <summary>A client's gates open only once it has its hero, and it does not say when that is.</summary>
    private const float GateReminderSeconds = 5;

    private readonly Dictionary<Seat, double> joinedAt = [];
    private TimeComponent clock = null!;
    private double gatesOpenAt;
    private double nextBeatAt;

    /// <summary>In the clock's milliseconds: when the gates open, or opened.</summary>
    private ulong roundStart;
    private int announcedSeconds = int.MaxValue;

    public override RuleStage Stage => RuleStage.Roster;

    private float RegularTime => Math.Min(Match.Options.RegularTime, Match.Options.TimeLimit);
    private TimeSyncCommand TimeSync => new(clock.Now, clock.StartTime);

    public override void InitSystem()
    {
        clock = Owner.GetOrAddComponent<TimeComponent>();
        clock.Now = clock.StartTime = (ulong)Time.UtcMilliseconds;
    }

    public void CommandGlobalReact(SeatLoadingCommand command) => command.Seat.SendNow(TimeSync);

    public void CommandGlobalReact(SeatJoinedCommand command)
    {
        joinedAt[command.Seat] = Time.Elapsed;
        command.Seat.SendNow(TimeSync);
    }

    public void UpdateLocal()
    {
        clock.Now = (ulong)Time.UtcMilliseconds;
        if (Match.Phase == MatchPhase.Loading && (Time.Elapsed > PatienceSeconds || HasEveryoneLoaded()))
            BeginPreStart();

        if (Match.Phase == MatchPhase.PreStart)
            CountDown();

        if (Match.IsUnderWay && Match.Kind.IsTimed)
            WatchTheTime();

        if (Match.Phase is not (MatchPhase.Loading or MatchPhase.Over) && Time.Elapsed >= nextBeatAt)
            Beat();
    }

    /// <summary>An observer who is still loading holds the start back too, so that it sees the match from its first second.</summary>
    private bool HasEveryoneLoaded() =>
        Match.Seats.Concat(Match.Observers).All(static seat => seat.IsVacant || seat.IsPresent);

    private void BeginPreStart()
    {
        gatesOpenAt = Time.Elapsed + (Match.Kind.IsTimed ? Match.Options.PreStart : 0);
        roundStart = After(gatesOpenAt - Time.Elapsed);
        clock.FinishTime = roundStart + Milliseconds(Match.Options.TimeLimit);
        Match.Advance(MatchPhase.PreStart);
    }

    private void CountDown()
    {
        var seconds = (int)Math.Ceiling(gatesOpenAt - Time.Elapsed);
        if (seconds <= 0)
            OpenGates();
        else if (seconds < announcedSeconds && seconds <= MatchNumbers.CountdownSeconds)
            Match.Send(Audience.All, new UpdateBeforeStartTimerCommand(announcedSeconds = seconds));
    }

    private void OpenGates()
    {
        (clock.StartTime, roundStart) = (clock.Now, clock.Now);
        clock.FinishTime = roundStart + Milliseconds(Match.Options.TimeLimit);
        Match.Send(Audience.All, TimeSync);
        Match.Send(Audience.All, new FinishedPreStartTimeCommand(0));
        Match.Send(Audience.All, new BeforeStartTimeIsOverCommand());
        nextBeatAt = Time.Elapsed;
        Match.Advance(MatchPhase.Playing);
    }

    private void WatchTheTime()
    {
        if (Match.Elapsed >= Match.Options.TimeLimit)
            Match.EndMatch(Scoreboard.Leader(Match));
        else if (Match.Elapsed >= RegularTime && Match.Phase == MatchPhase.Playing)
            Match.Advance(MatchPhase.Overtime);
    }

    /// <summary>Once a second: a client keeps none of this for a widget that opens later.</summary>
    private void Beat()
    {
        nextBeatAt = Time.Elapsed + 1;
        if (Match.Kind.IsTimed)
            Match.Send(Audience.All, new SyncWorldLifetimeCommand(clock.FinishTime, roundStart, clock.Now));

        foreach (var (seat, time) in joinedAt)
        {
            if (Match.IsUnderWay && Time.Elapsed - time < GateReminderSeconds)
                Match.Send(seat, new BeforeStartTimeIsOverCommand());
        }
    }

    private ulong After(double seconds) => clock.Now + Milliseconds(seconds);

    private static ulong Milliseconds(double seconds) => (ulong)(seconds * 1000);
}
