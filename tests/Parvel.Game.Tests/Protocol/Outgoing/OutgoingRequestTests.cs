/*
 * Sends each outgoing room message through World.Connections and decodes the captured payload with
 * BitReader against a table of expected fields. Rows pairs a built message with its wire name,
 * role and Field entries, and each Field holds the expected value with the delegate that reads it.
 * The theory takes its names from that table, and a reflection test compares the table with
 * MessageDecoder.Kinds. The QOVA payload and the authorisation frame have tests of their own. A
 * row's fields share one reader that moves with each read, so they must stand in wire order.
 */
using Foundation;
using static Parvel.Game.Tests.Protocol.Outgoing.MessagePackText;

namespace Parvel.Game.Tests.Protocol.Outgoing;

/// <summary>
/// Every request that the client can make of a room, as the room receives it: the request frame, the wire name and
/// each field in its declared kind, read bit by bit apart from our own readers.
/// </summary>
public sealed class OutgoingRequestTests : LinkedClientFixture
{
    /// <summary>
    /// This is 2 to the power 62, so its low 32 bits are all zero: an id cut down to an int
    /// anywhere on the way would arrive as 0 and fail the comparison.
    /// </summary>
    private const long Someone = 4_611_686_018_427_387_904;
    /// <summary>
    /// The text is 36 characters long, which fills the limit of 36 that the clan_id fields declare.
    /// </summary>
    private const string Clan = "6f1c2a9e-3b7d-4e58-9a04-1d2c3b4a5f60";

    /// <summary>
    /// Only the names go to the theory, since xUnit can serialise a string and so list each case by
    /// itself. A name repeats here when several rows share it, as grab_history_qvd_request's
    /// counterpart grab_history_qdv_request does.
    /// </summary>
    public static TheoryData<string> Names => [.. Rows.Select(row => row.WireName)];

