/*
 * Gives the strings that name requests on the wire, grouped in nested classes by handling role.
 * MessageEncoder writes a message's Type ahead of its fields, and MessageDecoder looks that string
 * up in Kinds to choose the class to create. The match is exact, so a client and a server that
 * differ in one letter cannot exchange that request. Kinds is built from the concrete message
 * classes, not from this list, so a new constant does nothing until a class returns it as its
 * Type. Two classes with the same Type would make building Kinds throw.
 */
namespace Parvel;

/// <summary>The wire names of the requests, by the role that handles them. Their odd spellings are protocol.</summary>
public static class MessageTypes
{
    /// <summary>
    /// The order of these constants does not matter, unlike in ClientEvents, where position is the
    /// wire index; here the text alone identifies a request.
    /// </summary>
    public static class User
    {
        public const string FindUserByIdQvdRequest = "find_user_by_id_qvd_request";
        public const string ChangeNameQvdRequest = "change_name_qvd_request";
        public const string ChangeSkinRequest = "change_skin_request";
        /// <summary>
        /// The constant says Remove but the wire name does not. Where the two differ, the string is
        /// what the other side compares.
        /// </summary>
        public const string RemoveMarkAsNewRequest = "mark_as_new_request";
        public const string ClearLastBattleRewardRequest = "clear_last_battle_reward_request";
        public const string SetTutorialPassedRequest = "set_tutorial_passed_request";
        public const string ClaimCollectionRewardRequest = "claim_collection_reward_request";
        public const string ClaimRatingLockRewardRequest = "claim_rating_lock_reward_request";
        public const string LockCurrentCollectionIdRequest = "lock_current_collection_id_request";
        public const string ProposalNotifiedQvdRequest = "proposal_notified_qvd_request";
        public const string SpendCurrencyForRandomCollectionElementRequest =
            "spend_currency_for_random_collection_element_request";
        /// <summary>
        /// The string contains "element" although the constant does not, so it cannot be derived
        /// from the constant's name.
        /// </summary>
        public const string SpendCurrencyForCurrencyProductRequest =
            "spend_currency_for_currency_product_element_request";
        /// <summary>
        /// At 54 characters this is the longest name here; names are written and read with a limit
        /// of Message.MaxTypeLength, which is 64.
        /// </summary>
        public const string SpendCurrencyForSpecificCollectionElementRequest =
            "spend_currency_for_specific_collection_element_request";
        public const string CheatCompleteCurrentCollectionRequest = "cheat_complete_current_collection_request";
        /// <summary>
        /// The constant says Set and the wire name says add, so search for both when tracing this
        /// request.
        /// </summary>
        public const string CheatSetCurrencyRequest = "cheat_add_currency_request";
        public const string CheatChangeRatingQvdRequest = "cheat_change_rating_request";
        public const string CheatChangeBattleCountQvdRequest = "cheat_change_battle_count_request";
        public const string CheatChangeSeasonRatingRequest = "cheat_change_season_rating_request";
        public const string AddBotToPartyMessage = "add_bot_to_party_message";
        /// <summary>
        /// The party names follow no common ending: some end in "_message", some in "_request", and
        /// this one in neither.
        /// </summary>
        public const string ChangePartyLeaderMessage = "change_party_leader";
        public const string JoinToSteamPartyMessage = "join_steam_party_request";
        public const string KickBotFromPartyMessage = "kick_bot_from_party_message";
        public const string KickFromPartyMessage = "kick_party_message";
        public const string LeaveFromPartyMessage = "leave_party_message";
        public const string PartyInvitationAcceptMessage = "party_invitation_accept";
        public const string PartyInvitationDeclineMessage = "party_invitation_decline";
        public const string PartyInvitationDeepLinkInstalledMessage = "party_invitation_deep_link_installed_message";
        public const string PartyInviteMessage = "party_invite_request";
        public const string PartyInviteSteamMessage = "party_steam_invite_request";
        public const string ClarifyBattleConnectionQvdRequest = "clarify_battle_connection_qvd_request";
        public const string JoinToLobbyQvdRequest = "join_to_lobby_qvd_request";
        public const string JoinToTutorialQvdRequest = "join_to_tutorial_qvd_request";
        public const string StartSearchGameQvdRequest = "start_search_game_qvd_request";
        public const string StopSearchGameQvdRequest = "stop_search_game_qvd_request";
        public const string GetSeasonLeagueRatingListRequest = "get_season_league_rating_list_request";
        public const string ClaimSeasonLeagueRewardRequest = "claim_season_league_reward_request";
        public const string SpendLegendaryPointRequest = "spend_legendary_point_request";
        /// <summary>
        /// Clan requests from here on belong to the user role, including a player's own request to
        /// join and the answers to invitations.
        /// </summary>
        public const string GetClanConnectionQvdRequest = "get_clan_connection_qvd_request";
        public const string GetClanListFirstPageQdvRequest = "get_clan_list_first_page_qdv_request";
        public const string GetClanListPageQdvRequest = "get_clan_list_page_qdv_request";
        public const string SearchClanQdvRequest = "search_clan_qdv_request";
        /// <summary>
        /// Both "qvd" and "qdv" occur among the clan requests, so copy the spelling from the
        /// constant rather than from a neighbour.
        /// </summary>
        public const string CheckClanNameQvdRequest = "check_clan_name_qvd_request";
        public const string CreateClanQvdRequest = "create_clan_qvd_request";
        public const string SendClanRequestQdvRequest = "send_clan_request_qdv_request";
        public const string MarkClanInviteViewedQdvRequest = "mark_clan_invite_viewed_qdv_request";
        public const string AcceptClanInviteQdvRequest = "accept_clan_invite_qdv_request";
        public const string DeclineClanInviteQdvRequest = "decline_clan_invite_qdv_request";
        public const string GetClanDetailedInfoQdvRequest = "get_clan_detailed_info_qdv_request";
        public const string GetClanRatingFirstPageQdvRequest = "get_clan_rating_first_page_qdv_request";
        public const string GetClanRatingPageQdvRequest = "get_clan_rating_page_qdv_request";
    }

