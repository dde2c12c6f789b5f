/*
 * Lists the player's clan mates as rows made from a prototype, each with a name, rating, status
 * and invite button. OnEnable fetches the shared clan and user data and fills the list; after
 * that, InvitationClanUISystem calls UpdateElements on data changes, and rows are reused by
 * position. OnDisable destroys the rows, so the next opening starts with none. A click on a row
 * sends the invitation to the server, and the answer decides which notification the row shows.
 */
using System.Globalization;

namespace Components;

/// <summary>Whether a clan member can be reached.</summary>
public enum InvitationElementLiveState
{
    Online = 0,
    Offline = 1,
    InBattle = 2,
}

/// <summary>How a clan member's invite button looks.</summary>
public enum InvitationElementButtonStatus
{
    Available = 0,
    Unavailable = 1,
    InTeam = 2,
}

/// <summary>Marks the clan page of the party's invitation window.</summary>
public sealed class InvitationClanUICompoent : BaseComponent, IClientSide;

/// <summary>The player's clan mates in the invitation window, those online first, each with a button that invites them.</summary>
public sealed class InvitationClanPanel : Behaviour
{
    private const int ReservedElements = 64;

    public required SceneObject prototype;
    public required SceneObject content;

    private readonly List<InvitationClanPanelElement> clanPanelElements = new(ReservedElements);
    private ClanData? clanData;
    private UserData? userData;

    public IReadOnlyList<InvitationClanPanelElement> Elements => clanPanelElements;

    protected override void OnEnable()
    {
        var world = ClientWorldManager.World;
        clanData = world.GetSingleComponent<ClanDataHolderComponent>()?.ClanData;
        userData = world.GetSingleComponent<UserDataHolderComponent>()?.UserData;
        UpdateElements();
    }

    protected override void OnDisable()
    {
        foreach (var element in clanPanelElements)
            element.SceneObject.Destroy();
        clanPanelElements.Clear();
    }

    public void UpdateElements()
    {
        // The clan data is null before the panel is first enabled, or when the world has none, and
        // a refresh then leaves the rows alone.
        if (clanData is null)
            return;

        // OnEnable fetches both together, and the user data is taken to be there whenever the clan
        // data is.
        var ownId = userData!.ProgressionState.PublicId;
        var party = userData.PartyState.PartyInfoData.PartyPlayers;
        var shown = 0;
        // False sorts before true, so negating Online puts online members first. The sort is
        // stable: within each group, members keep the order they have in Members.
        foreach (var member in clanData.Members.Values.OrderBy(member => !member.Online))
        {
            if (member.User.PublicId == ownId)
                continue;

            // The counter moves only for members who get a row. With A, the player and B in the
            // clan, A takes row 0 and B row 1, with no gap.
            var element = ElementAt(shown++);
            var inParty = party.Any(seat => seat.UserInfoData.PublicId == member.User.PublicId);
            element.SetName(member.User.Name);
            element.SetRatingPoints(member.User.Rating);
            element.SetStatusMember(
                member.Online ? InvitationElementLiveState.Online : InvitationElementLiveState.Offline
            );
            // Being offline outranks being in the party: an offline party member shows
            // Unavailable, not InTeam.
            element.SetStatusButton(
                member.Online
                    ? inParty
                        ? InvitationElementButtonStatus.InTeam
                        : InvitationElementButtonStatus.Available
                    : InvitationElementButtonStatus.Unavailable
            );
            element.SetInviteAction(member.User.PublicId);
            // A reused row may have been hidden by an earlier, shorter list.
            element.SceneObject.SetActive(true);
        }

        // Members who have left the clan must not stay behind with their old invite button.
        for (var surplus = shown; surplus < clanPanelElements.Count; surplus++)
            clanPanelElements[surplus].SceneObject.SetActive(false);
    }

    /// <summary>
    /// Expects a position no greater than the number of rows, which holds because UpdateElements
    /// counts up from 0. A new row is therefore appended at exactly the position asked for.
    /// </summary>
    private InvitationClanPanelElement ElementAt(int position)
    {
        if (position < clanPanelElements.Count)
            return clanPanelElements[position];

        var element = prototype.Instantiate(content).Require<InvitationClanPanelElement>();
        clanPanelElements.Add(element);
        return element;
    }
}

/// <summary>One clan mate in the invitation window.</summary>
public sealed class InvitationClanPanelElement : Behaviour
{
    public required Label _name;
    public required Label retingPoints;
    public required StateGroup liveState;
    public required StateGroup availableState;
    public required Button inviteButton;
    public required NotificationPanel notificationPanel;

    // A clan mate's name is shown as written: read as markup, it could restyle or hide the row's text.
    public void SetName(string? text) => _name.Text = Markup.Escape(text ?? "");

    public void SetRatingPoints(int points) =>
        retingPoints.Text = string.Format(CultureInfo.InvariantCulture, "{0}", points);

    public void SetStatusMember(InvitationElementLiveState state) => liveState.State = (int)state;

    public void SetStatusButton(InvitationElementButtonStatus state) => availableState.State = (int)state;

    public void SetInviteAction(long publicId)
    {
        // Rows pass from one member to another between refreshes. Without clearing, one click
        // would also invite everyone the row stood for before.
        inviteButton.Clicked.Clear();
        inviteButton.Clicked.Add(() => Invite(publicId).Forget());
    }

    private async Task Invite(long publicId)
    {
        var answer = await ClientWorldManager.World.Connections.SendMessage(
            RoleNames.User,
            new PartyInviteMessage(publicId)
        );
        // The panel may have closed and destroyed this row while the answer was on its way.
        if (!this.IsGone())
            notificationPanel.SetState(answer.IsLeft ? NotificationState.Wrong : NotificationState.Success);
    }
}
