namespace Systems;

/// <summary>Puts the chat behind the rest of the UI while the skills' description shows.</summary>
public sealed class ChatOtherEventSystem : BaseSystem, IReactGlobalCommand<DescriptionActionCommand>
{
    public void CommandGlobalReact(DescriptionActionCommand command) =>
        Owner.FindView<ChatPanelMonoComponent>()?.ChangeOrder(isBack: command.IsActive);
}
