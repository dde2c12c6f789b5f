/*
 * Runs a loop on its own thread that owns the rooms and guests, so those dictionaries need no
 * lock. Other threads hand work over through two concurrent queues. A tick opens booked rooms,
 * applies releases, dispatches network events and then ticks the rooms, in that order. A
 * connection begins without a guest. Authorize checks its ticket and ties it to an attendee, and
 * from then on its requests go to that Guest.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Network;

namespace Parvel.LocalServer;

/// <summary>Runs every battle room on one thread behind one port, and lets in those who hold a ticket.</summary>
public sealed class BattleServer : IDisposable
{
    /// <summary>
    /// Counted in hex characters, so 32 of them carry 128 random bits.
    /// </summary>
    private const int TokenLength = 32;

    private readonly EnetServer enet;
    private readonly BattleOptions options;
    private readonly IMatchListener listener;
    private readonly Thread thread;
    private readonly ManualResetEventSlim stopping = new();
    private readonly ConcurrentQueue<Booking> bookings = new();
    private readonly ConcurrentQueue<(string Room, string PeerId)> leaving = new();
    private readonly Dictionary<string, (BattleRoom Room, Ticket[] Tickets)> rooms = [];
    private readonly Dictionary<ServerConnection, Guest> guests = [];
    /// <summary>
    /// Starts from the clock and is incremented before use, so ids also rise across restarts,
    /// provided that the clock is not set back and rooms are opened more slowly than one each
    /// millisecond.
    /// </summary>
    private long lastBattleId = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();

    public BattleServer(ServerAddress address, BattleOptions options, IMatchListener listener)
    {
        (this.options, this.listener) = (options, listener);
        enet = new EnetServer(address.Address, address.BattlePort, authorizationTime: address.AuthorizationTime);
        thread = new Thread(Run) { IsBackground = true, Name = "Battles" };
        // Started last, because Run uses the fields set above at once.
        thread.Start();
    }

    public int Port => enet.Port;

    /// <summary>Opens a room, from any thread. The tickets, one for each player, can be used at once.</summary>
    public Ticket[] Open(RoomKind kind, IReadOnlyList<Player> players)
    {
        var id = Interlocked.Increment(ref lastBattleId);
        var name = $"battle-{id}";
        Ticket[] tickets =
        [
            .. players.Select(each => new Ticket(each.PeerId, name, RandomNumberGenerator.GetHexString(TokenLength))),
        ];
        // Queued before the tickets are returned, so whoever shows a ticket has a booking that
        // Authorize can find.
        bookings.Enqueue(new Booking(name, new MatchPlan(id, kind, [.. players], options), tickets));
        return tickets;
    }

    /// <summary>
    /// Lets a player go from a room, from any thread, for one who has left it for good by other means than the room's
    /// own, as by skipping the tutorial: a room whose players have all gone ends.
    /// </summary>
    public void Release(string room, string peerId) => leaving.Enqueue((room, peerId));

    public void Dispose()
    {
        // The loop must have ended before the network host goes, since a tick reads its events.
        // Join would wait for itself on the battle thread, so a listener must not call this from
        // its callbacks.
        stopping.Set();
        thread.Join();
        enet.Dispose();
    }

    private void Run()
    {
        // A new host holds on to the thread's current one. Were that another room's, no room would ever be collected.
        using var betweenRooms = new EngineHost();
        var lastTick = Stopwatch.GetTimestamp();
        // Wait gives false when the time runs out, which means that a tick is due, and true once
        // Dispose has signalled.
        while (!stopping.Wait(TimeUntilTickAfter(lastTick)))
        {
            using var scope = betweenRooms.Enter();
            // Taken before the work, so the time that a tick costs counts towards the next
            // interval.
            var now = Stopwatch.GetTimestamp();
            TickRooms(Stopwatch.GetElapsedTime(lastTick, now));
            lastTick = now;
        }

        foreach (var (room, _) in rooms.Values)
            room.Dispose();
    }

    /// <summary>
    /// A late tick is due at once: 5 ms overdue gives zero, not -5 ms. Wait rejects negative times,
    /// except -1 ms, which it takes as forever.
    /// </summary>
    private static TimeSpan TimeUntilTickAfter(long tick) =>
        BattleRoom.TickLength - Stopwatch.GetElapsedTime(tick) is { Ticks: > 0 } rest ? rest : TimeSpan.Zero;

    private void TickRooms(TimeSpan elapsed)
    {
        OpenBookedRooms();
        // Read after the bookings, so that a room booked and released between two ticks exists by
        // now. A release that names no open room is dropped.
        while (leaving.TryDequeue(out var gone))
            if (rooms.TryGetValue(gone.Room, out var open))
                open.Room.Release(gone.PeerId);
        while (enet.Events.TryRead(out var happened))
            Dispatch(happened);

        foreach (var (name, (room, _)) in rooms)
        {
            if (TryTick(room, elapsed) && !room.IsDeserted)
                continue;

            // Dictionary allows removal during enumeration in modern .NET, so no copy of the rooms
            // is needed.
            rooms.Remove(name);
            room.Dispose();
        }
    }

    /// <summary>A room that fails is given up, so that the others play on.</summary>
    private static bool TryTick(BattleRoom room, TimeSpan elapsed)
    {
        try
        {
            room.Tick(elapsed);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // The false that follows makes TickRooms remove and dispose the room in the same pass.
            room.Abandon();
            return false;
        }
    }

    private void OpenBookedRooms()
    {
        while (bookings.TryDequeue(out var booking))
        {
            try
            {
                rooms[booking.Name] = (new BattleRoom(booking.Plan, listener, DateTimeOffset.UtcNow), booking.Tickets);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                // The room was not added, so its tickets admit no one. The listener hears of each
                // player here because no room exists to report them.
                foreach (var ticket in booking.Tickets)
                    listener.PlayerReleased(ticket.PeerId, ticket.Room);
            }
        }
    }

    private void Dispatch(ServerEvent happened)
    {
        var connection = happened.Connection;
        var guest = guests.GetValueOrDefault(connection);
        // Order matters: the bare FrameReceived case catches what the first two leave, such as a
        // request before authorisation or a second authorisation, and disconnects. Unreliable
        // bytes from a connection without a guest match no case and are ignored.
        switch (happened)
        {
            case FrameReceived { Frame: AuthorizeFrame frame } when guest is null:
                Authorize(connection, frame);
                break;
            case FrameReceived { Frame: RequestFrame request } when guest is not null:
                guest.Answer(request);
                break;
            case UnreliableReceived unreliable when guest is not null:
                guest.Receive(unreliable.Bytes);
                break;
            case FrameReceived:
                connection.Disconnect();
                break;
            // Remove succeeds once for an authorised connection and fails for one that never was,
            // so guest is not null in this case.
            case ClientDisconnected when guests.Remove(connection):
                guest!.Attendee.Detach(guest);
                break;
        }
    }

    private void Authorize(ServerConnection connection, AuthorizeFrame frame)
    {
        // The ticket may have been issued since this tick began.
        OpenBookedRooms();
        // Peer and token must match on the same ticket. Tickets stay listed as long as the room,
        // so the attendee's IsReleased is what ends their use.
        if (
            !rooms.TryGetValue(frame.Destination, out var open)
            || !open.Tickets.Any(ticket => ticket.PeerId == frame.Peer && IsSameToken(ticket.Token, frame.Token))
            || open.Room.FindAttendee(frame.Peer) is not { IsReleased: false } attendee
        )
        {
            connection.Fail(frame.Id, new StringValue("unauthorized"));
            connection.Disconnect();
            return;
        }

        connection.Ack(frame.Id, new NullValue());
        connection.Admit();
        attendee.Attach(guests[connection] = new Guest(connection, open.Room, attendee));
    }

    /// <summary>
    /// The comparison takes the same time wherever tokens of equal length differ. Different lengths
    /// give false.
    /// </summary>
    private static bool IsSameToken(string issued, string shown) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(issued), Encoding.UTF8.GetBytes(shown));

    private sealed record Booking(string Name, MatchPlan Plan, Ticket[] Tickets);
}
