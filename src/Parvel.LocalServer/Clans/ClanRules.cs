namespace Parvel.LocalServer;

/// <summary>What a member may do to the clan and to other members. Each check gives the reason of a refusal, or null.</summary>
public static class ClanRules
{
    public const string NotMember = "not_member";
    public const string NoRights = "no_rights";
    public const string Full = "full";

    public static bool IsFull(int membersCount) => membersCount >= ClanDescription.MaxMembersCount;

    /// <summary>Only the leader gives ranks, and only to those below them; handing over the leadership is one of them.</summary>
    public static string? RefuseRank(ClanMemberData actor, ClanMemberData? target, ClanRankDescription? rank) =>
        Refuse(actor, target, actor.Rank?.ChangeRank == true) ?? (rank is null ? NoRights : null);

    /// <summary>The leader and officers remove those of a lower rank.</summary>
    public static string? RefuseKick(ClanMemberData actor, ClanMemberData? target) =>
        Refuse(actor, target, actor.Rank?.KickMembers == true);

    /// <summary>Invitations and join requests are for the leader and officers.</summary>
    public static string? RefuseManage(ClanMemberData actor) => actor.Rank?.ManageMembers == true ? null : NoRights;

    /// <summary>The clan's texts, icon, join type, language and announcement are the leader's.</summary>
    public static string? RefuseEdit(ClanMemberData actor) => actor.Rank?.ChangeFields == true ? null : NoRights;

    /// <summary>
    /// Whether every text of the clan passes the fields' own check and holds nothing that reorders or hides the text
    /// around it. The fields' check takes such characters, and taken they would turn round or break the clan's line in
    /// every list and chat that shows it, so the server refuses them as well.
    /// </summary>
    public static bool IsAcceptable(ClanFieldsData fields) =>
        fields.Check() && !fields.Values.Values.Any(value => ShownText.HasHidden(value.Value));

    /// <summary>Gold that an edit costs: a priced field costs once its free changes are used up.</summary>
    public static int PriceOf(ClanData clan, ClanFieldsData edit) =>
        ClanFieldDescription
            .Enum.Where(field => field.ChangePrice > 0)
            .Where(field => edit.Values[field].Value != clan.Fields[field].Value)
            .Where(field => clan.Fields[field].FreeChangingCount >= field.FreeChangingCount)
            .Sum(field => field.ChangePrice);

    private static string? Refuse(ClanMemberData actor, ClanMemberData? target, bool hasRight)
    {
        if (target is null)
            return NotMember;
        if (!hasRight || target == actor)
            return NoRights;

        return target.Rank is { } theirs && actor.Rank is { } mine && theirs.OrderId > mine.OrderId ? null : NoRights;
    }
}
