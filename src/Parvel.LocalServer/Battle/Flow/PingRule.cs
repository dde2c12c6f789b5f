/*
 * Pings each present seat with the server's UTC milliseconds as the id, plus half the last
 * measured round trip; the age of the echoed id becomes the new round trip.
 */
namespace Parvel.LocalServer;

/// <summary>Measures each client's round trip, and tells it the result for its ping display.</summary>
public sealed class PingRule : Rule, IUpdatable, IUpdateWithInterval, IHandle<PingNetworkCommand>
{
    public long IntervalInMilliseconds => 1000;

    public void UpdateLocal()
    {
        foreach (var seat in Match.Seats)
        {
            if (seat.IsPresent && Match.Phase != MatchPhase.Over)
                seat.Attendee!.SendUnnumbered(
                    Frames.Pack(new PingNetworkCommand(Time.UtcMilliseconds, (short)(seat.RoundTripMs / 2)))
                );
        }
    }

    /// <summary>
    /// The upper clamp also keeps the halved value within the short that UpdateLocal casts it to.
    /// </summary>
    public void Handle(Seat sender, PingNetworkCommand echo) =>
        sender.RoundTripMs = (int)Math.Clamp(Time.UtcMilliseconds - echo.PingId, 0, short.MaxValue);
}
