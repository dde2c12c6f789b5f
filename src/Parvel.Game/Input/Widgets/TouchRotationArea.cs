namespace Components;

/// <summary>
/// Turns a model about its parent's up while the player drags across this area, and lets it turn back afterwards. The
/// turn is taken in the parent's frame, so that a model seen through a tilted lens spins on its own feet.
/// </summary>
public sealed class TouchRotationArea : Behaviour, IPointerDown, IPointerUp
{
    private const float LargestTurn = 179;

    public float sensitivity = 2;
    public SceneObject? rotateObject;

    /// <summary>Euler angles in degrees, in the parent's frame.</summary>
    public Vector3 defaultRotation;

    private InputActionsComponent? inputActions;
    private bool isPress;
    private bool isReturning;

    public void OnPointerDown(PointerEvent pointer)
    {
        Log.Info($"The {SceneObject.Name} POINTER DOWN");
        (isPress, isReturning) = (true, false);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        Log.Info($"The {SceneObject.Name} POINTER UP");
        (isPress, isReturning) = (false, true);
    }

    public void SetDefaultRotation() => defaultRotation = rotateObject?.LocalEulerAngles ?? Vector3.Zero;

    protected override void OnDisable() => isPress = isReturning = false;

    protected override void OnUpdate()
    {
        if (rotateObject.IsGone() || !(isPress || isReturning))
            return;

        var target = isPress ? DragTurn() * rotateObject.LocalRotation : Quaternion.Euler(defaultRotation);
        rotateObject.LocalRotation = Quaternion.SlerpClamped(
            rotateObject.LocalRotation,
            target,
            sensitivity * Time.Delta
        );
        isReturning &= !rotateObject.LocalRotation.IsNear(target);
    }

    private Quaternion DragTurn()
    {
        inputActions ??= ClientWorldManager.World.GetSingleComponent<InputActionsComponent>();
        var degrees = Math.Clamp(sensitivity * -inputActions.GetCameraScreenDelta().X, -LargestTurn, LargestTurn);
        return Quaternion.AngleAxis(degrees, Vector3.Up);
    }
}
