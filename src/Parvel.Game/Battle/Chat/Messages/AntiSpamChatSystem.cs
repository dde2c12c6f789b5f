namespace Systems;

/// <summary>When the server takes a message for spam, locks the input for a while and then sends the message again.</summary>
public sealed class AntiSpamChatSystem : BaseSystem, IClientSide, IReactCommand<SendChatMessageErrorCommand>
{
    public const string CHAT_SPAM_ERROR = "chat_spam_error";

    private readonly SetFlag isWaiting = new(false);
    private InputField inputField = null!;

    public override void InitSystem()
    {
        inputField = Owner.RequireView<ChatMessageInputField>().InputField;
        Owner.RequireView<PendingChatMessageMonoComponent>().CompositeFlag.AddFlag(isWaiting);
    }

    public void CommandReact(SendChatMessageErrorCommand command)
    {
        if (command.Error == CHAT_SPAM_ERROR)
            ResendMessage(new SendChatMessageCommand(command.MessageBody, command.Channel)).Forget();
    }

    private async Task ResendMessage(SendChatMessageCommand message)
    {
        LockChatInput();
        await MainThread.Delay(ChatDescription.SpamCooldownMs);
        if (!Owner.IsAlive())
            return;

        Owner.Command(message);
        UnlockChatInput();
    }

    // The pending indicator shows while the input is locked.
    private void LockChatInput() => (inputField.Interactable, isWaiting.Value) = (false, true);

    private void UnlockChatInput() => (inputField.Interactable, isWaiting.Value) = (true, false);
}
