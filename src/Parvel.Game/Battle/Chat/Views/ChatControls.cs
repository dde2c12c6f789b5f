namespace Components;

/// <summary>One of the chat panel's buttons.</summary>
public sealed class ChatButtonMonoComponent : Behaviour
{
    public required Button Button { get; init; }
}

/// <summary>The button that switches channels. Its state 0 is the general one and 1 the team's.</summary>
public sealed class ChatChannelButtonMonoComponent : Behaviour
{
    public required StateGroup StateGroup { get; init; }
    public required Button Button { get; init; }
}

/// <summary>Where the player writes.</summary>
public sealed class ChatMessageInputField : Behaviour
{
    public required InputField InputField { get; init; }
    public Button? SendButton { get; init; }
}
