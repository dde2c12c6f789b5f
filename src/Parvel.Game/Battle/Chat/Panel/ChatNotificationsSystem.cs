/*
 * Keeps one unread count and writes it on all the stickers found at the start. A message from
 * someone else raises the count unless the chat tab is open. The panel's TabShown signal sets it
 * back to zero and hides the stickers.
 */
namespace Systems;

/// <summary>Counts on stickers the messages that others have sent since the chat tab was last open.</summary>
public sealed class ChatNotificationsSystem : BaseSystem, IClientSide, IReactCommand<ReceiveChatMessageCommand>
{
    private const int MAX_NOTIFICATIONS_COUNT = 99;

    private ChatPanelMonoComponent panel = null!;
    private ChatNotificationSticker[] stickers = [];
    private int unreadMessages;

    public override void InitSystem()
    {
        Owner.View.TryGetComponents(out stickers);
        panel = Owner.RequireView<ChatPanelMonoComponent>();
        panel.TabShown.Add(OnChatOpen);
    }

    public void CommandReact(ReceiveChatMessageCommand command)
    {
        // With the emotions tab open IsChatOpened is false, so messages still count as unread
        // then.
        if (panel.IsChatOpened || command.Message.SenderType == ChatComponent.SenderType.Me)
            return;

        unreadMessages++;
        ShowNotifications();
    }

    private void OnChatOpen()
    {
        // TabShown is raised for the emotions tab too, which must leave the count as it is.
        if (!panel.IsChatOpened)
            return;

        ClearNotifications();
    }

    private void ShowNotifications()
    {
        EnableStickers();
        UpdateStickers();
    }

    private void ClearNotifications()
    {
        unreadMessages = 0;
        DisableStickers();
    }

    private void EnableStickers()
    {
        foreach (var sticker in stickers)
            sticker.Enable();
    }

    private void DisableStickers()
    {
        foreach (var sticker in stickers)
            sticker.Disable();
    }

    private void UpdateStickers()
    {
        // Only the shown number is capped: at 120 unread the stickers say 99.
        foreach (var sticker in stickers)
            sticker.SetCount(Math.Clamp(unreadMessages, 0, MAX_NOTIFICATIONS_COUNT));
    }
}
