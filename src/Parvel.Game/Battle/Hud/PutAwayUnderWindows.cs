namespace Components;

/// <summary>
/// Marks a panel of the HUD that a window covering the HUD may cut across, as those along the screen's top and foot:
/// it is put away while such a window stands over it. It is faded out and let go of the pointer, not switched off, so
/// that its clips and the figures written to it while it is away are whole when it comes back.
/// </summary>
public sealed class PutAwayUnderWindows : UiBehaviour
{
    private CanvasGroup? group;
    private (float Alpha, bool Interactable, bool BlocksRaycasts) before;

    public bool IsAway { get; private set; }

    /// <summary>Raised as the panel is put away and as it is brought back.</summary>
    public Signal Switched { get; } = new();

    /// <summary>What the panel shows, or would show were it not away.</summary>
    public Rect Shown()
    {
        if (!IsAway || !group.IsAlive())
            return ShownBounds.Of(Rect);

        group.Alpha = before.Alpha;
        var shown = ShownBounds.Of(Rect);
        group.Alpha = 0;
        return shown;
    }

    public void PutAway()
    {
        if (IsAway)
            return;

        group = SceneObject.Get<CanvasGroup>() ?? SceneObject.Add<CanvasGroup>();
        before = (group.Alpha, group.Interactable, group.BlocksRaycasts);
        (group.Alpha, group.Interactable, group.BlocksRaycasts, IsAway) = (0, false, false, true);
        Switched.Raise();
    }

    public void Bring()
    {
        if (!IsAway)
            return;

        IsAway = false;
        if (group.IsAlive())
            (group.Alpha, group.Interactable, group.BlocksRaycasts) = before;
        Switched.Raise();
    }
}
