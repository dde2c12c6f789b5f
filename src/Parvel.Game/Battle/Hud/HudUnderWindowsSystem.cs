namespace Systems;

/// <summary>
/// Puts away the HUD's panels marked <see cref="PutAwayUnderWindows"/> while a window covers the HUD, and brings them
/// back when it closes. A large window stands over the strip along the screen's top, and would leave its cards and
/// buttons cut across at its edge.
/// </summary>
public sealed class HudUnderWindowsSystem : BaseSystem, IClientSide, ILateUpdatable
{
    private UISystem? ui;
    private bool covered;

    public override void InitSystem() => ui = Owner.World.GetSingleSystem<UISystem>();

    public void UpdateLateLocal()
    {
        var now = ui?.IsHudCovered() is true;
        if (now == covered)
            return;

        covered = now;
        foreach (
            var panel in Owner.View?.SceneObject.GetAllInChildren<PutAwayUnderWindows>(includeInactive: true) ?? []
        )
        {
            if (covered)
                panel.PutAway();
            else
                panel.Bring();
        }
    }
}
