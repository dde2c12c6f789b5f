using State = Systems.ChangeClanWindowStateCommand.ClanWindowState;

namespace Systems;

/// <summary>
/// Lists the invitations that clans have sent the player, soonest to expire first, each with a countdown and the ways
/// to answer. Invitations that expire or leave the player's data leave the panel too.
/// </summary>
public sealed class ClanInvitationWindowSystem
    : BaseSystem,
        IUpdatable,
        IUpdateWithInterval,
        IReactGlobalCommand<UserDataUpdatedCommand>,
        IClientSide
{
    [ThreadStatic]
    private static ClanActionButtonsMonoComponent? actionMenu;

    private InvitationClanPanelViewMonoComponent? invitationClanPanelView;
    private ConnectionsHolderComponent connectionsHolder = null!;
    private UserDataHolderComponent userDataHolder = null!;
    private PoolsHolderComponent? poolsHolderComponent;
    private readonly List<ClanInfoInvitationItemMonoComponent> clanInfoInvitationList = [];

    public long IntervalInMilliseconds => 1000;

    public override void InitSystem()
    {
        connectionsHolder = Owner.World.Connections;
        userDataHolder = Owner.World.GetSingleComponent<UserDataHolderComponent>();
        poolsHolderComponent = Owner.World.Pools;
        invitationClanPanelView = Owner.FindView<InvitationClanPanelViewMonoComponent>();
        if (invitationClanPanelView is not null)
            Load().Forget();
    }

    public void CommandGlobalReact(UserDataUpdatedCommand command) => Load().Forget();

    public void UpdateLocal()
    {
        for (var index = 0; index < clanInfoInvitationList.Count; )
        {
            var item = clanInfoInvitationList[index];
            if (item.TimeIsOver)
            {
                clanInfoInvitationList.RemoveAt(index);
                continue;
            }

            item.UpdateLeftSeconds();
            index++;
        }
    }

    /// <summary>
    /// Passes may overlap, each on its own snapshot: one that finds the clan given an item while it waited for its own
    /// gives that one back, so a clan keeps one item.
    /// </summary>
    private async Task Load()
    {
        if (invitationClanPanelView is not { } panel)
            return;

        var now = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        var invites = userDataHolder
            .UserData.ProgressionState.UserClan.Invites.Values.Where(invite => invite.ExpiredTs > now)
            .OrderBy(invite => invite.ExpiredTs)
            .ToList();
        foreach (var gone in panel.Invitations.Keys.Where(id => invites.All(each => each.ClanInfo.Id != id)).ToList())
            Remove(gone);

        foreach (var invite in invites)
        {
            var clanId = invite.ClanInfo.Id ?? "";
            if (panel.Invitations.ContainsKey(clanId))
                continue;

            var view = await poolsHolderComponent.GetViewFromPool(
                panel.InvitationPrefab,
                new InstantiationArgs(panel.Container)
            );
            if (view is null)
                return;
            // The screen may have closed while the item was on its way; an item hung under a panel that is gone would
            // never go back to its pool.
            if (!Owner.IsAlive() || panel.IsGone())
            {
                poolsHolderComponent.ReleaseView(view);
                return;
            }
            if (
                panel.Invitations.ContainsKey(clanId) || view.Get<ClanInfoInvitationItemMonoComponent>() is not { } item
            )
            {
                poolsHolderComponent.ReleaseView(view);
                continue;
            }

            clanInfoInvitationList.Add(item);
            panel.Invitations[clanId] = item;
            Fill(item, invite).Forget();
        }
    }

    private async Task Fill(ClanInfoInvitationItemMonoComponent item, UserClanRequestData invite)
    {
        var clan = new ClanInfoData();
        clan.Set(invite.ClanInfo);
        (item.ClanTag, item.ClanName, item.Rating, item.JoinType, item.MemberAmount) = (
            clan.Tag,
            clan.Name,
            clan.Rating,
            clan.JoinType,
            clan.MembersCount
        );
        var icon = await Assets.LoadOrDefault<Sprite>(clan.Icon ?? "");
        if (!Owner.IsAlive() || item.IsGone())
            return;

        item.Icon = icon;
        item.ExpiredTime = invite.ExpiredTs;
        item.AcceptButton.Clicked.Clear();
        item.RejectButton.Clicked.Clear();
        item.ActionsButton.Clicked.Clear();
        item.AcceptButton.Clicked.Add(() => Accept(clan).Forget());
        item.RejectButton.Clicked.Add(() => Reject(clan).Forget());
        item.ActionsButton.Clicked.Add(() => PopUp(item, clan));
        if (actionMenu is null || actionMenu.IsGone())
            actionMenu = ClanActionButtonsMonoComponent.CreateUnder(item.ActionButtonsPrefab, item.SceneObject);
    }

    private void PopUp(ClanInfoInvitationItemMonoComponent item, ClanInfoData clan)
    {
        if (actionMenu is null || actionMenu.IsGone())
            return;
        if (actionMenu.IsActive)
        {
            actionMenu.IsActive = false;
            return;
        }

        actionMenu.AddButton(
            ClanActionButtonItemMonoComponent.Usual,
            item.AcceptLocalize.Term,
            () => Accept(clan).Forget(),
            visible: true
        );
        actionMenu.AddButton(
            ClanActionButtonItemMonoComponent.Usual,
            item.RejectLocalize.Term,
            () => Reject(clan).Forget(),
            visible: true
        );
        actionMenu.AddButton(
            ClanActionButtonItemMonoComponent.Usual,
            ClanLocalizations.Instance.InfoClanButtonLocalize,
            () => Owner.World.ShowClanInfo(clan),
            visible: true
        );
        actionMenu.Show(item.ActionsButton.SceneObject.Position);
    }

    private async Task Accept(ClanInfoData clan)
    {
        var world = Owner.World;
        Owner.Command(new ChangeClanWindowStateCommand(State.Limb));
        var answer = await connectionsHolder.SendMessage(RoleNames.User, new AcceptClanInviteQdvRequest(clan.Id));
        // The screen may have been let go while the answer was on its way: its system holds no entity any more, so the
        // state and the click would reach no one, and reaching the world through it threw.
        if (!Owner.IsAlive())
            return;

        if (answer.IsLeft)
            Owner.Command(new ChangeClanWindowStateCommand(State.NoClan));
        else
            Remove(clan.Id ?? "");
        world.PlayClick(Owner);
    }

    private async Task Reject(ClanInfoData clan)
    {
        var answer = await connectionsHolder.SendMessage(RoleNames.User, new DeclineClanInviteQdvRequest(clan.Id));
        // The screen may have been let go while the answer was on its way: its system holds no entity any more, so the
        // state and the click would reach no one, and reaching the world through it threw.
        if (!Owner.IsAlive())
            return;

        if (answer.IsRight)
            Remove(clan.Id ?? "");
        Owner.World.PlayClick(Owner);
    }

    private void Remove(string clanId)
    {
        if (invitationClanPanelView is not { } panel || !panel.Invitations.Remove(clanId, out var item))
            return;

        clanInfoInvitationList.Remove(item);
        poolsHolderComponent.ReleaseView(item.SceneObject);
    }
}
