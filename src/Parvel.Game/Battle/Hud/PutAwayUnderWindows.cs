namespace Components;

/// <summary>
/// Marks a panel of the HUD that a window covering the HUD would cut across, as those along the screen's top: it is put
/// away while such a window is open. It is faded out and let go of the pointer, not switched off, so that its clips and
/// the figures written to it while it is away are whole when it comes back.
/// </summary>
public sealed class PutAwayUnderWindows : UiBehaviour
{
    private CanvasGroup? group;
    private (float Alpha, bool Interactable, bool BlocksRaycasts) before;

    public bool IsAway { get; private set; }

    public void PutAway()
    {
        if (IsAway)
            return;

        group = SceneObject.Get<CanvasGroup>() ?? SceneObject.Add<CanvasGroup>();
        before = (group.Alpha, group.Interactable, group.BlocksRaycasts);
        (group.Alpha, group.Interactable, group.BlocksRaycasts, IsAway) = (0, false, false, true);
    }

    public void Bring()
    {
        if (!IsAway)
            return;

        IsAway = false;
        if (group.IsAlive())
            (group.Alpha, group.Interactable, group.BlocksRaycasts) = before;
    }
}
