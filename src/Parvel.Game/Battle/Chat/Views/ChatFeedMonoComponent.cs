namespace Components;

/// <summary>One line of the feed.</summary>
public sealed class ChatMessageMonoComponent : Behaviour
{
    public required Label body { get; init; }

    public void SetMessageBody(string text) => body.Text = text;

    public void Activate() => SceneObject.SetActive(true);

    public void Deactivate() => SceneObject.SetActive(false);
}

/// <summary>The lines of a channel, newest at the bottom. Lines are made once and used again.</summary>
public sealed class ChatFeedMonoComponent : Behaviour
{
    public AssetReference messageTemplateReference;
    public uint messagesPoolCount;

    private readonly Stack<ChatMessageMonoComponent> messages = [];
    private readonly Stack<ChatMessageMonoComponent> messagesPool = [];
    private ChatMessageMonoComponent messageTemplate = null!;
    private bool hasNewLines;

    public required RectTransform messagesRoot { get; init; }
    public required ChatMessageBodyBuilder messageBodyBuilder { get; init; }

    public async Task Init()
    {
        var template = await Assets.Load<SceneObject>(messageTemplateReference);
        messageTemplate = template.Require<ChatMessageMonoComponent>();
        for (var made = 0; made < messagesPoolCount && this.IsAlive(); made++)
            PutAway(NewLine());
    }

    public void ShowMyMessage(string sender, string text) =>
        ShowMessage(messageBodyBuilder.CreateMyMessageText(sender, text));

    public void ShowAllyMessage(string sender, string text) =>
        ShowMessage(messageBodyBuilder.CreateAllyMessageText(sender, text));

    public void ShowEnemyMessage(string sender, string text) =>
        ShowMessage(messageBodyBuilder.CreateEnemyMessageText(sender, text));

    public void ShowMessage(string text)
    {
        var line = messagesPool.TryPop(out var spare) ? spare : NewLine();
        messages.Push(line);
        line.SetMessageBody(text);
        line.SceneObject.MoveToLastSibling();
        line.Activate();
        hasNewLines = true;
    }

    public void ClearFeed()
    {
        while (messages.TryPop(out var line))
            PutAway(line);
    }

    // Lines go in at the bottom of a scrolled list: left where it was, the list would keep the newest lines out of
    // sight once they no longer fit, and the chat would seem to show nothing new.
    protected override void OnLateUpdate()
    {
        if (!hasNewLines || messagesRoot.GetInParents<ScrollView>() is not { } scroll)
            return;

        hasNewLines = false;
        UiSystem.Layout();
        scroll.NormalizedPosition = Vector2.Zero;
    }

    private ChatMessageMonoComponent NewLine() => messageTemplate.Instantiate(messagesRoot.SceneObject);

    private void PutAway(ChatMessageMonoComponent line)
    {
        line.Deactivate();
        messagesPool.Push(line);
    }
}
