namespace Systems;

/// <summary>
/// Puts the chat behind the rest of the UI while the skills' description shows, and keeps the open chat under any window
/// and under the loading screen.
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

    // The loading screen is no window, but it covers the whole HUD while the battle is left or rejoined. The card of a
    // place's building counts as a window, yet it is only the place's card beside the hero: the chat opened over it
    // must keep its tabs in reach.
    public void UpdateLateLocal() =>
        panel?.KeepUnderWindows(
            ui is not null
                && (
                    ui.IsAnyWindowOpenedBut(UIIdentifierMap.BuildConstructionUIIdentifier)
                    || ui.IsUiExists(UIIdentifierMap.ConnectingUIIdentifier)
                )
        );
}
