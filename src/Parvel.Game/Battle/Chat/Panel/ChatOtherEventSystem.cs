namespace Systems;

/// <summary>
/// Puts the chat behind the rest of the UI while the skills' description shows, and keeps the open chat under whatever
/// covers the HUD. Opened, it puts away the windows that leave the HUD over them, as a new screen puts away the last:
/// a place's card beside the hero would otherwise stand half under it, with a close button of its own.
/// </summary>
public sealed class ChatOtherEventSystem
    : BaseSystem,
        IClientSide,
        ILateUpdatable,
        IReactGlobalCommand<DescriptionActionCommand>
{
    private ChatPanelMonoComponent? panel;
    private UISystem? ui;

    public override void InitSystem()
    {
        panel = Owner.FindView<ChatPanelMonoComponent>();
        ui = Owner.World.GetSingleSystem<UISystem>();
        panel?.TabShown.Add(PutAwayCards);
    }

    public void CommandGlobalReact(DescriptionActionCommand command) => panel?.ChangeOrder(isBack: command.IsActive);

    public void UpdateLateLocal() => panel?.KeepUnderCover(ui?.IsHudCovered() is true);

    private void PutAwayCards()
    {
        foreach (var window in ui?.uiWindows.ToArray() ?? [])
        {
            if (window.IsAlive() && !window.ContainsMask<UICoversHudTagComponent>())
                Owner.World.Command(new HideUICommand(window.GetUITagComponent().Id, window));
        }
    }
}
