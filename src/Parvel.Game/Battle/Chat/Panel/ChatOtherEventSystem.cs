namespace Systems;

/// <summary>Puts the chat behind the rest of the UI while the skills' description shows.</summary>
public sealed class ChatOtherEventSystem : BaseSystem, IClientSide, IReactGlobalCommand<DescriptionActionCommand>
{
    private ChatPanelMonoComponent? panel;

    public override void InitSystem() => panel = Owner.FindView<ChatPanelMonoComponent>();

    public void CommandGlobalReact(DescriptionActionCommand command) => panel?.ChangeOrder(isBack: command.IsActive);
}
