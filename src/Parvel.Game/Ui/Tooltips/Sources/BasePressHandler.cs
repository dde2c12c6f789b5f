namespace Components;

/// <summary>Knows whether the pointer is held on its object.</summary>
public class BasePressHandler : Behaviour, IPointerDown, IPointerExit, IPointerUp
{
    protected bool isPressed;

    public virtual void OnPointerDown(PointerEvent pointer) => isPressed = true;

    public virtual void OnPointerExit(PointerEvent pointer) => Release();

    public virtual void OnPointerUp(PointerEvent pointer) => Release();

    /// <summary>Called once for each press, however it ends.</summary>
    protected virtual void OnReleased() { }

    protected override void OnDisable() => Release();

    private void Release()
    {
        if (!isPressed)
            return;

        isPressed = false;
        if (ClientWorldManager.IsAlive)
            OnReleased();
    }
}
