/*
 * Fills the members tab and turns clicks on its rows into clan requests. Entering the InClan
 * state, or a data update while in it, rebuilds the whole list. A row's options button opens one
 * shared action menu, whose entries depend on both ranks; each entry sends a request, some only
 * after a confirm dialog. The answers only raise a notice or an alarm: the rows change when
 * ClanDataUpdatedCommand arrives.
 */
using State = Systems.ChangeClanWindowStateCommand.ClanWindowState;

namespace Systems;

/// <summary>Lists the clan's members, and lets higher ranks promote, demote, hand over to and kick lower ones.</summary>
public sealed class MyClanMembersTabSystem
    : BaseSystem,
        IReactCommand<ChangeClanWindowStateCommand>,
        IReactGlobalCommand<ClanDataUpdatedCommand>,
        IClientSide
{
    private UserDataHolderComponent userDataHolder = null!;
    private ClanDataHolderComponent clanDataHolder = null!;
    private ConnectionsHolderComponent connectionsHolder = null!;
    private ClanLocalizations localization = null!;
    private ClanActionButtonsMonoComponent? actionMenu;
    private MyClanMembersTabMonoComponent myClanMembersTabMono = null!;
    /// <summary>
    /// True only in the InClan state. Data updates outside it are ignored, and the next entry
    /// rebuilds the list anyway.
    /// </summary>
    private bool isActive;

    /// <summary>
    /// Read through the holder at each use, so a click sees the data held at that moment, not that
    /// of the last rebuild.
    /// </summary>
    private ClanData Clan => clanDataHolder.ClanData;

    public override void InitSystem()
    {
        localization = ClanLocalizations.Instance;
        userDataHolder = Owner.World.GetSingleComponent<UserDataHolderComponent>();
        clanDataHolder = Owner.World.GetSingleComponent<ClanDataHolderComponent>();
        connectionsHolder = Owner.World.Connections;
        myClanMembersTabMono = Owner.RequireView<MyClanMembersTabMonoComponent>();
        // Created once and kept if InitSystem runs again. It is parented to the tab rather than to
        // context, whose children are destroyed at each rebuild.
        actionMenu ??= ClanActionButtonsMonoComponent.CreateUnder(
            myClanMembersTabMono.ActionButtonsPrefab,
            myClanMembersTabMono.SceneObject
        );
    }

    public void CommandReact(ChangeClanWindowStateCommand command)
    {
        isActive = command.State == State.InClan;
        // Removed before the state is checked: leaving the clan state drops the handler, and a
        // second InClan command in a row does not add it twice.
        myClanMembersTabMono.MembersPossibilitiesRemoveListener(MembersPossibilitiesListener);
        if (!isActive)
            return;

        myClanMembersTabMono.MembersPossibilitiesAddListener(MembersPossibilitiesListener);
        UpdateTabMembers();
    }

    public void CommandGlobalReact(ClanDataUpdatedCommand command)
    {
        if (isActive)
            UpdateTabMembers();
    }

    /// <summary>The actions that one rank has over another, in the menu's order.</summary>
    public static IReadOnlyList<string> ActionsOver(
        ClanRankDescription? own,
        ClanRankDescription? theirs,
        ClanLocalizations terms
    )
    {
        // Only a strictly lower rank can be acted on: a leader over an officer gets three actions,
        // an officer over a soldier just the kick, and equal or null ranks fall through to the
        // empty list.
        if (own == ClanRankDescription.Leader && theirs == ClanRankDescription.Officer)
            return [terms.MakeLeaderButton, terms.MakeSoldierButton, terms.KickButton];
        if (own == ClanRankDescription.Leader && theirs == ClanRankDescription.Soldier)
            return [terms.MakeLeaderButton, terms.MakeOfficerButton, terms.KickButton];
        if (own == ClanRankDescription.Officer && theirs == ClanRankDescription.Soldier)
            return [terms.KickButton];
        return [];
    }

    private void UpdateTabMembers()
    {
        myClanMembersTabMono.Clear();
        // Without a member of their own the player sees an empty tab, since the old rows are
        // already gone.
        if (Clan.OwnMember(userDataHolder) is not { } own)
            return;

        var self = myClanMembersTabMono.CreateSelfMemberItem(own);
        self.KickButton?.Clicked.Add(Leave);
        // The player is left out here because their own row was made just above.
        foreach (var member in Clan.Members.Values.Where(member => member != own))
        {
            var row = myClanMembersTabMono.CreateOtherMemberItem(member);
            row.RankTextState.State =
                member.Rank == ClanRankDescription.Soldier
                    ? ClanMemberItemMonoComponent.SoldierRoleColorState
                    : ClanMemberItemMonoComponent.OfficerRoleColorState;
            if (row.OptionsButton is not { } options)
                continue;

            // A smaller OrderId is the higher rank: 1 over 2 shows the button, 2 over 2 hides it.
            // If either rank is null the comparison is false, and the button is hidden too.
            options.SceneObject.SetActive(own.Rank?.OrderId < member.Rank?.OrderId);
            options.Clicked.Add(() => ActionsButtonClickHandler(row, member));
        }
    }

    private void ActionsButtonClickHandler(ClanMemberItemMonoComponent row, ClanMemberData member)
    {
        // The menu is shared by the rows, so the entries of the last member go first; otherwise
        // they would pile up and still act on that member.
        actionMenu!.Clear();
        var own = Clan.OwnMember(userDataHolder)?.Rank;
        // A click while the menu is open only closes it, whichever row it came from; the next
        // click opens it.
        if (actionMenu.IsActive)
        {
            actionMenu.IsActive = false;
            return;
        }

        // Copied out as a number, so the entries do not depend on the row, which a rebuild may
        // destroy while the menu is open.
        var userId = row.UserID;
        foreach (var term in ActionsOver(own, member.Rank, localization))
            actionMenu.AddButton(ClanActionButtonItemMonoComponent.Usual, term, ActionOf(term, userId), visible: true);

        // OptionsButton cannot be null here: this handler is attached only to rows that have one.
        if (own == ClanRankDescription.Leader || own == ClanRankDescription.Officer)
            actionMenu.Show(row.OptionsButton!.SceneObject.Position);
    }

    /// <summary>
    /// Matches on the same terms that ActionsOver returns. Kick is the fallback, so a new action
    /// added there needs its own branch here, or its button would kick the member.
    /// </summary>
    private Action ActionOf(string term, long userId) =>
        term == localization.MakeLeaderButton ? () => OnMakeLeaderClicked(userId)
        : term == localization.MakeOfficerButton ? () => OnMakeOfficerClicked(userId)
        : term == localization.MakeSoldierButton ? () => OnMakePrivateClicked(userId)
        : () => OnKickClicked(userId);

    // Promotion and demotion go at once; only a new leader is asked for.
    private void OnMakeOfficerClicked(long userId) =>
        ChangeRank(userId, ClanRankDescription.Officer, localization.UserBecomesOfficer).Forget();

    private void OnMakePrivateClicked(long userId) =>
        ChangeRank(userId, ClanRankDescription.Soldier, localization.UserBecomesSoldier).Forget();

    /// <summary>
    /// Nothing is sent from here; the request goes out only from the dialog's accept callback.
    /// </summary>
    private void OnMakeLeaderClicked(long userId) =>
        Owner.World.ShowDialog(
            InitConfirmWindowCommand.BuildConfirmWindow(
                localization.VerifyChangeLeader,
                () => MakeLeader(userId).Forget(),
                acceptButtonText: localization.OKButton,
                rejectButtonText: localization.DeclineButton
            )
        );

    private async Task MakeLeader(long userId) =>
        await connectionsHolder.SendMessage(
            RoleNames.Clan,
            new SetClanRankQdvRequest(userId, ClanRankDescription.Leader)
        );

    private async Task ChangeRank(long userId, ClanRankDescription rank, string? notice)
    {
        var answer = await connectionsHolder.SendMessage(RoleNames.Clan, new SetClanRankQdvRequest(userId, rank));
        // The screen may have been let go while the answer was on its way: reaching its world through it then threw.
        if (!Owner.IsAlive())
            return;

        // Left carries the error, shown as its own text; otherwise the caller's notice is shown.
        if (answer.IsLeft)
            Owner.World.ShowAlarm(answer.AsLeft.AsString(""));
        else
            Owner.World.ShowNotice(notice);
    }

    private void OnKickClicked(long userId)
    {
        // Checked again at the click, because the player's rank may have changed since the menu
        // was filled. Their own id is refused as well, as leaving goes through Leave.
        var own = Clan.OwnMember(userDataHolder);
        if (own is null || userId == userDataHolder.PublicId())
            return;
        if (own.Rank != ClanRankDescription.Leader && own.Rank != ClanRankDescription.Officer)
            return;

        Owner.World.ShowDialog(
            InitConfirmWindowCommand.BuildConfirmWindow(
                localization.VerifyKick,
                () => KickMember(userId).Forget(),
                acceptButtonText: localization.KickButton,
                rejectButtonText: localization.DeclineButton
            )
        );
    }

    private async Task KickMember(long userId)
    {
        var answer = await connectionsHolder.SendMessage(RoleNames.Clan, new KickUserFromClanQdvRequest(userId));
        // As after a change of rank: the screen may be gone by the answer.
        if (!Owner.IsAlive())
            return;

        if (answer.IsLeft)
            Owner.World.ShowAlarm(localization.CantKickMember);
        else
            Owner.World.ShowNotice(localization.MemberWasKicked);
    }

    private void MembersPossibilitiesListener() => Owner.World.Show(UIIdentifierMap.ClanMemberRolesWindowUIIdentifier);

    private void Leave()
    {
        var own = Clan.OwnMember(userDataHolder);
        // A leader of three members gets the leader's window; a leader who is alone (count 1), any
        // other rank, or a player without a member entry gets the ordinary one.
        Owner.World.Show(
            own?.Rank == ClanRankDescription.Leader && Clan.Members.Count > 1
                ? UIIdentifierMap.ClanLeaderLeaveWindowUIIdentifier
                : UIIdentifierMap.ClanMemberLeaveWindowUIIdentifier
        );
    }
}
