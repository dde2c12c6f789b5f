using System.Diagnostics.CodeAnalysis;
using static Components.ChatComponent;

namespace Systems;

/// <summary>The chat of a battle: a channel for all and one for the team, in which heroes speak.</summary>
public sealed class BattleChatSystem : ChatSystem, IReactGlobalCommand<ShowLocationCommand>
{
    public static byte GetTeamChannel() => (byte)FactionComponent.FactionOf(LazyMainCharacter.Get());

    public static bool TryRecognizeSender(EntityRef sender, out SenderType type)
    {
        var hero = LazyMainCharacter.Get();
        type =
            sender == hero ? SenderType.Me
            : sender.GetFactionComponent() is not { } side ? SenderType.None
            : side.Faction == FactionComponent.FactionOf(hero) ? SenderType.Ally
            : SenderType.Enemy;
        return type != SenderType.None;
    }

    /// <summary>
    /// The HUD starts once the local hero exists, which may be after the location is shown: so the chat subscribes
    /// as it starts, and again on every later showing, after which the server has forgotten its readers.
    /// </summary>
    public override void InitSystem() => FetchChatHistories();

    public void CommandGlobalReact(ShowLocationCommand command) =>
        LazyMainCharacter.ExecuteWhenExists(_ => FetchChatHistories(), Owner);

    protected override void FetchChatHistories()
    {
        FetchChatHistory(ChatDescription.BattleAllChannel);
        FetchChatHistory(GetTeamChannel());
    }

    protected override bool TryParseNetworkChatMessage(
        ChatHistoryItemData item,
        [NotNullWhen(true)] out ChatMessage? message
    )
    {
        message =
            Guid.TryParse(item.Sender, out var guid)
            && Owner.World.TryGetEntityByID(guid, out var sender)
            && TryRecognizeSender(sender, out var type)
                ? new ChatMessage(sender.GetNicknameComponent()?.Name ?? "", item.Message ?? "", type)
                : null;
        return message is not null;
    }
}
