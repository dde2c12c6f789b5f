namespace Systems;

/// <summary>
/// Puts the chat behind the rest of the UI while the skills' description shows, and keeps the open chat under whatever
/// covers the HUD.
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
    }

    public void CommandGlobalReact(DescriptionActionCommand command) => panel?.ChangeOrder(isBack: command.IsActive);

    public void UpdateLateLocal() => panel?.KeepUnderCover(ui?.IsHudCovered() is true);
}
