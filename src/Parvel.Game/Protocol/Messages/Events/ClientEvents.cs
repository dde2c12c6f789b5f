namespace Parvel;

/// <summary>What servers announce unasked. The order is the wire index.</summary>
public static class ClientEvents
{
    private static readonly Events Table = new();

    public static IEvents Events => Table;
    public static CreateClanResultEvent CreateClanResult { get; } =
        Table.Add<CreateClanResultEvent, ClanCreationResult>(new(Table.Count));
    public static ClanNewsEvent ClanNews { get; } = Table.Add<ClanNewsEvent, ClanHistoryEventData>(new(Table.Count));
    public static ChatUpdateAllMessagesEvent ChatUpdateAll { get; } =
        Table.Add<ChatUpdateAllMessagesEvent, ChatHistoryEventData>(new(Table.Count));
    public static ChatUpdateSingleMessageEvent ChatUpdateSingle { get; } =
        Table.Add<ChatUpdateSingleMessageEvent, ChatHistoryItemData>(new(Table.Count));
    public static ApplyRewardEvent ApplyReward { get; } =
        Table.Add<ApplyRewardEvent, ApplyRewardEventData>(new(Table.Count));
}

/// <summary>How the founding of a clan ended.</summary>
public sealed record CreateClanResultEvent(byte Index)
    : Event<ClanCreationResult>(Index, new ReferenceSerializer<ClanCreationResult>(ClanCreationResult.Enum));

/// <summary>A page of the clan's history.</summary>
public sealed record ClanNewsEvent(byte Index)
    : Event<ClanHistoryEventData>(Index, new DefaultDataSerializer<ClanHistoryEventData>());

/// <summary>The history of a chat channel.</summary>
public sealed record ChatUpdateAllMessagesEvent(byte Index)
    : Event<ChatHistoryEventData>(Index, new DefaultDataSerializer<ChatHistoryEventData>());

/// <summary>A new line of chat.</summary>
public sealed record ChatUpdateSingleMessageEvent(byte Index)
    : Event<ChatHistoryItemData>(Index, new DefaultDataSerializer<ChatHistoryItemData>());

/// <summary>A reward that the player has just been given.</summary>
public sealed record ApplyRewardEvent(byte Index)
    : Event<ApplyRewardEventData>(Index, new DefaultDataSerializer<ApplyRewardEventData>());
