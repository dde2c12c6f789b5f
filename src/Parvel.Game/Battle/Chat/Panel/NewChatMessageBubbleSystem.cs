namespace Systems;

/// <summary>Shows a new message in a bubble while the panel is closed. Those that follow while it shows get none.</summary>
public sealed class NewChatMessageBubbleSystem : BaseSystem, IClientSide, IReactCommand<ReceiveChatMessageCommand>
{
    private ChatMessageBubbleMonoComponent bubble = null!;
    private ChatPanelMonoComponent panel = null!;
    private Throttle bubbles;
    private int bubblesShown;

    public override void InitSystem()
    {
        bubble = Owner.RequireView<ChatMessageBubbleMonoComponent>();
        panel = Owner.RequireView<ChatPanelMonoComponent>();
        panel.TabShown.Add(bubble.Disable);
    }

    public void CommandReact(ReceiveChatMessageCommand command)
    {
        var seconds = Owner.GetAmount(CountersMap.ChatMessageBubbleCooldown);
        if (!panel.IsChatOpened && !panel.IsEmotionsOpened && bubbles.TryPass(seconds))
            ShowBubble(command.Message, seconds).Forget();
    }

    private async Task ShowBubble(ChatComponent.ChatMessage message, float seconds)
    {
        var number = ++bubblesShown;
        bubble.SetBody(Owner.RequireView<ChatMessageBodyBuilder>().CreateMessageText(message));
        bubble.Enable();
        await MainThread.Delay((int)(seconds * 1000));

        // The next bubble may have come up in this very frame.
        if (bubble.IsAlive() && number == bubblesShown)
            bubble.Disable();
    }
}
