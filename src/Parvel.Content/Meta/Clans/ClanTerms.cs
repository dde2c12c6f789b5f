/*
 * Builds a new ClanLocalizations on each call and pairs its messages, from a kick to a sent
 * invitation, with localisation keys; the values are keys to look up, so a misspelt one compiles
 * and shows itself at run time.
 */
namespace Parvel.Content;

/// <summary>The clan screens' shared terms, as the menu's scene holds them.</summary>
public static class ClanTerms
{
    public static ClanLocalizations Localizations() =>
        new()
        {
            MemberWasKicked = "clan_member_kicked",
            CantKickMember = "clan_cant_kick",
            VerifyKick = "clan_verify_kick",
            VerifyChangeLeader = "clan_verify_leader",
            UserBecomesOfficer = "clan_became_officer",
            FailedAcceptRequest = "clan_request_failed",
            ReachedMaxMembersAmount = "clan_full",
            AlreadyInClanError = "clan_already_member",
            AlreadySentInviteError = "clan_already_invited",
            WrongIDMessage = "clan_wrong_id",
            SuccessMessage = "clan_invite_sent",
        };
}
