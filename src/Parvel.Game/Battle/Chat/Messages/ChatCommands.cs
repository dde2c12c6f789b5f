namespace Commands;

/// <summary>The player says something.</summary>
public readonly record struct SendChatMessageCommand(string MessageBody, byte Channel) : ICommand;

/// <summary>The server has refused a message, or it never got there.</summary>
public readonly record struct SendChatMessageErrorCommand(string Error, string MessageBody, byte Channel) : ICommand;

/// <summary>A new message, perhaps the player's own, has been stored.</summary>
public readonly record struct ReceiveChatMessageCommand(ChatComponent.ChatMessage Message, byte Channel) : ICommand;

/// <summary>A channel's history has arrived.</summary>
public readonly record struct FetchChatMessagesCommand(byte Channel, ChatComponent.ChatHistory History) : ICommand;
