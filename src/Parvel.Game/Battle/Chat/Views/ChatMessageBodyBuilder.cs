using static Components.ChatComponent;

namespace Components;

/// <summary>Writes a line of chat with the sender's name in the colour of its side.</summary>
public sealed class ChatMessageBodyBuilder : Behaviour
{
    public Color allyColor;
    public Color enemyColor;
    public Color myColor;

    /// <summary>Names and texts come from other players, so the colour tag is the line's only markup.</summary>
    public static string CreateMessageText(string sender, string text, string colorHex) =>
        $"<color=#{colorHex}>{Markup.Escape(sender)}</color>: {Markup.Escape(text)}";

    public string CreateAllyMessageText(string sender, string text) =>
        CreateMessageText(sender, text, allyColor.ToHex());

    public string CreateEnemyMessageText(string sender, string text) =>
        CreateMessageText(sender, text, enemyColor.ToHex());

    public string CreateMyMessageText(string sender, string text) => CreateMessageText(sender, text, myColor.ToHex());

    public string CreateMessageText(ChatMessage message) =>
        message.SenderType switch
        {
            SenderType.Me => CreateMyMessageText(message.SenderName, message.MessageBody),
            SenderType.Ally => CreateAllyMessageText(message.SenderName, message.MessageBody),
            SenderType.Enemy => CreateEnemyMessageText(message.SenderName, message.MessageBody),
            _ => "",
        };
}
