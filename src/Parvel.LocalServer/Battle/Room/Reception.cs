namespace Parvel.LocalServer;

/// <summary>Takes players through the join handshake, back in after a drop, and out with their result.</summary>
internal sealed class Reception(Match match, Replicator replicator, IMatchListener listener) : BaseSystem, IServerSide
{
    /// <summary>A client gives up by itself after 30 seconds.</summary>
    private const float LoadTimeoutSeconds = 45;

    /// <summary>A room without a time limit would otherwise wait for ever.</summary>
    private const float AbsenceSeconds = 5 * 60;

    private const float FarewellSeconds = 15;

    private double? endedAt;

    public List<Attendee> Attendees { get; } =
    [.. match.Seats.Concat(match.Observers).Select(seat => seat.Attendee).OfType<Attendee>()];

    /// <returns>False for a command that is not about the session.</returns>
    public bool TryHandle(Attendee sender, CommandDataContainer command)
    {
        if (command.TryRead(out ClientConnectCommand connect))
            Greet(sender, connect.LastMessageIndex);
        else if (command.TryRead(out SyncEntitiesEndedNetworkCommand _))
            sender.State = sender.State == Attendance.Loading ? Attendance.Loaded : sender.State;
        else if (command.TryRead(out LeaveBattleCommand _))
            Dismiss(sender);
        else if (command.TryRead(out GameOverInfoReceivedCommand _) && endedAt is not null)
            Release(sender);
        else
            return false;

        return true;
    }

    /// <summary>Runs right after replication, when no change is pending that a snapshot would hold as well.</summary>
    public void Serve()
    {
        if (match.Phase == MatchPhase.Over)
        {
            SeeOff();
            return;
        }

        foreach (var attendee in Attendees)
        {
            if (!attendee.IsReleased)
                Serve(attendee);
        }
    }

    /// <summary>Lets the player go without a result; the client restarts into the menu.</summary>
    public void Dismiss(Attendee attendee)
    {
        Release(attendee);
        AskToRestart(attendee);
    }

    private static void AskToRestart(Attendee attendee)
    {
        attendee.State = Attendance.Absent;
        attendee.SendUnnumbered(Frames.Pack(new DisconnectCommand(DisconnectIdentifierMap.NeedFullReconnect)));
    }

    private void Greet(Attendee attendee, int lastIndex)
    {
        if (lastIndex == ServerInfoComponent.NoMessage)
        {
            attendee.StartOver();
            attendee.LastSeenAt = Time.Elapsed;
        }
        else if (attendee.TryResume(lastIndex))
            replicator.RepeatPoses();
        else
            AskToRestart(attendee);
    }

    private void Serve(Attendee attendee)
    {
        if (attendee.IsPlaying)
            attendee.LastSeenAt = Time.Elapsed;

        switch (attendee.State)
        {
            case var _ when !match.Kind.IsTimed && Time.Elapsed - attendee.LastSeenAt > AbsenceSeconds:
                Dismiss(attendee);
                break;
            case Attendance.Arriving:
                SendMatch(attendee);
                break;
            case Attendance.Loading when Time.Elapsed - attendee.LastSeenAt > LoadTimeoutSeconds:
                AskToRestart(attendee);
                break;
            case Attendance.Loaded:
                attendee.Admit();
                replicator.RepeatPoses();
                // An observer has nothing on the field for the rules to bring up to date.
                if (!attendee.Seat.IsObserver)
                    match.World.Command(new SeatJoinedCommand(attendee.Seat));
                break;
            case Attendance.Playing when match.Phase != MatchPhase.Loading && !attendee.KnowsMatchHasBegun:
                attendee.KnowsMatchHasBegun = true;
                attendee.Seat.SendNow(new AllClientsSyncEndedNetworkCommand(match.Plan.BattleId));
                break;
        }
    }

    private void SendMatch(Attendee attendee)
    {
        var seat = attendee.Seat;
        var settings = new ServerData { ServerTickIntervalMs = (int)BattleRoom.TickLength.TotalMilliseconds };
        attendee.State = Attendance.Loading;
        seat.SendNow(new ClientConnectSuccessCommand(settings));
        seat.SendNow(new SyncPlayerClassInfoCommand(attendee.Player.Classes));
        match.World.Command(new SeatLoadingCommand(seat));
        seat.SendNow(new LoadLocationCommand(match.Map.Name));

        // The list comes last: a client ignores the spawn of an entity that has been listed.
        var entities = replicator.SendEverything(attendee);
        seat.SendNow(new SyncEntitiesStartedNetworkCommand(entities, IsReconnect: match.Phase != MatchPhase.Loading));
    }

    private void SeeOff()
    {
        if (endedAt is null)
        {
            endedAt = Time.Elapsed;
            AnnounceResult();
        }

        foreach (var attendee in Attendees)
        {
            var mayAcknowledge = attendee.State == Attendance.Playing && Time.Elapsed - endedAt < FarewellSeconds;
            if (!attendee.IsReleased && !mayAcknowledge)
                Dismiss(attendee);
        }
    }

    private void AnnounceResult()
    {
        var table = Scoreboard.Summarise(match);
        foreach (var attendee in Attendees.Where(attendee => !attendee.IsReleased))
        {
            var seat = attendee.Seat;
            var isWin = seat.Faction == match.Winner;
            var rewards = match.Kind.GivesRewards && !seat.IsObserver ? MatchRewards.For(seat, isWin) : default;
            listener.MatchEnded(new PlayerResult(attendee.Player.PeerId, isWin, rewards, seat.Statistics));
            attendee.Send(Frames.Pack(new GameOverInfoCommand(isWin, table)));
        }
    }

    /// <summary>Lets the player go, and the room once all have gone.</summary>
    /// <remarks>The connection stays up: a drop in the frame of the result would make the client reconnect instead.</remarks>
    public void Release(Attendee attendee)
    {
        if (attendee.IsReleased)
            return;

        attendee.IsReleased = true;
        listener.PlayerReleased(attendee.Player.PeerId, $"battle-{match.Plan.BattleId}");
    }
}
