/*
 * Counts the player's messages that are still unanswered and raises a flag on the indicator's view
 * once the wait reaches one second. Sending adds one to the count, and the player's own message
 * coming back, or an error, takes one off. UpdateLocal adds up the time while the count is above
 * zero.
 */
namespace Systems;

/// <summary>Shows the pending indicator while a message of the player's is slow to come back from the server.</summary>
public sealed class PendingChatMessageSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactCommand<SendChatMessageCommand>,
        IReactCommand<ReceiveChatMessageCommand>,
        IReactCommand<SendChatMessageErrorCommand>
{
    private const float ShowNotificationDelay = 1;

    private readonly SetFlag isOverdue = new(false);
    private int pendingMessagesCount;
    private float secondsWaited;

    public override void InitSystem()
    {
        var indicator = Owner.RequireView<PendingChatMessageMonoComponent>();
        indicator.CompositeFlag.AddFlag(isOverdue);
        indicator.Init();
    }

    public void UpdateLocal() => ShowNotificationAfterDelay();

    public void CommandReact(SendChatMessageCommand command) => pendingMessagesCount++;

    public void CommandReact(ReceiveChatMessageCommand command)
    {
        if (command.Message.SenderType == ChatComponent.SenderType.Me)
            OnReactMessage();
    }

    public void CommandReact(SendChatMessageErrorCommand command) => OnReactMessage();

    private void ShowNotificationAfterDelay()
    {
        // One clock serves all pending messages. With sends at 0 and 0.8 s and one answer at 0.9
        // s, the flag still rises at about 1 s.
        if (pendingMessagesCount > 0)
            isOverdue.Value = (secondsWaited += Time.Delta) >= ShowNotificationDelay;
    }

    /// <summary>One of the player's messages has come back, or failed.</summary>
    private void OnReactMessage()
    {
        // An answer with no counted send gives -1, which the reset turns back to 0, so the next
        // send counts as 1.
        if (--pendingMessagesCount <= 0)
            HideNotification();
    }

    private void HideNotification() => (pendingMessagesCount, secondsWaited, isOverdue.Value) = (0, 0, false);
}
