/*
 * Builds the rows of the members tab from two prefabs, one for the player and one for the others,
 * under the shared context object. Both creators go through Create, which clones, switches on and
 * fills the row, then returns it for the caller to wire. Rows appear in the order they are
 * created, and Clear has to run before a rebuild, since nothing here removes single rows.
 */
namespace Components;

/// <summary>The members tab: the player's own row first, then the others.</summary>
public sealed class MyClanMembersTabMonoComponent : ClanPanelViewMonoComponent
{
    public required ClanActionButtonsMonoComponent ActionButtonsPrefab;
    public required Button membersPossibilitiesButton;
    public required ClanMemberItemMonoComponent clanMemberPrefab;
    public required ClanMemberItemMonoComponent playerPrefab;
    public required SceneObject context;

    public void MembersPossibilitiesAddListener(Action listener) => membersPossibilitiesButton.Clicked.Add(listener);

    public void MembersPossibilitiesRemoveListener(Action listener) =>
        membersPossibilitiesButton.Clicked.Remove(listener);

    public void Clear() => context.DestroyChildren();

    public ClanMemberItemMonoComponent CreateSelfMemberItem(ClanMemberData member) => Create(playerPrefab, member);

    public ClanMemberItemMonoComponent CreateOtherMemberItem(ClanMemberData member) => Create(clanMemberPrefab, member);

    /// <summary>The term of the rank's name, which the row's label shows in the language spoken; "unknown" for another rank.</summary>
    public static string LocalizeRank(ClanRankDescription? rank)
    {
        var terms = ClanLocalizations.Instance;
        return rank == ClanRankDescription.Leader ? terms.ClanRankLeader
            : rank == ClanRankDescription.Officer ? terms.ClanRankOfficer
            : rank == ClanRankDescription.Soldier ? terms.ClanRankSoldier
            : "unknown";
    }

    private ClanMemberItemMonoComponent Create(ClanMemberItemMonoComponent template, ClanMemberData member)
    {
        var row = template.Instantiate(context);
        row.SceneObject.SetActive(true);
        row.Online.SetActive(member.Online);
        row.Nickname.Text = member.User.Name ?? "";
        // Goes to Term rather than Text because LocalizeRank returns an untranslated term; writing
        // it to Text would show the raw key.
        row.Rank.Term = LocalizeRank(member.Rank);
        row.Rating.Text = $"{member.User.Rating}";
        // Kept on the row so that a later click can tell which member it concerns.
        row.UserID = member.User.PublicId;
        return row;
    }
}
