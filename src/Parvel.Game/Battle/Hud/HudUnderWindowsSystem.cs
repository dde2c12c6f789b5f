namespace Systems;

/// <summary>
/// Puts away each of the HUD's panels marked <see cref="PutAwayUnderWindows"/> that a window covering the HUD stands
/// over, and brings it back when the window closes or moves off it. A window as high as the screen would leave the
/// cards and buttons along its top and foot cut across at its edge; a small one in the middle leaves them be.
/// </summary>
public sealed class HudUnderWindowsSystem : BaseSystem, IClientSide, ILateUpdatable
{
    private readonly List<Rect> windows = [];
    private List<PutAwayUnderWindows>? panels;
    private UISystem? ui;

    public override void InitSystem() => ui = Owner.World.GetSingleSystem<UISystem>();

    public void UpdateLateLocal()
    {
        panels ??= Owner.View?.SceneObject.GetAllInChildren<PutAwayUnderWindows>(includeInactive: true);
        if (panels is null)
            return;

        windows.Clear();
        if (ui?.IsHudCovered() is true)
        {
            // A dimming backdrop, or a screen that fills the screen, gives no box: only a window's body does.
            var largest = Screen.Width * Screen.Height / 2f;
            foreach (var cover in ui.HudCovers)
                if (cover.View?.SceneObject.Get<RectTransform>() is { } rect)
                    ShownBounds.Split(rect, largest, windows);
        }

        foreach (var panel in panels)
        {
            if (windows.Count > 0 && IsUnderAWindow(panel.Shown()))
                panel.PutAway();
            else
                panel.Bring();
        }
    }

    private bool IsUnderAWindow(Rect shown)
    {
        if (shown.IsEmpty)
            return false;

        foreach (var window in windows)
            if (shown.Overlaps(window))
                return true;
        return false;
    }
}
