/*
 * Lists the clan's other members as rows, lets the leader pick one, and on confirmation sends two
 * requests in order: one makes the chosen member leader, the next leaves the clan. Confirm stays
 * disabled until Choose has stored a target, so Leave always has an id to send. FillMembers runs
 * on its own after InitSystem, so rows appear one by one and can be chosen before the list is
 * complete.
 */
using State = Systems.ChangeClanWindowStateCommand.ClanWindowState;

namespace Systems;

/// <summary>A leader leaves only after naming a successor, who is made leader first.</summary>
public sealed class LeaderLeaveWindowSystem : BaseSystem, IClientSide
{
    private ConnectionsHolderComponent connectionsHolder = null!;
    private UserDataHolderComponent userDataHolder = null!;
    private ClanDataHolderComponent clanDataHolder = null!;
    private PoolsHolderComponent? poolsHolder;
    private LeaderLeaveWindowMonoComponent leaveWindow = null!;
    /// <summary>
    /// Public id of the chosen member; it means nothing until Choose has run.
    /// </summary>
    private long targetUserId;
    /// <summary>
    /// Rows by the member's public id; a member enters only once the row is filled in.
    /// </summary>
    private readonly Dictionary<long, ClanMemberButtonMonoComponent> memberViews = [];

    public override void InitSystem()
    {
        connectionsHolder = Owner.World.Connections;
        userDataHolder = Owner.World.GetSingleComponent<UserDataHolderComponent>();
        clanDataHolder = Owner.World.GetSingleComponent<ClanDataHolderComponent>();
        poolsHolder = Owner.World.Pools;
        leaveWindow = Owner.RequireView<LeaderLeaveWindowMonoComponent>();
        leaveWindow.Confirm.Interactable = false;
        leaveWindow.Confirm.Clicked.Clear();
        leaveWindow.Confirm.Clicked.Add(() => Leave().Forget());
        FillMembers().Forget();
    }

    /// <summary>One member after another, each item taken from its pool.</summary>
    private async Task FillMembers()
    {
        foreach (var member in clanDataHolder.ClanData.Members.Values)
        {
            var id = member.User.PublicId;
            // Leaders cannot succeed themselves, so their own row is left out.
            if (id == userDataHolder.PublicId())
                continue;

            var view = await poolsHolder.GetViewFromPool(
                leaveWindow.UserViewPrefab,
                new InstantiationArgs(leaveWindow.Container)
            );
            // A missing view ends the whole filling, not just this member's turn; rows already
            // made stay usable.
            if (view is null)
                return;
            // The screen may have gone during the wait; the row goes back to its pool instead of
            // being filled for nobody.
            if (!Owner.IsAlive())
            {
                poolsHolder.ReleaseView(view);
                return;
            }

            var item = view.Require<ClanMemberButtonMonoComponent>();
            item.Nickname.Text = member.User.Name ?? "";
            item.Rank.Text = member.Rank?.Id ?? "";
            item.Rating.Text = $"{member.User.Rating}";
            memberViews[id] = item;
            item.Button.Clicked.Add(() => Choose(id));
        }
    }

    private void Choose(long id)
    {
        if (!memberViews.TryGetValue(id, out var chosen))
            return;

        // Every row is reset before the chosen one is marked, so one row at most shows as picked:
        // choosing A and then B leaves A at 0 and B at 1.
        foreach (var item in memberViews.Values)
            item.ColorState.State = item.IsDoneState.State = 0;
        chosen.ColorState.State = chosen.IsDoneState.State = 1;
        leaveWindow.Confirm.Interactable = true;
        targetUserId = id;
    }

    /// <summary>The leadership is handed over first; the leave request's answer is not looked at.</summary>
    private async Task Leave()
    {
        var world = Owner.World;
        leaveWindow.SetInteractableButtons(false);
        var handed = await connectionsHolder.SendMessage(
            RoleNames.Clan,
            new SetClanRankQdvRequest(targetUserId, ClanRankDescription.Leader)
        );
        // Unlocked before the answer is examined, so after a refused handover the leader can
        // retry, pick someone else or cancel.
        leaveWindow.SetInteractableButtons(true);
        // Without a successor in place the leave request must not go out; the window stays open
        // and the player stays in the clan.
        if (handed.IsLeft)
            return;

        leaveWindow.SetInteractableButtons(false);
        await connectionsHolder.SendMessage(RoleNames.Clan, new LeaveClanQdvRequest());
        leaveWindow.SetInteractableButtons(true);
        world.Hide(UIIdentifierMap.ClanLeaderLeaveWindowUIIdentifier);
        Owner.Command(new ChangeClanWindowStateCommand(State.NoClan));
        world.PlayClick(Owner);
    }
}