    /// <summary>The requests, with the role that handles each and its fields in wire order.</summary>
    private static IEnumerable<Row> Rows =>
        [
            // The user room: the account, progress and the shop.
            User(new FindUserByIdQvdRequest(Someone), "find_user_by_id_qvd_request", PublicId("public_id", Someone)),
            User(new ChangeNameQvdRequest("Ödön"), "change_name_qvd_request", Text("name", 12, "Ödön")),
            User(new ChangeSkinRequest(-3, 7), "change_skin_request", AnyInt("class_id", -3), AnyInt("skin_id", 7)),
            User(new CheatCompleteCurrentCollectionRequest(), "cheat_complete_current_collection_request"),
            User(new CheatSetCurrencyRequest(-500), "cheat_add_currency_request", AnyInt("amount", -500)),
            User(new ClaimCollectionRewardRequest(11), "claim_collection_reward_request", AnyInt("collection_id", 11)),
            User(new ClaimRatingLockRewardRequest(12), "claim_rating_lock_reward_request", AnyInt("product_id", 12)),
            User(new ClearLastBattleRewardRequest(), "clear_last_battle_reward_request"),
            User(new LockCurrentCollectionIdRequest(), "lock_current_collection_id_request"),
            User(new ProposalNotifiedQvdRequest(13), "proposal_notified_qvd_request", AnyInt("product_id", 13)),
            User(new RemoveMarkAsNewRequest(14), "mark_as_new_request", AnyInt("mark_reward_id", 14)),
            User(
                new SpendCurrencyForRandomCollectionElementRequest(-15),
                "spend_currency_for_random_collection_element_request",
                AnyInt("currency_id", -15)
            ),
            User(
                new SpendCurrencyForCurrencyProduct(16),
                "spend_currency_for_currency_product_element_request",
                AnyInt("product_id", 16)
            ),
            User(
                new SpendCurrencyForSpecificCollectionElementRequest(17, 18),
                "spend_currency_for_specific_collection_element_request",
                AnyInt("currency_id", 17),
                AnyInt("element_id", 18)
            ),
            User(new SetTutorialPassedRequest(), "set_tutorial_passed_request"),
            // The user room: parties.
            User(new AddBotToPartyMessage(-19), "add_bot_to_party_message", AnyInt("bot_behaviour_id", -19)),
            User(
                new ChangePartyLeaderMessage(Someone),
                "change_party_leader",
                PublicId("new_party_leader_public_id", Someone)
            ),
            User(
                new JoinToSteamPartyMessage("7656119800000000000000001", Someone),
                "join_steam_party_request",
                Text("steam_id", 25, "7656119800000000000000001"),
                PublicId("public_id", Someone)
            ),
            User(new KickBotFromPartyMessage(20), "kick_bot_from_party_message", AnyInt("bot_behaviour_id", 20)),
            User(new KickFromPartyMessage(Someone), "kick_party_message", PublicId("kick_public_id", Someone)),
            User(new LeaveFromPartyMessage(), "leave_party_message"),
            User(new PartyInvitationAcceptMessage(Someone), "party_invitation_accept", PublicId("public_id", Someone)),
            User(
                new PartyInvitationDeclineMessage(Someone),
                "party_invitation_decline",
                PublicId("public_id", Someone)
            ),
            User(
                new PartyInvitationDeepLinkInstalledMessage(Someone),
                "party_invitation_deep_link_installed_message",
                PublicId("inviter_id", Someone)
            ),
            User(new PartyInviteMessage(Someone), "party_invite_request", PublicId("public_id", Someone)),
            User(
                new PartyInviteSteamMessage("76561198"),
                "party_steam_invite_request",
                Text("steam_id", 25, "76561198")
            ),
            // The user room: the search and the rooms.
            User(new ClarifyBattleConnectionQvdRequest(), "clarify_battle_connection_qvd_request"),
            User(
                new JoinToLobbyQvdRequest(true, "eu"),
                "join_to_lobby_qvd_request",
                Flag("skip_tutorial", true),
                Text("cluster_id", 4, "eu")
            ),
            User(new JoinToTutorialQvdRequest("us-w"), "join_to_tutorial_qvd_request", Text("cluster_id", 4, "us-w")),
            User(new StartSearchGameQvdRequest("eu"), "start_search_game_qvd_request", Text("cluster_id", 4, "eu")),
            User(new StopSearchGameQvdRequest(), "stop_search_game_qvd_request"),
            User(
                new CheatChangeRatingQvdRequest(1200),
                "cheat_change_rating_request",
                Ranged("new_rating", 0, int.MaxValue, 1200)
            ),
            User(
                new CheatChangeBattleCountQvdRequest(long.MaxValue),
                "cheat_change_battle_count_request",
                PublicId("new_battle_count", long.MaxValue)
            ),
            // The user room: leagues.
            User(new GetSeasonLeagueRatingListRequest(), "get_season_league_rating_list_request"),
            User(
                WithLeague(SeasonLeagueDescription.Season_League_Legend),
                "claim_season_league_reward_request",
                Reference("reward_season_league", 8, 7)
            ),
            User(
                new ClaimSeasonLeagueRewardRequest(),
                "claim_season_league_reward_request",
                Reference("reward_season_league", 8, null)
            ),
            User(WithReward(2), "spend_legendary_point_request", Ranged("reward_index", 0, int.MaxValue, 2)),
            User(
                new CheatChangeSeasonRatingRequest(30),
                "cheat_change_season_rating_request",
                Ranged("new_season_rating", 0, int.MaxValue, 30)
            ),
            // The user room: clans in general.
            User(new GetClanConnectionQvdRequest(), "get_clan_connection_qvd_request"),
            User(
                new GetClanListFirstPageQdvRequest(ClanLanguageDescription.Korean),
                "get_clan_list_first_page_qdv_request",
                Reference("language", 11, 10)
            ),
            User(
                new GetClanListPageQdvRequest(ClanLanguageDescription.English, 3),
                "get_clan_list_page_qdv_request",
                Reference("language", 11, 0),
                PublicId("page_index", 3)
            ),
            User(new SearchClanQdvRequest("Oaks"), "search_clan_qdv_request", Text("name", 16, "Oaks")),
            User(new CheckClanNameQvdRequest("Oaks"), "check_clan_name_qvd_request", Text("name", 16, "Oaks")),
            User(
                new CreateClanQvdRequest(
                    [(ClanFieldDescription.Name, "Дубы"), (ClanFieldDescription.Tag, "OAK")],
                    ClanJoinDescription.Closed,
                    ClanLanguageDescription.German
                ),
                "create_clan_qvd_request",
                ClanFields("Дубы", "OAK", joinType: 2, language: 3)
            ),
            User(
                new SendClanRequestQdvRequest(Clan, ""),
                "send_clan_request_qdv_request",
                Text("clan_id", 36, Clan),
                Text("message", 100, null)
            ),
            User(
                new SendClanRequestQdvRequest(Clan, "Let me in"),
                "send_clan_request_qdv_request",
                Text("clan_id", 36, Clan),
                Text("message", 100, "Let me in")
            ),
            User(
                new MarkClanInviteViewedQdvRequest(Clan),
                "mark_clan_invite_viewed_qdv_request",
                Text("clan_id", 36, Clan)
            ),
            User(new AcceptClanInviteQdvRequest(Clan), "accept_clan_invite_qdv_request", Text("clan_id", 36, Clan)),
            User(new DeclineClanInviteQdvRequest(Clan), "decline_clan_invite_qdv_request", Text("clan_id", 36, Clan)),
            User(
                new GetClanDetailedInfoQdvRequest(Clan),
                "get_clan_detailed_info_qdv_request",
                Text("clan_id", 36, Clan)
            ),
            User(new GetClanRatingFirstPageQdvRequest(), "get_clan_rating_first_page_qdv_request"),
            User(
                new GetClanRatingPageQdvRequest("v9", 100),
                "get_clan_rating_page_qdv_request",
                Text("version", 36, "v9"),
                Ranged("page_id", 0, 100, 100)
            ),
            // The clan room: the player's own clan.
            ClanRoom(
                new AcceptClanRequestQdvRequest(Someone),
                "accept_clan_request_qdv_request",
                PublicId("user_id", Someone)
            ),
            ClanRoom(
                new DeclineClanRequestQdvRequest(Someone),
                "decline_clan_request_qdv_request",
                PublicId("user_id", Someone)
            ),
            ClanRoom(
                new InviteUserToClanQdvRequest(Someone),
                "invite_user_to_clan_qdv_request",
                PublicId("user_id", Someone)
            ),
            ClanRoom(
                new ChangeClanFieldsQdvRequest(
                    [(ClanFieldDescription.Description, "We fell trees"), (ClanFieldDescription.Icon, "icon_oak")],
                    ClanJoinDescription.Public,
                    ClanLanguageDescription.English
                ),
                "change_clan_fields_qdv_request",
                ClanFields(null, null, "We fell trees", "icon_oak", joinType: 0, language: 0)
            ),
            ClanRoom(
                new ChangeDailyMessageQdvRequest("Wood at dawn"),
                "change_clan_daily_message_qdv_request",
                Text("value", 150, "Wood at dawn")
            ),
            ClanRoom(
                new SetClanRankQdvRequest(Someone, ClanRankDescription.Officer),
                "set_clan_rank_qdv_request",
                PublicId("user_id", Someone),
                Reference("rank", 3, 1)
            ),
            ClanRoom(new LeaveClanQdvRequest(), "leave_clan_qdv_request"),
            ClanRoom(
                new KickUserFromClanQdvRequest(Someone),
                "kick_user_from_clan_qdv_request",
                PublicId("user_id", Someone)
            ),
            ClanRoom(
                new GrabHistoryQdvRequest(),
                "grab_history_qdv_request",
                Ranged("from", 0, 255, 0),
                Ranged("count", 1, 255, 10)
            ),
            ClanRoom(
                new GrabHistoryQdvRequest(250, 5),
                "grab_history_qdv_request",
                Ranged("from", 0, 255, 250),
                Ranged("count", 1, 255, 5)
            ),
            ClanRoom(new ForceReloadRatingRankQdvRequest(), "force_reload_rating_rank_qdv_request"),
            // The battle room: its chat.
            new(
                new AddChatMessageQdvRequest { Message = "gg 👍", Channel = 2 },
                "add_chat_message_request",
                RoleNames.Battle,
                [Text("message", 536_870_911, "gg 👍"), Ranged("channel", 0, 255, 2)]
            ),
            new(
                new ReceiveChatHistoryQdvRequest { Channel = 1 },
                "receive_chat_history_request",
                RoleNames.Battle,
                [Ranged("channel", 0, 255, 1)]
            ),
        ];

