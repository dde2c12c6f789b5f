/*
 * Draws shapes through DebugExtension when a command names this login as its sender, and keeps the
 * listening state in step with the server. DebugExtension.Enable is the shared switch: Enable
 * turns it on and reports that, StopListening turns it off and reports that, whether called from
 * Disable or because others listen. The listen command only stores a count, on which UpdateLocal
 * acts when it next runs. InitSystem has to come first, since it fetches the component with the
 * alert template and the filter that finds the hero.
 */
using System.Globalization;

namespace Systems;

/// <summary>
/// Draws the debug shapes that the battle server sends for this player, once the developer has started listening, and
/// tells the server whether this client listens. Only one client listens at a time: while others do, this one is told
/// so by an alert and stays silent.
/// </summary>
public sealed class VisualDebugSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactGlobalNetworkCommand<VisualDebugCommand>,
        IReactGlobalNetworkCommand<VisualDebugCurrentListenCommand>
{
    public const string EnabledText = "Visual Debug: Enable";
    public const string OthersListenText = "Visual Debug: other listen {0}";

    private static readonly Color OthersListenColor = new(1, 0.92156863f, 0.015686275f);
    private static readonly Color EnabledColor = new(1, 0, 0);

    private QVDAuthComponent? authComponent;
    private VisualDebugComponent visualDebugComponent = null!;
    private SceneObject? alert;
    private Label? text;
    private int clientsListen;
    private ConcurrencyList<EntityRef> heroes = null!;

    /// <summary>How many other clients the server last said listen.</summary>
    public int ClientsListen => clientsListen;

    /// <summary>The alert's text, while it is shown.</summary>
    public string? AlertText => alert.IsAlive() ? text?.Text : null;

    public override void Dispose()
    {
        // Comes before the base disposal because StopListening still reads Owner, to take the tag
        // off and to reach the connection.
        Disable();
        base.Dispose();
    }

    public override void InitSystem()
    {
        visualDebugComponent = Owner.GetOrAddComponent<VisualDebugComponent>();
        heroes = Owner.World.Filter(QMasks.MainCharacterTagComponent);
    }

    public void UpdateLocal()
    {
        // The order decides: without a hero everything is switched off, whatever the count says.
        // With a hero and a count of 2, the alert reads "Visual Debug: other listen 2". With a
        // count of 0 and listening on, nothing is touched, so the alert from Enable stays.
        if (heroes.Count == 0)
            Disable();
        else if (clientsListen > 0)
            UpdateOtherListen();
        // Switching listening off here as well, in every frame where nobody else listens, undid Enable in the very
        // next frame, so that no client could ever listen: the alert alone goes while this client does not listen.
        else if (!DebugExtension.Enable)
            DestroyAlert();
    }

    public void CommandGlobalNetworkReact(VisualDebugCurrentListenCommand command, NetworkCommandContext context) =>
        clientsListen = command.ClientsListen;

    public void CommandGlobalNetworkReact(VisualDebugCommand command, NetworkCommandContext context)
    {
        if (!IsForMe(command.Sender))
            return;

        var color = command.Color.GetEngineColor();
        Vector3 position = command.Position;
        switch (command.Shape)
        {
            case DebugCommandsShapeType.Sphere:
                DebugExtension.DebugWireSphere(position, color, command.Radius, command.Duration);
                break;
            case DebugCommandsShapeType.Rectangle:
                DebugExtension.DebugBox(
                    position,
                    command.Extents,
                    Quaternion.Euler(command.Rotation),
                    color,
                    command.Duration
                );
                break;
            case DebugCommandsShapeType.Bounds:
                DebugExtension.DebugBounds(new Bounds(position, command.Extents), color, command.Duration);
                break;
            case DebugCommandsShapeType.Line:
                // Length is an offset, not an end point: from (1, 0, 0) with a Length of (0, 0, 3)
                // the line ends at (1, 0, 3).
                DebugExtension.DebugLine(position, position + (Vector3)command.Length, color, command.Duration);
                break;
            case DebugCommandsShapeType.Circle:
                DebugExtension.DebugCircle(position, color, command.Radius, command.Duration);
                break;
            // Named here so that these two draw nothing, instead of falling through to the point
            // below.
            case DebugCommandsShapeType.Text or DebugCommandsShapeType.Image:
                break;
            default:
                // An unlisted shape still leaves a mark at its position, though the command's
                // duration is not passed on.
                DebugExtension.DrawPoint(position, color);
                break;
        }
    }

    /// <summary>Starts listening: draws the test shape on the local hero, and asks the server for its shapes.</summary>
    public void Enable()
    {
        // Has to precede ShowAlert, which does nothing while there is no label.
        TryInitAlert();
        // A repeated call ends here, so the server is told once for each switch and not once for
        // each call.
        if (DebugExtension.Enable)
            return;

        // Switched on first, or the test shape would be drawn by a view that is still off.
        DebugExtension.Enable = true;
        Owner.GetOrAddComponent<VisualDebugListenerTagComponent>();
        DrawTestShape();
        ShowAlert(EnabledText, EnabledColor);
        SendListening(true);
    }

    /// <summary>
    /// The alert goes even when listening is off, because the notice about other listeners is shown
    /// in that state too. UpdateLocal calls this in every update without a hero, and the check of
    /// the switch keeps those calls from sending a message each time.
    /// </summary>
    public void Disable()
    {
        DestroyAlert();
        if (!DebugExtension.Enable)
            return;

        StopListening();
    }

    /// <summary>
    /// Runs in every update while others listen: the alert is made once, its text follows the
    /// count, and StopListening is reached only while the switch is still on.
    /// </summary>
    private void UpdateOtherListen()
    {
        TryInitAlert();
        ShowAlert(string.Format(CultureInfo.InvariantCulture, OthersListenText, clientsListen), OthersListenColor);
        if (DebugExtension.Enable)
            StopListening();
    }

    private void StopListening()
    {
        DebugExtension.Enable = false;
        // The tag is taken off only a living owner; the message to the server is attempted either
        // way, and SendListening has its own checks.
        if (Owner.IsAlive() && Owner.TryGetQovaComponent(out VisualDebugListenerTagComponent? tag))
            Owner.RemoveQovaComponent(tag);
        SendListening(false);
    }

    private bool IsForMe(string? sender)
    {
        // Kept once found; while there is no such component, each call looks again.
        authComponent ??= Owner.World.GetSingleComponent<QVDAuthComponent>();
        // A login id that is null or empty matches no sender, so nothing is drawn before the login
        // is known.
        return authComponent?.LoginId is { Length: > 0 } me && sender == me;
    }

    private void TryInitAlert()
    {
        // Without a template no alert is made and the label stays null, yet listening itself still
        // works.
        if (alert.IsAlive() || visualDebugComponent.AlertTemplate is not { } template)
            return;

        var parent = Owner.World.GetSingleComponent<MainCanvasTagComponent>()?.Owner.View?.SceneObject;
        alert = template.Instantiate(parent);
        text = alert.GetInChildren<Label>();
    }

    private void ShowAlert(string text, Color color)
    {
        if (this.text is null)
            return;
        this.text.Text = text;
        this.text.Color = color;
    }

    private void DestroyAlert()
    {
        // The references are cleared even if the alert is already dead, so that ShowAlert cannot
        // write to the label of a destroyed object.
        if (alert.IsAlive())
            alert.Destroy();
        (alert, text) = (null, null);
    }

    /// <summary>
    /// Drawn locally from the settings in VisualDebugComponent, so the developer sees a shape
    /// before the server has sent one. Without a hero there is no place to draw it.
    /// </summary>
    private void DrawTestShape()
    {
        if (heroes.Count == 0)
            return;

        var hero = heroes[0];

        var settings = visualDebugComponent;
        var pose = hero.GetTransformComponent();
        // A hero without a transform gets the origin and no rotation.
        var (position, rotation) = (pose?.Position ?? default, pose?.Rotation ?? Quaternion.Identity);
        // Takes the size of the first bound element only, or 1 by 1 by 1 if there is none.
        Vector3 size = hero.GetBoundHolderComponent()?.boundElements is [var first, ..] ? first.Size : Vector3.One;
        var color = settings.Color.GetEngineColor();
        switch (settings.ShapeType)
        {
            case DebugCommandsShapeType.Sphere:
                DebugExtension.DebugWireSphere(position, color, settings.Radius, settings.Duration);
                break;
            case DebugCommandsShapeType.Rectangle:
                // The box is given half the size and the bounds below the whole: a size of (2, 4,
                // 2) is passed as (1, 2, 1) here and unchanged there.
                DebugExtension.DebugBox(position, size / 2, rotation, color, settings.Duration);
                break;
            case DebugCommandsShapeType.Bounds:
                DebugExtension.DebugBounds(new Bounds(position, size), color, settings.Duration);
                break;
            case DebugCommandsShapeType.Line:
                // The line runs along the hero's own Z axis: with a length of 5 and no rotation it
                // ends at the position plus (0, 0, 5).
                DebugExtension.DebugLine(
                    position,
                    position + Vector3.Transform(Vector3.UnitZ * settings.length, rotation),
                    color,
                    settings.Duration
                );
                break;
            default:
                DebugExtension.DebugCircle(position, color, settings.Radius, settings.Duration);
                break;
        }
    }

    private void SendListening(bool enable)
    {
        // Nothing is sent without a world, while the world is being disposed of, or without a
        // connections component; the local switch has changed by then all the same.
        if (
            Owner.World is { IsDisposing: false } world
            && world.GetSingleComponent<ConnectionsHolderComponent>() is { } connections
        )
            connections.SendCommandToServer(new SetVisualDebugListeningCommand(enable));
    }
}
