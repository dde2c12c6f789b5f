/*
 * Pairs kinds of clan news with the icon and the two terms that present them. Configs makes a
 * fresh list at each call, one entry at a time through News, and ClanScreenContent stores it in
 * MyClanNewsComponent.newsConfigs when it defines the clan screen.
 */
using NewsType = Components.MyClanNewsComponent.NewsType;

namespace Parvel.Content;

/// <summary>How each kind of clan news looks: its icon, and the terms of its title and text.</summary>
public static class ClanNewsContent
{
    /// <summary>
    /// The captain rank goes by "officer" in its terms, so look for clan_news_officer when changing
    /// that text.
    /// </summary>
    public static List<MyClanNewsComponent.NewsTypeConfig> Configs() =>
        [
            // The clan's banner, not an emblem: an emblem would read as some clan's own.
            News(NewsType.ClanCreated, "menu-clan", "clan_news_created_title", "clan_news_created_text"),
            News(NewsType.UserAdded, "news-joined", "clan_news_joined_title", "clan_news_joined_text"),
            News(NewsType.UserLeft, "news-left", "clan_news_left_title", "clan_news_left_text"),
            News(NewsType.UserKicked, "news-kicked", "clan_news_kicked_title", "clan_news_kicked_text"),
            News(NewsType.UserRankLeaderChanged, "crown", "clan_news_leader_title", "clan_news_leader_text"),
            News(NewsType.UserRankCaptainChanged, "star", "clan_news_officer_title", "clan_news_officer_text"),
            News(NewsType.DailyMessageChanged, "chat", "clan_news_message_title", "clan_news_message_text"),
            News(NewsType.JoinTypeChanged, "lock", "clan_news_join_type_title", "clan_news_join_type_text"),
            News(
                NewsType.LanguageChanged,
                ClanParts.LanguageIcon,
                "clan_news_language_title",
                "clan_news_language_text"
            ),
        ];

    /// <summary>
    /// Icon, title and text are all strings, so the compiler won't notice a swapped pair; callers
    /// must keep this order.
    /// </summary>
    private static MyClanNewsComponent.NewsTypeConfig News(NewsType type, string icon, string title, string text) =>
        new()
        {
            Type = type,
            Icon = icon,
            TitleTerm = title,
            MessageTerm = text,
        };
}