    /// <summary>
    /// Checks a row in three stages: the message in memory, then the name at the head of the
    /// payload, then the fields. The first stage matters because the payload is read by position
    /// and holds no field names, so the bits alone cannot show that a key was renamed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void TheRoomReadsEachRequestAsItsFieldsSay(string wireName)
    {
        // One name can stand for several rows: claim_season_league_reward_request has one with a
        // league and one without. All of them go over the same link in turn, so each request has
        // to be taken before the next is sent.
        foreach (var row in Rows.Where(row => row.WireName == wireName))
        {
            Assert.Equal(wireName, row.Message.Type);
            // The flattened keys must equal the row's keys in the same order, which ties the table
            // to the message's own layout. A field added to a message but not to its row fails
            // here, by name, before any bits are read.
            Assert.Equal(row.Fields.Select(field => field.Key), LeafKeys(row.Message, ""));

            // The role picks the connection that carries the message, and the same role must be
            // used to take the request back.
            World.Connections.SendMessage(row.Role, row.Message);
            var request = new BitReader(TakeRequest(row.Role));

            // The wire name comes first in the payload and has no presence flag before it, unlike
            // the Text fields that follow. Reading it also moves the reader to the first field.
            Assert.Equal(wireName, request.Text(64));
            // This query is deferred: no field is read until the assertion below walks it. Walking
            // it a second time would read on from where the first pass stopped, so it must be
            // enumerated once, and before the end check.
            var read = row.Fields.Select(field => $"{field.Key}={Of(field.Read(request))}");
            // Both sides are turned into key=value strings, so a mismatch names the field as well
            // as the value.
            Assert.Equal(row.Fields.Select(field => $"{field.Key}={Of(field.Expected)}"), read);
            // Matching values do not prove that the payload stops there; bits left over would mean
            // that the message writes more than the row describes.
            request.AssertAtEnd();
        }
    }

