namespace Components;

/// <summary>The panel with a chat tab and an emotions tab, and the button that stands for it while it is closed.</summary>
public sealed class ChatPanelMonoComponent : Behaviour
{
    public const int EmojiState = 0;
    public const int ChatState = 1;
    private const int BACK_ORDER = -1;

    private int defaultOrder;
    private bool isBack;

    public required ChatButtonMonoComponent OpenButton { get; init; }
    public required Button closeButton { get; init; }
    public required StateGroup panelStateGroup { get; init; }
    public required RectTransform panelRoot { get; init; }
    public required Canvas chatCanvas { get; init; }

    /// <summary>
    /// The order of the open panel: that of the screens' own canvas, whose screens it is then drawn over, the hero's
    /// controls among them, so that no stick covers it or takes its clicks.
    /// </summary>
    public required int openOrder { get; init; }
    public required ChatButtonMonoComponent EmojiTabButton { get; init; }
    public required ChatButtonMonoComponent ChatTabButton { get; init; }
    public int State { get; set; }

    /// <summary>
    /// The panel has opened or changed its tab, by a button or by a key. The unread count and the bubble go by it, not by
    /// the buttons' clicks alone: opened by its key, the chat kept the count of lines that it showed as unread.
    /// </summary>
    public Signal TabShown { get; } = new();

    public bool IsChatOpened => IsOpen && State == ChatState;
    public bool IsEmotionsOpened => IsOpen && State == EmojiState;

    private bool IsOpen => panelRoot.SceneObject.ActiveSelf;

    public void Open() => SetPanelState(true);

    public void Close() => SetPanelState(false);

    public void SetPanelState(bool isOpen)
    {
        panelRoot.SceneObject.SetActive(isOpen);
        OpenButton.SceneObject.SetActive(!isOpen);
        ApplyOrder();
        if (isOpen)
            TabShown.Raise();
    }

    public void SelectEmojiTab() => SelectTab(EmojiState);

    public void SelectChatTab() => SelectTab(ChatState);

    /// <summary>Changes the look alone.</summary>
    public void SwitchState(int state) => panelStateGroup.State = state;

    public void ChangeOrder(bool isBack)
    {
        this.isBack = isBack;
        ApplyOrder();
    }

    protected override void OnWake()
    {
        OpenButton.Button.Clicked.Add(Open);
        closeButton.Clicked.Add(Close);
        EmojiTabButton.Button.Clicked.Add(SelectEmojiTab);
        ChatTabButton.Button.Clicked.Add(SelectChatTab);
        defaultOrder = chatCanvas.SortingOrder;
        SwitchState(State);
    }

    // Closed, the chat is drawn with its screen: with an order of its own it would cover every window.
    private void ApplyOrder() =>
        (chatCanvas.OverrideSorting, chatCanvas.SortingOrder) =
            isBack ? (true, BACK_ORDER)
            : IsOpen ? (true, openOrder)
            : (false, defaultOrder);

    private void SelectTab(int state)
    {
        SwitchState(State = state);
        TabShown.Raise();
    }
}
