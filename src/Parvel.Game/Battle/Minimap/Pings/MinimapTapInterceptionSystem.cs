namespace Systems;

/// <summary>Turns a press that starts on the minimap into drags while it is held there, and a tap if it ends there.</summary>
public sealed class MinimapTapInterceptionSystem : BaseSystem, IClientSide, IReactGlobalCommand<InputCommand>
{
    private MinimapTapInterceptorMonoComponent? tapInterceptor;
    private bool inputStartedOnMinimap;

    /// <summary>Where a press that began on the map is now, in map units, while it is over the map.</summary>
    private Vector2? PressedPoint =>
        inputStartedOnMinimap && tapInterceptor is { PointerIsOver: true } surface
            ? surface.SceneObject.InverseTransformPoint(new Vector3(surface.PointerEventData.Position, 0)).AsVector2()
            : null;

    public override void InitSystem()
    {
        tapInterceptor = Owner.FindView<MinimapTapInterceptorMonoComponent>();
        tapInterceptor?.OnStartClick.Add(() => inputStartedOnMinimap = tapInterceptor.PointerIsOver);
        tapInterceptor?.OnEndClick.Add(OnReleaseClick);
    }

    public void CommandGlobalReact(InputCommand command)
    {
        if (PressedPoint is { } point && command.Context.IsTap())
            ProcessDrag(point);
    }

    // A press that began on the map and ends on it is a tap, however far it wandered between.
    private void OnReleaseClick()
    {
        if (PressedPoint is { } point)
            ProcessClick(point);
        inputStartedOnMinimap = false;
    }

    private void ProcessClick(Vector2 point) => Owner.Command(new MinimapTapCommand(point));

    private void ProcessDrag(Vector2 point) => Owner.Command(new MinimapDragCommand(point));
}
