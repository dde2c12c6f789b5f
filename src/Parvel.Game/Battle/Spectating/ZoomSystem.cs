/*
 * Wheel and pinch input only change the zoom value in ZoomComponent, whose change event sets the
 * slider; the camera itself moves when a SetZoomCommand arrives. Finger positions and deltas come
 * in as separate input commands and are stored, and Pinch reads the latest of them. A pinch runs
 * from the start to the end of the second finger's contact, with one step at the start and one in
 * each UpdateLocal. Until ZoomComponent.Setup has made CurrentWidth, none of these inputs changes
 * the zoom.
 */
namespace Systems;

/// <summary>Zooms an observer's aim camera by the wheel, a pinch or the slider; the slider is the one way to the camera.</summary>
public sealed class ZoomSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactGlobalCommand<InputStartedCommand>,
        IReactGlobalCommand<InputEndedCommand>,
        IReactGlobalCommand<SetZoomCommand>,
        IReactGlobalCommand<InputCommand>
{
    /// <summary>
    /// Upper bound for the dot product of the two finger deltas. They are not normalised, so length
    /// counts as well as angle: (0, 1) and (0, -1) give -1 and pass, while (0, 0.5) and (0, -0.5)
    /// give -0.25 and do not.
    /// </summary>
    private const float OppositeDirections = -0.9f;

    private ZoomComponent zoomComponent = null!;
    private AimObserverMonoComponent? aimObserverMonoComponent;
    private Vector2 fingerFirstPosition;
    private Vector2 fingerSecondPosition;
    private Vector2 fingerFirstDelta;
    private Vector2 fingerSecondDelta;
    private bool isPinching;
    private float lastDistance;

    public override void InitSystem()
    {
        zoomComponent = Owner.GetZoomComponent();
        aimObserverMonoComponent = Owner.FindView<AimObserverMonoComponent>();
    }

    public void CommandGlobalReact(InputCommand command)
    {
        var context = command.Context;
        switch (context.Name)
        {
            case InputNames.PrimaryFingerPosition:
                fingerFirstPosition = context.Vector;
                break;
            case InputNames.PrimaryTouchDelta:
                fingerFirstDelta = context.Vector;
                break;
            case InputNames.SecondaryFingerPosition:
                fingerSecondPosition = context.Vector;
                break;
            case InputNames.SecondaryTouchDelta:
                fingerSecondDelta = context.Vector;
                break;
            case InputNames.Zoom when zoomComponent.CurrentWidth is { } width:
                // Any wheel value below the speed zooms out; only one of at least the speed zooms in.
                var speed = zoomComponent.ZoomSpeed;
                var step = context.Vector.Y < speed ? speed : -speed;
                width.CurrentValue -= step * Time.Delta;
                break;
        }
    }

    public void CommandGlobalReact(InputStartedCommand command)
    {
        if (command.Context.Name != InputNames.SecondaryTouchContact || isPinching)
            return;

        (isPinching, lastDistance) = (true, 0);
        // With lastDistance at 0, any gap between the fingers counts as growth, so this first step
        // can zoom in but not out. It also stores the distance that the next frame compares with.
        Pinch();
    }

    public void CommandGlobalReact(InputEndedCommand command)
    {
        if (command.Context.Name == InputNames.SecondaryTouchContact)
            isPinching = false;
    }

    public void UpdateLocal()
    {
        if (isPinching)
            Pinch();
    }

    public void CommandGlobalReact(SetZoomCommand command)
    {
        if (!zoomComponent.IsSetup)
            return;

        var value = command.Value;
        zoomComponent.CurrentWidth!.CurrentValue = value;
        if (aimObserverMonoComponent is not { } aim)
            return;

        // Zoom 0 gives the far end and zoom 1 the near end. With the default range of 12 to 40, a
        // value of 0.5 gives 40 - 0.5 * 28 = 26; the pitch below follows the same rule, 65 - 0.5 *
        // 25 = 52.5.
        if (aim.VirtualCamera.Body is FramingBody body)
            body.Distance = zoomComponent.MaxWidth - value * (zoomComponent.MaxWidth - zoomComponent.MinWidth);

        var angles = aim.Rig.EulerAngles;
        var pitch = zoomComponent.MaxRotate - value * (zoomComponent.MaxRotate - zoomComponent.MinRotate);
        aim.Rig.EulerAngles = new Vector3(pitch, angles.Y, angles.Z);
    }

    private void Pinch()
    {
        if (zoomComponent.CurrentWidth is not { } width)
        {
            isPinching = false;
            return;
        }

        // Squared distances keep the order of the real ones, which is all that the comparison with
        // lastDistance needs.
        var distance = Vector2.DistanceSquared(fingerFirstPosition, fingerSecondPosition);
        if (Vector2.Dot(fingerFirstDelta, fingerSecondDelta) < OppositeDirections)
        {
            if (distance > lastDistance)
                width.CurrentValue += zoomComponent.ZoomSpeed * Time.Delta;
            else if (distance < lastDistance)
                width.CurrentValue -= zoomComponent.ZoomSpeed * Time.Delta;
        }

        lastDistance = distance;
    }
}
