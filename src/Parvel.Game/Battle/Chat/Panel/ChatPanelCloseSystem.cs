namespace Systems;

/// <summary>Closes the chat panel when the player uses or looks up an ability, unless the input is locked.</summary>
public sealed class ChatPanelCloseSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<ExecuteAbilityClientCommand>,
        IReactGlobalCommand<DescriptionActionCommand>,
        IReactGlobalCommand<InputLockStateCommand>
{
    private ChatPanelMonoComponent panel = null!;
    private bool inputIsLocked;

    public override void InitSystem() => panel = Owner.RequireView<ChatPanelMonoComponent>();

    public void CommandGlobalReact(ExecuteAbilityClientCommand command) => Close();

    public void CommandGlobalReact(DescriptionActionCommand command) => Close();

    public void CommandGlobalReact(InputLockStateCommand command) => inputIsLocked = command.State;

    private void Close()
    {
        if (!inputIsLocked)
            panel.Close();
    }
}
