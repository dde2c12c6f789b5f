namespace Components;

/// <summary>Shows the newest message while the panel is closed.</summary>
public sealed class ChatMessageBubbleMonoComponent : Behaviour
{
    public required Label text { get; init; }

    public void SetBody(string body) => text.Text = body;

    public void Enable() => SceneObject.SetActive(true);

    public void Disable() => SceneObject.SetActive(false);
}

/// <summary>The number of unread messages.</summary>
public sealed class ChatNotificationSticker : Behaviour
{
    public required Label label { get; init; }

    public void SetCount(int count) => label.Text = $"{count}";

    public void Enable() => SetShown(true);

    public void Disable() => SetShown(false);

    private void SetShown(bool isShown)
    {
        SceneObject.SetActive(isShown);
        label.SceneObject.SetActive(isShown);
    }
}

/// <summary>Shows while any of its flags says that a message is still on its way.</summary>
public sealed class PendingChatMessageMonoComponent : Behaviour
{
    public OrFlag CompositeFlag { get; } = new(defaultValue: false);

    public void Init() => CompositeFlag.ValueChanged += Show;

    protected override void OnDestroy() => CompositeFlag.ValueChanged -= Show;

    private void Show() => SceneObject.SetActive(CompositeFlag.Value);
}
