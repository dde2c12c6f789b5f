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

    // A pointer-up never reaches an object that is switched off, so a press held while its window closes would never
    // end, and its tooltip would stay open, trailing the pointer over the battle: the press ends with its object.
    protected override void OnDisable() => Release();

    private void Release()
    {
        if (!isPressed)
            return;

        isPressed = false;
        // Objects are also switched off as their scene is torn down, after the world has gone, and a command to no
        // world would throw.
        if (ClientWorldManager.IsAlive)
            OnReleased();
    }
}
