/*
 * Clicks once on press and then repeats after each interval until release.
 */
namespace Components;

/// <summary>Clicks its button again and again while it is held.</summary>
public sealed class ActionButtonSpamComponent : GetComponentBase<Button>, IPointerDown, IPointerUp
{
    public float interval;

    private float timer;
    private bool isPressed;

    public void OnPointerDown(PointerEvent pointer) => Press();

    public void OnPointerUp(PointerEvent pointer) => Release();

    public void Press()
    {
        isPressed = true;
        InvokeButton();
    }

    public void Release() => isPressed = false;

    public void InvokeButton()
    {
        if (!Get().Interactable)
            return;

        // Restarted with each click, so the next repeat waits the full interval.
        timer = interval;
        Get().Click();
    }

    protected override void OnEnable() => timer = interval;

    protected override void OnDisable() => (isPressed, timer) = (false, 0);

    protected override void OnUpdate()
    {
        // Once the wait is over, an unusable button loses its press for good, and repeating needs
        // a new press even if it becomes usable again.
        if (timer > 0)
            timer -= Time.Delta;
        else if (isPressed &= Get().Interactable)
            InvokeButton();
    }
}
