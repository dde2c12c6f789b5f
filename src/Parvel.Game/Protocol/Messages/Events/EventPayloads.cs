namespace Parvel;

/// <summary>A page of a clan's history.</summary>
public sealed class ClanHistoryEventData()
    : ListData<ClanHistoryItemContainer>(ClanDescription.MaxHistoryItems, () => new());

/// <summary>What has been said in a chat.</summary>
public sealed class ChatHistoryEventData()
    : ListData<ChatHistoryItemContainer>(ChatDescription.MessagesMax, () => new());

/// <summary>A chat line on its own.</summary>
public sealed class ChatItemEventData : ChatHistoryItemData;

/// <summary>A reward of any kind.</summary>
public sealed class ApplyRewardEventData : ProgressionRewardContainer;
