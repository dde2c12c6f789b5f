/*
 * Links the input field and the feed to the chat commands of its owner. InitSystem hooks up the
 * input and starts loading the feed, and OnInit runs once that is done. New messages for the
 * current channel are added to the feed one by one, while a channel switch or a fetched history
 * redraws it whole. Sending only issues a command: the player's line shows when it comes back as a
 * received message.
 */
using static Components.ChatComponent;

namespace Systems;

/// <summary>Shows one channel in the feed, and sends what the player types to it.</summary>
public abstract class ChatPanelSystem
    : BaseSystem,
        IClientSide,
        ILateUpdatable,
        IReactCommand<ReceiveChatMessageCommand>,
        IReactCommand<FetchChatMessagesCommand>
{
    private ChatFeedMonoComponent feed = null!;
    private InputField inputField = null!;
    private bool needDeselectInput;
    private bool isFeedReady;

    protected byte Channel { get; private set; }

    public override void InitSystem()
    {
        feed = Owner.RequireView<ChatFeedMonoComponent>();
        var input = Owner.RequireView<ChatMessageInputField>();
        inputField = input.InputField;
        input.SendButton?.Clicked.Add(SendMessage);
        inputField.Submitted.Add(OnSubmit);
        PrepareFeed().Forget();
    }

    public void CommandReact(ReceiveChatMessageCommand command)
    {
        // The hook gets messages of every channel, even before the feed is ready.
        OnReceiveMessage(command.Message);
        if (isFeedReady && command.Channel == Channel)
            ShowMessage(command.Message);
    }

    public void CommandReact(FetchChatMessagesCommand command)
    {
        if (command.Channel == Channel)
            ShowChatHistory(command.History);
    }

    public void UpdateLateLocal()
    {
        if (needDeselectInput)
            DeselectInputField();
        needDeselectInput = false;
    }

    /// <summary>The feed is ready.</summary>
    protected virtual void OnInit() { }

    protected virtual void OnReceiveMessage(ChatMessage message) { }

    /// <summary>
    /// Channel is set while the argument is worked out, so it changes even if the feed is not ready
    /// and nothing is drawn.
    /// </summary>
    protected void ShowChannel(byte channel) =>
        ShowChatHistory(Owner.GetChatComponent().GetChatHistory(Channel = channel));

    private async Task PrepareFeed()
    {
        await feed.Init();
        // This must come before OnInit, since ShowChatHistory draws nothing until it is set.
        isFeedReady = true;
        // The owner may have gone during the wait for the feed.
        if (Owner.IsAlive())
            OnInit();
    }

    private void OnSubmit(string text) => SendMessage();

    // The text goes out as typed; only an empty or blank one stays.
    private void SendMessage()
    {
        var text = inputField.Text;
        // Asked for before the text is checked, so submitting a blank line also drops the focus.
        StartDeselectInput();
        if (!ValidateMessage(text))
            return;

        inputField.Text = "";
        Owner.Command(new SendChatMessageCommand(text, Channel));
    }

    private static bool ValidateMessage(string text) => !string.IsNullOrWhiteSpace(text);

    /// <summary>The field loses its focus at the end of the frame, once the send has been handled.</summary>
    private void StartDeselectInput() => needDeselectInput = true;

    private static void DeselectInputField() => UiSystem.ClearSelection();

    private void ShowMessage(ChatMessage message)
    {
        var (sender, text, type) = message;
        if (type == SenderType.Me)
            feed.ShowMyMessage(sender, text);
        else if (type == SenderType.Ally)
            feed.ShowAllyMessage(sender, text);
        else if (type == SenderType.Enemy)
            feed.ShowEnemyMessage(sender, text);
    }

    private void ShowChatHistory(ChatHistory history)
    {
        if (!isFeedReady)
            return;

        // Without this the history would be added below the lines already shown, mixing channels
        // after a switch.
        feed.ClearFeed();
        foreach (var message in history.GrabHistory())
            ShowMessage(message);
    }
}
