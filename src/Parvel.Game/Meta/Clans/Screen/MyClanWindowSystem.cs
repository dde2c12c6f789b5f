/*
 * Keeps the own clan's card in step with the clan's data while the screen shows the InClan face.
 * The state command turns the system on or off and wires the card's three buttons;
 * ClanDataUpdatedCommand refills the card only while it is on. The button handlers read the clan
 * and the player's membership again at the click, so they act on the data of that moment and not
 * on what the card was last filled with.
 */
using State = Systems.ChangeClanWindowStateCommand.ClanWindowState;

namespace Systems;

/// <summary>Fills the card of the player's own clan and offers its buttons by the player's rank.</summary>
public sealed class MyClanWindowSystem
    : BaseSystem,
        IReactCommand<ChangeClanWindowStateCommand>,
        IReactGlobalCommand<ClanDataUpdatedCommand>,
        IClientSide
{
    /// <summary>
    /// Set only by the state command; it keeps global clan updates from filling a card that is not
    /// on show.
    /// </summary>
    private bool isActive;
    private ClanMainWindowMonoComponent clanMainWindow = null!;
    private UserDataHolderComponent userDataHolder = null!;
    private ClanDataHolderComponent clanDataHolder = null!;
    private ClanWindowComponent? clanWindowComponent;

    private ClanInfoMonoComponent ClanInfoMono => clanMainWindow.UserClanInfoMonoComponent;
    private ClanData Clan => clanDataHolder.ClanData;

    public override void InitSystem()
    {
        clanMainWindow = Owner.RequireView<ClanMainWindowMonoComponent>();
        userDataHolder = Owner.World.GetSingleComponent<UserDataHolderComponent>();
        clanDataHolder = Owner.World.GetSingleComponent<ClanDataHolderComponent>();
        Owner.TryGetQovaComponent(out clanWindowComponent);
    }

    public void CommandReact(ChangeClanWindowStateCommand command)
    {
        isActive = command.State == State.InClan;
        // Listeners come off before anything else, because InClan is published repeatedly and
        // would otherwise add them again; for the other states this removal is all that happens.
        ClanInfoMono.SettingsRemoveListener(SettingsClanClickListener);
        ClanInfoMono.LeaveRemoveListener(LeaveClanClickListener);
        ClanInfoMono.InvitionRemoveListener(InvitionMemberClickListener);
        if (!isActive)
            return;

        ClanInfoMono.SettingsAddListener(SettingsClanClickListener);
        ClanInfoMono.LeaveAddListener(LeaveClanClickListener);
        ClanInfoMono.InvitionAddListener(InvitionMemberClickListener);
        UpdateClanInfo().Forget();
    }

    public void CommandGlobalReact(ClanDataUpdatedCommand command)
    {
        if (isActive)
            UpdateClanInfo().Forget();
    }

    private async Task UpdateClanInfo()
    {
        var card = ClanInfoMono;
        // When the player is not among the members, both buttons keep the visibility they had.
        if (Clan.OwnMember(userDataHolder)?.Rank is { } rank)
        {
            card.ShowSettingsButton = rank.ChangeFields;
            card.ShowInvitionButton = rank.ManageMembers;
        }

        card.BlockInvitationButton = ClanPlayer.IsFull(Clan.Members.Count);
        card.ClanTag = Clan.Field(ClanFieldDescription.Tag);
        card.ClanName = Clan.Field(ClanFieldDescription.Name);
        card.MemberAmount = Clan.Members.Count;
        card.Rating = Clan.CalculateRating();
        // A missing language and an empty key both end up as "error".
        card.LanguageLocalizeKey = Clan.Language?.LocalizationKey is { Length: > 0 } key ? key : "error";
        card.JoinType = Clan.JoinType;
        card.Description = Clan.Field(ClanFieldDescription.Description);
        // The icon comes last because it is awaited: the texts and numbers above are already on
        // the card while it loads.
        card.Icon = await Assets.LoadOrDefault<Sprite>(Clan.Field(ClanFieldDescription.Icon) ?? "");
    }

    private void SettingsClanClickListener() => Owner.World.Show(UIIdentifierMap.ClanCreateOrUpdateWindowUIIdentifier);

    private void LeaveClanClickListener()
    {
        if (Clan.OwnMember(userDataHolder) is not { } own)
        {
            Owner.World.Debug.LogError(
                $"Not found current member ID={userDataHolder.PublicId()} in clan {userDataHolder.CurrentClan().Id}"
            );
            return;
        }

        // Only a leader with others left in the clan gets the leader's window. A leader who is the
        // sole member leaves through the member's window, as does any other rank.
        Owner.World.Show(
            own.Rank == ClanRankDescription.Leader && Clan.Members.Count > 1
                ? UIIdentifierMap.ClanLeaderLeaveWindowUIIdentifier
                : UIIdentifierMap.ClanMemberLeaveWindowUIIdentifier
        );
    }

    private void InvitionMemberClickListener()
    {
        // The limit is tested again at the click, apart from BlockInvitationButton, which reflects
        // the count when the card was last filled.
        if (ClanPlayer.IsFull(Clan.Members.Count))
            Owner.World.ShowDialog(
                new InitSorryErrorWindowCommand(null, ClanLocalizations.Instance.ReachedMaxMembersAmount)
            );
        else
            Owner.World.Show(UIIdentifierMap.ClanInviteWindowUIIdentifier);
    }
}