    /// <summary>
    /// Guards the table itself. The theory only tests rows that exist, so a request kind registered
    /// without a row would otherwise go unnoticed.
    /// </summary>
    [Fact]
    public void EveryKindOfRequestHasARowAndEachNameBelongsToItsRole()
    {
        // QOVAMessage is left out because its content is raw bytes with a test of its own.
        // Distinct is needed as some kinds have two rows, and both sides are sorted because
        // neither list's order matters.
        Assert.Equal(
            MessageDecoder.Kinds.Values.Where(kind => kind != typeof(QOVAMessage)).Select(kind => kind.Name).Order(),
            Rows.Select(row => row.Message.GetType().Name).Distinct().Order()
        );

        // Builds a lookup from role to wire names by reflection. The key is the nested type's name
        // in lower case, so it has to equal the role's string in RoleNames; a row whose role has
        // no such group ends in a missing key exception. GetValue takes null because the fields
        // are static.
        var names = typeof(MessageTypes)
            .GetNestedTypes()
            .ToDictionary(
                group => group.Name.ToLowerInvariant(),
                group => group.GetFields().Select(name => name.GetValue(null))
            );
        // The name must be in the group of the row's own role, so a clan request listed under the
        // user role fails even though its name exists elsewhere.
        Assert.All(Rows, row => Assert.Contains(row.WireName, names[row.Role]));
    }

    /// <summary>
    /// Uses the lobby connection, which no row of the table covers, and shows that the command's
    /// bytes come out unchanged, including 0xFF and a final zero.
    /// </summary>
    [Fact]
    public void ABattleCommandTravelsAsTheBytesOfAQovaRequest()
    {
        World.Connections.SendMessage(RoleNames.Lobby, new QOVAMessage([0xC0, 0xFF, 0x00]));
        var request = new BitReader(TakeRequest(RoleNames.Lobby));

        Assert.Equal("qova", request.Text(64));
        // A presence flag stands before the byte block, as it does before a text field, and must
        // be read first or the block would be read one bit off.
        Assert.True(request.Bool());
        Assert.Equal([0xC0, 0xFF, 0x00], request.Raw(31));
        request.AssertAtEnd();
    }

    /// <summary>
    /// Calls the peer directly, because the authorisation is a frame of its own kind and not a
    /// message given to SendMessage.
    /// </summary>
    [Fact]
    public void TheAuthorisationNamesTheRoomThePlayerAndTheToken()
    {
        // The host entry must already hold a connection with a peer; a missing component or peer
        // would end the test with a null reference exception.
        var peer = World.Connections.Hosts[RoleNames.Clan].GetConnectionHostComponent()!.Peer!;
        peer.Authorize("clan:oaks", "user-room-7", "tøken");

        // Reads Sent directly, since PeerLink.TakeRequest insists on a leading 1 bit and this
        // frame starts with 0. Single also requires that nothing else has been sent on the clan
        // link.
        var (_, bytes, reliable) = Assert.Single(Links[RoleNames.Clan].Sent);
        var frame = new BitReader(bytes);
        // Tuple items are evaluated from left to right, so the single bit is read before the 31
        // bits. In a request those 31 bits hold the id; here they are zero.
        Assert.Equal((true, 0UL, 0UL), (reliable, frame.Bits(1), frame.Bits(31)));
        // The three texts follow one another with no presence flags, so they are read with
        // bits.Text alone. The non-ASCII letter in the token shows that its encoding survives.
        Assert.Equal(
            ["clan:oaks", "user-room-7", "tøken"],
            [frame.Text(536_870_911), frame.Text(536_870_911), frame.Text(536_870_911)]
        );
        frame.AssertAtEnd();
    }

