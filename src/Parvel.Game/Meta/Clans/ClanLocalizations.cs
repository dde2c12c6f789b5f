/*
 * Gathers the localisation keys and text formats of the clan screens in one object, reached
 * through the static Instance. Screens read it when they need a text, as the announcement window
 * does for its expletives error, so it must have woken before them.
 */
namespace Components;

/// <summary>The terms that the clan screens share. One stands in the menu's scene.</summary>
public sealed class ClanLocalizations : Behaviour
{
    public string JoinClanButtonLocalize = "ui_button_join";
    public string InfoClanButtonLocalize = "ui_clanwindow_clanInfo_header";
    public string JoinRequestClanButtonLocalize = "ui_clanwindow_invitation_panel_accept_btn";
    public string RefuseRequestClanButtonLocalize = "ui_clanwindow_invitation_panel_reject_btn";
    public string OKButton = "ui_button_ok";
    public string DeclineButton = "ui_button_reject";
    public string MakeLeaderButton = "ui_clan_action_make_leader";
    /// <summary>
    /// The keys say pte where the fields say Soldier, here and below; the key strings must stay as
    /// they are to be found.
    /// </summary>
    public string MakeSoldierButton = "ui_clan_action_make_pte";
    public string MakeOfficerButton = "ui_clan_action_make_officer";
    public string KickButton = "ui_clan_action_kick";
    /// <summary>
    /// The nullable fields have no default and stay null unless a value is set on the object.
    /// </summary>
    public string? MemberWasKicked;
    public string? CantKickMember;
    public string? VerifyKick;
    public string? VerifyChangeLeader;
    public string? UserBecomesOfficer;
    public string UserBecomesSoldier = "ui_clan_make_pte";
    public string? FailedAcceptRequest;
    public string CantCreateClan = "ui_clan_create_name_taken";
    public string ClanDailyMessageUpdated = "ui_clan_news_daily_message_updated";
    public string ClanRequestIsSent = "ui_clan_confirm_request";
    public string ClanInfoUpdated = "ui_clan_confirm_settings_description";
    public string? ReachedMaxMembersAmount;
    public string? AlreadyInClanError;
    public string? AlreadySentInviteError;
    public string? WrongIDMessage;
    public string? SuccessMessage;
    public string NewsTimerNowLocalize = "ui_clanwindow_now";
    public string NewsTimerDayLocalize = "ui_clanwindow_now_day";
    public string NewsTimerHourLocalize = "ui_clanwindow_now_hour";
    public string NewsTimerMinuteLocalize = "ui_clanwindow_now_minute";
    public string ClanRankLeader = "ui_clan_member_leader";
    public string ClanRankOfficer = "ui_clan_member_officer";
    public string ClanRankSoldier = "ui_clan_member_pte";
    public string HasExpletivesError = "ui_text_filter_note";
    /// <summary>
    /// This and the next default are plain English text, not keys like the others.
    /// </summary>
    public string UnknownError = "Unknown error on the server";
    public string SendingJoinToClanError = "Error sending join to clan: {0}";
    /// <summary>
    /// A composite format: the tag ABC becomes [ABC].
    /// </summary>
    public string ClanTagFormat = "[{0}]";

    /// <summary>The one that woke last on this thread. The menu's scene wakes before any screen that reads it.</summary>
#nullable disable annotations
    [field: ThreadStatic]
    public static ClanLocalizations Instance { get; private set; }

#nullable restore annotations

    /// <summary>
    /// Instance is kept per thread, so code on another thread finds null there, and the disabled
    /// annotations mean the compiler gives no warning of it.
    /// </summary>
    protected override void OnWake() => Instance = this;
}