    /// <summary>
    /// These mirror the user's side: the clan role answers requests to join and sends invitations,
    /// while the user role sends the requests and answers the invitations.
    /// </summary>
    public static class Clan
    {
        public const string AcceptClanRequestQdvRequest = "accept_clan_request_qdv_request";
        public const string DeclineClanRequestQdvRequest = "decline_clan_request_qdv_request";
        public const string InviteUserToClanQdvRequest = "invite_user_to_clan_qdv_request";
        public const string ChangeClanFieldsQdvRequest = "change_clan_fields_qdv_request";
        /// <summary>
        /// The wire name has "clan" in it and the constant does not.
        /// </summary>
        public const string ChangeDailyMessageQdvRequest = "change_clan_daily_message_qdv_request";
        public const string SetClanRankQdvRequest = "set_clan_rank_qdv_request";
        public const string LeaveClanQdvRequest = "leave_clan_qdv_request";
        public const string KickUserFromClanQdvRequest = "kick_user_from_clan_qdv_request";
        public const string GrabHistoryQdvRequest = "grab_history_qdv_request";
        public const string ForceReloadRatingRankQdvRequest = "force_reload_rating_rank_qdv_request";
    }

    /// <summary>
    /// Both constants end in QdvRequest, but their wire names leave out the "qdv".
    /// </summary>
    public static class Battle
    {
        public const string AddChatMessageQdvRequest = "add_chat_message_request";
        public const string ReceiveChatHistoryQdvRequest = "receive_chat_history_request";
    }
}

/// <summary>The wire names that every role understands.</summary>
public static class CoreMessageTypes
{
    /// <summary>
    /// It stands outside the role groups because it is not tied to one role, and like the other
    /// names it is matched with its case, in lower case here.
    /// </summary>
    public const string QOVA = "qova";
}
