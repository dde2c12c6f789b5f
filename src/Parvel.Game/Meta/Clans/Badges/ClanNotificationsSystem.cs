/*
 * Fills the invitation and join request badges from the user and clan data, at the start and on
 * each update of either. Both updates go through Show, which writes the count and then shows or
 * hides the badge.
 */
using Kind = Components.ClanNotificationMonoComponent.NotificationType;

namespace Systems;

/// <summary>Counts the invitations of a player without a clan, and the join requests that a leader or officer may answer.</summary>
public sealed class ClanNotificationsSystem
    : BaseSystem,
        IReactGlobalCommand<ClanDataUpdatedCommand>,
        IReactGlobalCommand<UserDataUpdatedCommand>,
        IClientSide
{
    private ClanDataHolderComponent? clanDataHolder;
    private UserDataHolderComponent? userDataHolder;
    private ClanNotificationMonoComponent? view;

    public override void InitSystem()
    {
        clanDataHolder = Owner.World.GetSingleComponent<ClanDataHolderComponent>();
        userDataHolder = Owner.World.GetSingleComponent<UserDataHolderComponent>();
        view = Owner.FindView<ClanNotificationMonoComponent>();
        UpdateInvites();
        UpdateRequests();
    }

    public void CommandGlobalReact(UserDataUpdatedCommand command)
    {
        // User data decides both badges: it holds the invitations, and the current clan that
        // requests depend on.
        UpdateInvites();
        UpdateRequests();
    }

    public void CommandGlobalReact(ClanDataUpdatedCommand command) => UpdateRequests();

    private void UpdateInvites()
    {
        if (userDataHolder is null)
            return;

        var count = userDataHolder.UserData.ProgressionState.UserClan.Invites.Count;
        // With 2 invitations and no clan the badge shows 2; once in a clan the label still gets 2,
        // but the badge is hidden.
        Show(Kind.Invite, count, count > 0 && userDataHolder.CurrentClan().IsEmpty);
    }

    /// <summary>Hidden for those who may not answer requests, so that no count outlives a demotion or a departure.</summary>
    private void UpdateRequests()
    {
        if (clanDataHolder is null || userDataHolder is null)
            return;

        var clan = clanDataHolder.ClanData;
        // A missing member entry or rank counts as no right to answer. With 3 requests, such a
        // player gets a count of 0 and a hidden badge.
        var mayAnswer =
            !userDataHolder.CurrentClan().IsEmpty && clan.OwnMember(userDataHolder)?.Rank?.ManageMembers == true;
        var count = mayAnswer ? clan.Requests.Count : 0;
        Show(Kind.Request, count, count > 0);
    }

    private void Show(Kind kind, int count, bool isShown)
    {
        // A screen may lack the view or either badge; the count is then dropped.
        if (view is null || !view.NotificationsMap.TryGetValue(kind, out var badge))
            return;

        badge.Count?.Text = $"{count}";
        badge.View.SetActive(isShown);
    }
}
