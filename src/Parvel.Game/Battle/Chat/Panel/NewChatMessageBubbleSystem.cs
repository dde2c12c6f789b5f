/*
 * Shows a received message in a bubble for a time read from a counter on the owner, then hides it.
 * CommandReact decides whether a message gets a bubble, and ShowBubble fills it, shows it and
 * waits. Opening the panel or changing its tab hides the bubble at once.
 */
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
        // The one value is both the throttle's interval and the time that the bubble stays up.
        var seconds = Owner.GetAmount(CountersMap.ChatMessageBubbleCooldown);
        // The throttle is asked last, so a message that arrives while the panel is open does not
        // use up a pass.
        if (!panel.IsChatOpened && !panel.IsEmotionsOpened && bubbles.TryPass(seconds))
            ShowBubble(command.Message, seconds).Forget();
    }

    private async Task ShowBubble(ChatComponent.ChatMessage message, float seconds)
    {
        // Each bubble remembers its number. If bubble 2 comes up before the wait of bubble 1 ends,
        // 1 no longer equals bubblesShown and bubble 2 stays up.
        var number = ++bubblesShown;
        var builder = Owner.RequireView<ChatMessageBodyBuilder>();
        if (message.SenderType == ChatComponent.SenderType.Me)
            ShowMyBubble(builder, message);
        else if (message.SenderType == ChatComponent.SenderType.Ally)
            ShowAllyBubble(builder, message);
        else if (message.SenderType == ChatComponent.SenderType.Enemy)
            ShowEnemyBubble(builder, message);
        bubble.Enable();
        // The delay takes whole milliseconds: 2.5 seconds become 2500.
        await MainThread.Delay((int)(seconds * 1000));

        // The next bubble may have come up in this very frame.
        if (bubble.IsAlive() && number == bubblesShown)
            bubble.Disable();
    }

    private void ShowMyBubble(ChatMessageBodyBuilder builder, ChatComponent.ChatMessage message) =>
        bubble.SetBody(builder.CreateMyMessageText(message.SenderName, message.MessageBody));

    private void ShowAllyBubble(ChatMessageBodyBuilder builder, ChatComponent.ChatMessage message) =>
        bubble.SetBody(builder.CreateAllyMessageText(message.SenderName, message.MessageBody));

    private void ShowEnemyBubble(ChatMessageBodyBuilder builder, ChatComponent.ChatMessage message) =>
        bubble.SetBody(builder.CreateEnemyMessageText(message.SenderName, message.MessageBody));
}
