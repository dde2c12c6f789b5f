/*
 * Treats hovering as pressing: a pointer that enters pushes the inner button down, and one that
 * leaves lets it up, with a signal for each.
 */
namespace Components;

/// <summary>Where a player lets go of an aimed skill to call it off.</summary>
public sealed class CancelAttackZoneMonoComponent : GetComponentBase<Button>, IPointerEnter, IPointerExit
{
    private PointerEvent? cachedData;

    public Signal PointingEnter { get; } = new();
    public Signal PointingExit { get; } = new();
    public Signal Disabling { get; } = new();

    public void SetActive(bool isActive) => SceneObject.SetActive(isActive);

    public void OnPointerEnter(PointerEvent pointer)
    {
        Get().OnPointerDown(cachedData = pointer);
        PointingEnter.Raise();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        // The button gets the same event for up as it got for down.
        Get().OnPointerUp(cachedData ?? pointer);
        cachedData = null;
        PointingExit.Raise();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        // Switching the object off leads to OnDisable, which raises Disabling.
        if (!hasFocus)
            SetActive(false);
    }

    protected override void OnDisable() => Disabling.Raise();
}