    /// <summary>
    /// Walks the record depth first in index order and joins nested keys with dots: name inside
    /// values inside fields gives fields.values.name. Only leaves are returned, so a composite adds
    /// nothing but its prefix, and an empty record gives no keys.
    /// </summary>
    private static IEnumerable<string> LeafKeys(ICompositeDataProvider<IData> record, string prefix) =>
        Enumerable
            .Range(0, record.Count)
            .SelectMany(index =>
                record[index] is ICompositeDataProvider<IData> inner
                    ? LeafKeys(inner, $"{prefix}{record.GetKey(index)}.")
                    : [$"{prefix}{record.GetKey(index)}"]
            );

    /// <summary>
    /// With no fields given, params passes an empty array, and the payload must then end straight
    /// after the wire name.
    /// </summary>
    private static Row User(Message message, string wireName, params Field[] fields) =>
        new(message, wireName, RoleNames.User, fields);

    private static Row ClanRoom(Message message, string wireName, params Field[] fields) =>
        new(message, wireName, RoleNames.Clan, fields);

    /// <summary>
    /// Covers the whole int range, so negative values such as -3 are allowed. A field declared from
    /// zero up needs Ranged with its own bounds instead.
    /// </summary>
    private static Field AnyInt(string key, int value) => Ranged(key, int.MinValue, int.MaxValue, value);

    /// <summary>
    /// The bounds are handed to the reader and must match those that the message declares, as with
    /// count from 1 to 255. No presence flag is read, so such a field cannot be absent.
    /// </summary>
    private static Field Ranged(string key, int min, int max, int value) => new(key, value, bits => bits.Int(min, max));

    /// <summary>
    /// Stands for any long from zero up, not just ids: page_index and new_battle_count use it too,
    /// the latter with long.MaxValue to reach the upper bound.
    /// </summary>
    private static Field PublicId(string key, long value) => new(key, value, bits => bits.Long(0, long.MaxValue));

    private static Field Flag(string key, bool value) => new(key, value, bits => bits.Bool());

    /// <summary>
    /// Reads a flag first and the text only if the flag is set, so an absent text takes up nothing
    /// but its flag and is expected as null.
    /// </summary>
    private static Field Text(string key, int maxLength, string? value) =>
        new(key, value, bits => bits.Bool() ? bits.Text(maxLength) : null);

    /// <summary>A table reference: the entry's index among the table's entries.</summary>
    private static Field Reference(string key, int entries, int? index) =>
        new(key, index, bits => bits.Bool() ? bits.Int(0, entries - 1) : null);

    /// <summary>The clan's four texts by field, then the join type and the language.</summary>
    private static Field[] ClanFields(
        string? name,
        string? tag,
        string? description = null,
        string? icon = null,
        int joinType = 0,
        int language = 0
    ) =>
        [
            Text("fields.values.name", 16, name),
            Text("fields.values.tag", 3, tag),
            Text("fields.values.description", 150, description),
            Text("fields.values.icon", 255, icon),
            Reference("fields.join_type", 3, joinType),
            Reference("fields.language", 11, language),
        ];

    /// <summary>
    /// Sets the league after construction, as the row needs it in a single expression. A request
    /// left as constructed sends an absent reference, which the next row in the table checks.
    /// </summary>
    private static ClaimSeasonLeagueRewardRequest WithLeague(SeasonLeagueDescription league)
    {
        var request = new ClaimSeasonLeagueRewardRequest();
        request.SeasonLeague.Value = league;
        return request;
    }

    private static SpendLegendaryPointRequest WithReward(int index)
    {
        var request = new SpendLegendaryPointRequest();
        request.RewardIndex.Value = index;
        return request;
    }

    /// <summary>
    /// Read moves the shared reader past exactly this field, flag included. A delegate that takes
    /// too few or too many bits also spoils every field after it.
    /// </summary>
    private sealed record Field(string Key, object? Expected, Func<BitReader, object?> Read);

    /// <summary>
    /// WireName need not be unique, Role selects the connection, and Fields follow the order of the
    /// message's leaf keys.
    /// </summary>
    private sealed record Row(Message Message, string WireName, string Role, Field[] Fields);
}
