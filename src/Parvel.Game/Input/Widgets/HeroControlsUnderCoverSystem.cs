namespace Systems;

/// <summary>
/// Takes the hero's controls under the HUD while something covers it, a window say. The open chat, otherwise drawn
/// over them, then stays under the window with its screen, and a stick would lie over it.
/// </summary>
public sealed class HeroControlsUnderCoverSystem : BaseSystem, IClientSide, ILateUpdatable
{
    // Under every screen, the HUD's among them: a covered HUD is not to be pressed, and the window is what is read.
    private const int UnderScreensOrder = -1;

    private UISystem? ui;
    private Canvas? canvas;

    public override void InitSystem()
    {
        ui = Owner.World.GetSingleSystem<UISystem>();
        canvas = Owner.View?.SceneObject.Get<Canvas>();
    }

    public void UpdateLateLocal()
    {
        if (canvas is null)
            return;

        var covered = ui?.IsHudCovered() is true;
        (canvas.OverrideSorting, canvas.SortingOrder) = covered ? (true, UnderScreensOrder) : (false, 0);
    }
}
