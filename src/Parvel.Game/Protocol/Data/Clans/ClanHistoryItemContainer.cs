/*
 * Gives the base container the nine concrete entry types of a clan's history, so that one
 * container type can carry any of them.
 */
namespace Parvel;

/// <summary>An entry of any kind within a clan's history.</summary>
public sealed class ClanHistoryItemContainer() : CompositeDataContainer<ClanHistoryItemData>(Kinds)
{
    /// <summary>
    /// A new kind of entry needs a line here as well as its class.
    /// </summary>
    private static readonly (Type, Func<ClanHistoryItemData>)[] Kinds =
    [
        Kind<ClanCreatedHistoryData>(),
        Kind<UserAddedHistoryData>(),
        Kind<UserLeftHistoryData>(),
        Kind<UserKickedHistoryData>(),
        Kind<UserRankChangedHistoryData>(),
        Kind<DailyMessageChangedHistoryData>(),
        Kind<FieldChangedHistoryData>(),
        Kind<JoinTypeChangedHistoryData>(),
        Kind<LanguageChangedHistoryData>(),
    ];
}
