/*
 * Carries network events from the listener to the game loop, where each is handled according to
 * whether its connection has a session yet. An authorise frame finds the account and a room and
 * begins the session; later request frames are decoded, routed to a handler and answered; a
 * disconnect ends the session. Changes are made in turns of the loop, and a success is reported
 * only for a turn that was stored.
 */
using Network;

namespace Parvel.LocalServer;

/// <summary>
/// Lets peers into rooms and answers their requests. A peer that breaks the protocol is dropped, and so is one that
/// has not authorised within the listener's time.
/// </summary>
public sealed class RoomHost : IFeature
{
    private static readonly Reply Unauthorized = Reply.Refused("unauthorized");
    private static readonly Reply Malformed = Reply.Refused("malformed");
    private static readonly Reply InternalError = Reply.Refused("internal_error");

    private readonly MessageDecoder decoder = new();
    private readonly GameLoop loop;
    private readonly Sessions sessions;
    private readonly Accounts accounts;
    private readonly RequestRouter router;
    private readonly IEnumerable<IRoom> rooms;

    public RoomHost(
        RoomListener listener,
        GameLoop loop,
        Sessions sessions,
        Accounts accounts,
        RequestRouter router,
        IEnumerable<IRoom> rooms
    )
    {
        (this.loop, this.sessions, this.accounts, this.router, this.rooms) = (loop, sessions, accounts, router, rooms);
        // Reading starts here, once the fields that the handling uses are set.
        Task.Run(() => ForwardEvents(listener.Server));
    }

    private async Task ForwardEvents(EnetServer server)
    {
        try
        {
            // Events are read off the loop, so each is handed over to it rather than handled here.
            await foreach (var happened in server.Events.ReadAllAsync())
                loop.Dispatch(() => Handle(happened));
        }
        catch (Exception failure)
        {
            // Nothing awaits this task, so a failure would go unseen if it were not logged.
            Log.Exception(failure);
        }
    }

    private void Handle(ServerEvent happened)
    {
        var connection = happened.Connection;
        // The order matters: the last frame case catches what the earlier ones leave, such as a
        // request before authorising or a second authorise. A disconnect without a session matches
        // nothing and needs no work.
        switch (happened, sessions.Find(connection))
        {
            case (ClientDisconnected, { } session):
                loop.TryTurn(() => sessions.End(session));
                break;
            case (FrameReceived { Frame: AuthorizeFrame frame }, null):
                Authorize(connection, frame);
                break;
            case (FrameReceived { Frame: RequestFrame frame }, { } session):
                Answer(session, frame);
                break;
            case (FrameReceived { Frame: var frame }, _):
                Reject(connection, frame, Unauthorized);
                break;
        }
    }

    private void Authorize(ServerConnection connection, AuthorizeFrame frame)
    {
        // Assigned inside the turn before Begin is called, so that it names the session to close
        // even if the turn fails later.
        Session? admitted = null;
        var isStored = loop.TryTurn(
            () =>
            {
                if (
                    accounts.FindByRoomToken(frame.Peer, frame.Token) is { } account
                    && rooms.FirstOrDefault(room => room.Admits(account, frame.Destination)) is { } room
                )
                    sessions.Begin(admitted = new Session(connection, account, room, frame.Destination));
            },
            // The client takes pushes only from a peer that it knows to be authorised, so this reply goes first.
            () => Admit(connection, frame, admitted)
        );
        // A stored turn with a session has already been answered by Admit; the two other outcomes
        // are answered here.
        if (!isStored)
            Refuse(connection, frame, admitted);
        else if (admitted is null)
            Reject(connection, frame, Unauthorized);
    }

    private static void Admit(ServerConnection connection, AuthorizeFrame frame, Session? admitted)
    {
        // No account or room matched, and Authorize sends the rejection itself.
        if (admitted is null)
            return;

        Send(connection, frame, Reply.Done);
        connection.Admit();
    }

    /// <summary>Answers an authorise whose turn was undone, and closes the session that the turn had begun.</summary>
    private void Refuse(ServerConnection connection, AuthorizeFrame frame, Session? begun)
    {
        Reject(connection, frame, InternalError);
        if (begun is not null)
            loop.TryTurn(() => sessions.End(begun));
    }

    private void Answer(Session session, RequestFrame frame)
    {
        // Undecodable bytes cost the peer its connection, while a request that is refused or fails
        // only gets its answer.
        if (!decoder.TryDecode(frame.Bytes, out var request))
        {
            Reject(session.Connection, frame, Malformed);
            return;
        }

        var reply = InternalError;
        var isStored = loop.TryTurn(() => reply = router.Route(session, request));
        // The handler's reply is dropped if the turn was not stored, so that a client is not told
        // of a change that was not kept.
        Send(session.Connection, frame, isStored ? reply : InternalError);
    }

    private static void Reject(ServerConnection connection, ClientFrame frame, Reply reply)
    {
        // The reply goes before the disconnect, to give the peer the reason.
        Send(connection, frame, reply);
        connection.Disconnect();
    }

    private static void Send(ServerConnection connection, ClientFrame frame, Reply reply)
    {
        if (reply.IsAccepted)
            connection.Ack(frame.Id, reply.Body);
        else
            connection.Fail(frame.Id, reply.Body);
    }
}
