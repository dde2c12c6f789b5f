namespace Components;

/// <summary>Turns a model while the player drags across this area, and lets it turn back afterwards.</summary>
public sealed class TouchRotationArea : Behaviour, IPointerDown, IPointerUp
{
    private const float LargestTurn = 179;

    public float sensitivity = 2;
    public SceneObject? rotateObject;

    /// <summary>Euler angles in degrees.</summary>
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

    public void SetDefaultRotation() => defaultRotation = rotateObject?.EulerAngles ?? Vector3.Zero;

    protected override void OnDisable() => isPress = isReturning = false;

    protected override void OnUpdate()
    {
        if (rotateObject.IsGone() || !(isPress || isReturning))
            return;

        var target = isPress ? DragTurn() * rotateObject.Rotation : Quaternion.Euler(defaultRotation);
        rotateObject.Rotation = Quaternion.SlerpClamped(rotateObject.Rotation, target, sensitivity * Time.Delta);
        isReturning &= !rotateObject.Rotation.IsNear(target);
    }

    private Quaternion DragTurn()
    {
        inputActions ??= ClientWorldManager.World.GetSingleComponent<InputActionsComponent>();
        var degrees = Math.Clamp(sensitivity * -inputActions.GetCameraScreenDelta().X, -LargestTurn, LargestTurn);
        return Quaternion.AngleAxis(degrees, Vector3.Up);
    }
}
