/*
 * Turns requests to draw debug shapes into VisualDebugCommand messages for the listening players.
 * The public methods differ only in the shape they describe; they build it from Shape's defaults
 * or from the caller's full set of values, directly or by way of the line method, and pass it to
 * the private Send. Send finds the seat of each listening entity and fills in the login under
 * which the shape is drawn.
 */
namespace Parvel.LocalServer;

/// <summary>Sends debug shapes to the players whose slot entities are in the list of listening clients.</summary>
public sealed class SeatVisualDebugSender(Match match) : IVisualDebugSenderImpl
{
    /// <summary>
    /// Used for shapes whose caller names no duration.
    /// </summary>
    private const float DefaultSeconds = 0.5f;
    private const float ConeLength = 3;

    public void SendDebugView(
        ConcurrencyList<EntityRef> clients,
        IVisualDebugSenderImpl.Sender sender,
        EntityRef entity,
        AbilityTargetComponent abilityTargetComp,
        ShapeColor color
    )
    {
        // A dead entity draws nothing, and its position is not read.
        if (!entity.IsAlive())
            return;
        var at = entity.WorldPosition;
        Send(clients, sender, Shape(DebugCommandsShapeType.Circle, at, color) with { Radius = 1 });
        // Without a positive angle there is no cone, and the circle stands alone.
        if (abilityTargetComp.Angle <= 0)
            return;

        // The edges of the view cone, along the entity's facing.
        var facing = entity.GetTransformComponent()?.Rotation ?? Quaternion.Identity;
        // Half the angle to either side: an angle of 90 puts the edges at -45 and 45.
        foreach (var side in (ReadOnlySpan<float>)[-0.5f, 0.5f])
        {
            // The inner turn opens the edge away from the forward axis in the entity's own space,
            // and the outer one then carries it into the world. In the other order a tilted entity
            // would get a wrong cone.
            var edge = Vector3.Transform(
                Vector3.Transform(Vector3.UnitZ, Quaternion.AngleAxis(abilityTargetComp.Angle * side, Vector3.UnitY)),
                facing
            );
            SendDebugViewLineBetween(clients, sender, at, at + edge * ConeLength, color, DefaultSeconds, 0);
        }
    }

    /// <summary>
    /// Marks an entity with a box only, with extents of one on each axis, for callers that have no
    /// target component.
    /// </summary>
    public void SendDebugView(
        ConcurrencyList<EntityRef> clients,
        IVisualDebugSenderImpl.Sender sender,
        EntityRef entity,
        ShapeColor color
    )
    {
        if (entity.IsAlive())
            Send(
                clients,
                sender,
                Shape(DebugCommandsShapeType.Bounds, entity.WorldPosition, color) with
                {
                    Extents = Vector3.One,
                }
            );
    }

    /// <summary>
    /// Length carries the whole vector from start to end, not a number or the end point: from (1,
    /// 0, 2) to (4, 0, 2) it is (3, 0, 0).
    /// </summary>
    public void SendDebugViewLineBetween(
        ConcurrencyList<EntityRef> clients,
        IVisualDebugSenderImpl.Sender sender,
        Vector3Serialize from,
        Vector3Serialize to,
        ShapeColor color,
        float duration,
        float radius
    ) =>
        Send(
            clients,
            sender,
            Shape(DebugCommandsShapeType.Line, from, color) with
            {
                Length = to - from,
                Duration = duration,
                Radius = radius,
            }
        );

    public void SendDebugViewLine(
        ConcurrencyList<EntityRef> clients,
        IVisualDebugSenderImpl.Sender sender,
        Vector3Serialize[] points,
        ShapeColor color,
        float duration
    )
    {
        // Joins neighbouring points, so four points give three messages. A single point, such as a
        // bot's position when it has no path, gives none.
        for (var i = 1; i < points.Length; i++)
            SendDebugViewLineBetween(clients, sender, points[i - 1], points[i], color, duration, 0);
    }

    public void SendDebugViewText(
        ConcurrencyList<EntityRef> clients,
        IVisualDebugSenderImpl.Sender sender,
        Vector3Serialize position,
        string text,
        ShapeColor color,
        float duration
    ) =>
        Send(
            clients,
            sender,
            Shape(DebugCommandsShapeType.Text, position, color) with
            {
                Text = text,
                Duration = duration,
            }
        );

    /// <summary>
    /// The position stays at its default, as the image is tied to an entity by its id instead.
    /// </summary>
    public void SendDebugViewImage(
        ConcurrencyList<EntityRef> clients,
        IVisualDebugSenderImpl.Sender sender,
        Guid entityAttach,
        string nameImage,
        float duration
    ) =>
        Send(
            clients,
            sender,
            Shape(DebugCommandsShapeType.Image, default, ShapeColor.white) with
            {
                NameImage = nameImage,
                EntityAttach = entityAttach,
                Duration = duration,
            }
        );

    /// <summary>
    /// Takes each field from the caller, so none of Shape's defaults apply, the duration included.
    /// A missing attachment becomes the empty id, which Shape uses for the same case.
    /// </summary>
    public void SendDebugView(
        ConcurrencyList<EntityRef> clients,
        IVisualDebugSenderImpl.Sender sender,
        Vector3Serialize pos,
        Vector3Serialize rot,
        Vector3Serialize extents,
        DebugCommandsShapeType shapeType,
        ShapeColor color,
        float duration,
        float radius,
        Vector3Serialize length,
        string? text,
        string? nameImage,
        Guid? entityAttach
    ) =>
        Send(
            clients,
            sender,
            new VisualDebugCommand(
                null,
                shapeType,
                pos,
                rot,
                extents,
                color,
                duration,
                radius,
                length,
                text,
                nameImage,
                entityAttach ?? Guid.Empty
            )
        );

    /// <summary>
    /// The common base that callers adjust with a with-expression; what they leave out stays zero,
    /// null or empty. The leading null is the sender, which Send fills in.
    /// </summary>
    private static VisualDebugCommand Shape(DebugCommandsShapeType shape, Vector3Serialize at, ShapeColor color) =>
        new(null, shape, at, default, default, color, DefaultSeconds, 0, default, null, null, Guid.Empty);

    /// <summary>Each client is told the shape under the login it draws for: its own, or that of the sending player.</summary>
    private void Send(
        ConcurrencyList<EntityRef> clients,
        IVisualDebugSenderImpl.Sender sender,
        VisualDebugCommand shape
    )
    {
        // Looked up once for all clients. It is also null when the sending entity has no seat or
        // its seat has no player, and then each client's own login is used.
        var sendingPlayer = sender.ClientAsSender ? null : match.SeatOf(sender.Entity)?.Player?.PeerId;
        foreach (var client in clients)
        {
            // Listeners without a seat, or whose seat has no player, are passed over.
            if (Array.Find(match.Seats, seat => seat.Manager == client) is not { Player: { } player } seat)
                continue;
            // Copies the shape for each client, so one client's login does not carry over to the
            // next. If players A and B listen and A is the sender, both get A's login; with the
            // client as sender, each gets their own.
            match.Send(seat, shape with { Sender = sendingPlayer ?? player.PeerId });
        }
    }
}
