/*
 * Views for the clan's members: a row, a button for picking a successor, the tab that builds the
 * rows, and the roles window. The tab clones one of two row prefabs under context, fills the clone
 * from ClanMemberData and hands it back, leaving buttons and colours to the caller. Clear empties
 * context, so it comes before a rebuild, or old rows would stay beside the new. The roles window
 * stands apart and only sends a command to hide itself.
 */
namespace Components;

/// <summary>A member's row in the members tab.</summary>
public sealed class ClanMemberItemMonoComponent : Behaviour
{
    /// <summary>
    /// The constants below are values for StateGroup.State. They repeat between groups, so 0 means
    /// one thing for the rank's text and another for the row's colour.
    /// </summary>
    public const int DefaultColorState = 0;
    public const int SelectedBlueColorState = 1;
    public const int SelectedYellowColorState = 2;
    public const int DefaultGroupState = 0;
    public const int KickGroupState = 3;
    public const int SoldierRoleColorState = 0;
    public const int OfficerRoleColorState = 1;
    public const int SelfRoleColorState = 2;

    public required Label Nickname;
    public required Label Rank;
    public required Label Rating;
    public Button? KickButton;
    public Button? OptionsButton;
    public required SceneObject Online;
    public StateGroup? GroupState;
    public StateGroup? ColorState;
    public required StateGroup RankTextState;
    /// <summary>
    /// Set from User.PublicId when the row is made; it is what the row's actions send to name their
    /// target.
    /// </summary>
    public long UserID;
}

/// <summary>A member that the leader can pick as their successor.</summary>
public sealed class ClanMemberButtonMonoComponent : Behaviour
{
    public required Label Nickname;
    public required Label Rank;
    public required Label Rating;
    public required Button Button;
    public SceneObject? Online;
    public required StateGroup ColorState;
    public required StateGroup IsDoneState;
}

/// <summary>The members tab: the player's own row first, then the others.</summary>
public sealed class MyClanMembersTabMonoComponent : ClanPanelViewMonoComponent
{
    public required ClanActionButtonsMonoComponent ActionButtonsPrefab;
    public required Button membersPossibilitiesButton;
    public required ClanMemberItemMonoComponent clanMemberPrefab;
    public required ClanMemberItemMonoComponent playerPrefab;
    public required SceneObject context;

    public void MembersPossibilitiesAddListener(Action listener) => membersPossibilitiesButton.Clicked.Add(listener);

    /// <summary>
    /// Takes off the handler that was added, so pass the same method as to
    /// MembersPossibilitiesAddListener; a fresh lambda would not match.
    /// </summary>
    public void MembersPossibilitiesRemoveListener(Action listener) =>
        membersPossibilitiesButton.Clicked.Remove(listener);

    public void Clear() => context.DestroyChildren();

    public ClanMemberItemMonoComponent CreateSelfMemberItem(ClanMemberData member) => Create(playerPrefab, member);

    public ClanMemberItemMonoComponent CreateOtherMemberItem(ClanMemberData member) => Create(clanMemberPrefab, member);

    public static string LocalizeRank(ClanRankDescription? rank)
    {
        var terms = ClanLocalizations.Instance;
        var term =
            rank == ClanRankDescription.Leader ? terms.ClanRankLeader
            : rank == ClanRankDescription.Officer ? terms.ClanRankOfficer
            : rank == ClanRankDescription.Soldier ? terms.ClanRankSoldier
            : null;
        // The rank is already translated here, so the result is shown as plain text. A null rank
        // matches none of the three and gives "unknown".
        return term is null ? "unknown" : Localization.Translate(term);
    }

    private ClanMemberItemMonoComponent Create(ClanMemberItemMonoComponent template, ClanMemberData member)
    {
        var row = template.Instantiate(context);
        // The clone is switched on explicitly, so it shows even if the prefab is kept inactive.
        row.SceneObject.SetActive(true);
        row.Online.SetActive(member.Online);
        row.Nickname.Text = member.User.Name ?? "";
        row.Rank.Text = LocalizeRank(member.Rank);
        row.Rating.Text = $"{member.User.Rating}";
        row.UserID = member.User.PublicId;
        return row;
    }
}

/// <summary>The window that tells what each rank may do.</summary>
public sealed class ClanMemberRolesMonoComponent : Behaviour
{
    public required Button closeButton;
    public required Button okButton;

    protected override void OnEnable()
    {
        // Both buttons share one handler. OnDisable removes it from both, which keeps a view that
        // is shown repeatedly from sending the command several times per click.
        closeButton.Clicked.Add(Close);
        okButton.Clicked.Add(Close);
    }

    protected override void OnDisable()
    {
        closeButton.Clicked.Remove(Close);
        okButton.Clicked.Remove(Close);
    }

    private static void Close() =>
        ClientWorldManager.World.Command(new HideUICommand(UIIdentifierMap.ClanMemberRolesWindowUIIdentifier));
}
