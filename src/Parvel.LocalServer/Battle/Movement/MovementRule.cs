using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>Takes a client's word for where it has walked, as far as that is possible, and puts it right when not.</summary>
public sealed class MovementRule
    : Rule,
        ILateUpdatable,
        IHandle<SyncTransformNetworkCommand>,
        IReactGlobalCommand<SeatJoinedCommand>
{
    private const float SpeedTolerance = 1.2f;

    /// <summary>After a lost packet, this many seconds of walking may be reported at once.</summary>
    private const float LongestBurstSeconds = 3;

    /// <summary>The two ends' obstacles come and go at slightly different times. Under a third of any wall.</summary>
    private const float GroundTolerance = 0.3f;

    /// <summary>A client that reports a place this near to a correction has received it.</summary>
    private const float AgreementDistance = 1;

    private const float CorrectionPauseSeconds = 0.5f;

    private readonly Dictionary<Seat, Walk> walks = [];

    public void CommandGlobalReact(SeatJoinedCommand command) => Correct(command.Seat, WalkOf(command.Seat));

    public void Handle(Seat sender, SyncTransformNetworkCommand report)
    {
        if (report.Target != sender.Steered.GUID)
        {
            // Anything else may be a vehicle that the sender has only just left.
            if (Match.SeatOf(Match.Find(report.Target)) is { } owner && owner != sender)
                sender.Expel("it tried to move another's hero");
            return;
        }

        var (walk, to) = (WalkOf(sender), report.Position.AsVector.OnGround());
        var distance = Vector3.Distance(walk.Body.Position, to);
        if (!float.IsFinite(distance))
            sender.Expel("it reported an impossible position");
        else if (!IsHeld(walk.Body) && IsPlausible(sender, walk, to, distance))
            Accept(walk, to, report.RotationY, distance);
        else if (Time.Elapsed >= walk.NextCorrectionAt && (!IsHeld(walk.Body) || distance > AgreementDistance))
            Correct(sender, walk);
    }

    public void UpdateLateLocal()
    {
        foreach (var seat in Match.Seats)
        {
            if (!seat.IsPresent)
                continue;

            var walk = WalkOf(seat);
            var pace = TopSpeed(seat) * SpeedTolerance;
            walk.Allowance = Math.Min(walk.Allowance + pace * Time.Delta, pace * LongestBurstSeconds);

            // Another rule has moved it. A passenger is carried along by the client itself.
            if (!walk.Body.Position.IsNear(walk.Agreed) && !walk.Body.ContainsMask<CharacterOccupiedTagComponent>())
                Correct(seat, walk);
        }
    }

    private bool IsHeld(EntityRef body) =>
        World.GetSingleSystem<SeatRule>()?.IsLocked(body) is true
        || body.ContainsMask<DeathTagComponent>()
        || body.ContainsMask<BlockedMovementTagComponent>()
        || body.ContainsMask<CharacterOccupiedTagComponent>();

    private static float TopSpeed(Seat seat)
    {
        var speed = seat.Steered.Counters.GetModifiedBaseValue(CountersMap.Speed);
        if (seat.Steered == seat.Hero)
            return speed;

        var driver = seat.Hero.Counters;
        return Math.Max(
            speed,
            Math.Max(driver.GetAmount(CountersMap.CartSpeed), driver.GetAmount(CountersMap.CombatCartSpeed))
        );
    }

    private static void Accept(Walk walk, Vector3 to, float yaw, float distance)
    {
        walk.Body.MoveTo(to, yaw);
        (walk.Agreed, walk.IsCorrected) = (to, false);
        walk.Allowance -= distance;
    }

    private Walk WalkOf(Seat seat) =>
        walks.TryGetValue(seat, out var walk) && walk.Body == seat.Steered
            ? walk
            : walks[seat] = new Walk(seat.Steered);

    private bool IsPlausible(Seat seat, Walk walk, Vector3 to, float distance)
    {
        // Reports that were on their way when the server moved the body must not move it back.
        var reach = AgreementDistance + (walk.IsCorrected ? Math.Min(0, walk.Allowance) : walk.Allowance);
        if (distance > reach || !walk.Body.Position.IsNear(walk.Agreed))
            return false;

        var fountain = Match.Map.Bases[seat.Faction].Fountain;
        if (
            Match.Phase == MatchPhase.PreStart
            && fountain.DistanceTo(to.XZ) > BaseLayout.FountainRadius + AgreementDistance
        )
            return false;

        return IsWayOpen(walk.Agreed, to, distance, NodeFilter.WalkableFor(1 << seat.Faction));
    }

    private bool IsWayOpen(Vector3 from, Vector3 to, float distance, NodeFilter filter)
    {
        // Whoever has had something built on top of them may walk out of it.
        if (!IsNearOpenGround(from, filter))
            return Match.Map.IsWalkable(to.XZ) || IsNearOpenGround(to, filter);

        var steps = (int)MathF.Ceiling(distance / GroundTolerance);
        for (var step = 1; step <= steps; step++)
        {
            if (!IsNearOpenGround(Vector3.Lerp(from, to, (float)step / steps), filter))
                return false;
        }

        return true;
    }

    private bool IsNearOpenGround(Vector3 point, NodeFilter filter) =>
        Match.Grid.TryNearest(point, filter, out var nearest)
        && Vector3.Distance(nearest.Point, point) <= GroundTolerance;

    private void Correct(Seat seat, Walk walk)
    {
        (walk.Agreed, walk.IsCorrected) = (walk.Body.Position, true);
        walk.NextCorrectionAt = Time.Elapsed + CorrectionPauseSeconds + seat.RoundTripMs / 1000f;
        Match.Send(seat, new ForceMoveNetworkCommand(walk.Agreed.XZ, walk.Body.Yaw), walk.Body);
    }

    /// <summary>What the server and one client have agreed about the body that it steers.</summary>
    private sealed class Walk(EntityRef body)
    {
        public EntityRef Body => body;
        public Vector3 Agreed { get; set; } = body.Position;

        /// <summary>Metres that the body could have walked by now and has not.</summary>
        public float Allowance { get; set; }

        public bool IsCorrected { get; set; }
        public double NextCorrectionAt { get; set; }
    }
}
