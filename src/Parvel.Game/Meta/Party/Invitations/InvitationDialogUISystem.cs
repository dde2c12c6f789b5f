/*
 * Reads the invitation once, in InitSystem, and keeps only its leader's public id, which both
 * answers and the later check for a withdrawn invitation rely on. Each late update lowers the
 * countdown and rewrites the label. The dialog closes through an answer, or through a data update
 * after which no slot carries that id. Accept and Decline meet in Answer, which sends the message
 * and then hides the window.
 */
using System.Globalization;

namespace Systems;

/// <summary>Shows who invites the player, counts twenty seconds down, and sends the player's answer.</summary>
public sealed class InvitationDialogUISystem
    : BaseSystem,
        INeedView,
        IClientSide,
        ILateUpdatable,
        IReactGlobalCommand<UserDataUpdatedCommand>
{
    public const float DialogSeconds = 20;

    private readonly string inviteText = "ui_party_invite";
    private InvitationDialogMonoComponent invitationDialogMonoComponent = null!;
    private UserData userData = null!;
    private long leaderPublicID;
    private float time;

    private World World => Owner.World;

    public override void InitSystem()
    {
        invitationDialogMonoComponent = Owner.RequireView<InvitationDialogMonoComponent>();
        userData = World.GetSingleComponent<UserDataHolderComponent>().UserData;
        // Index 0 exists even with no invitation waiting, because the list's constructor fills its
        // single slot.
        var invitation = userData.PartyState.PartyInvitationList.Invitations[0];
        var leader = invitation.PartyLeaderUserInfo;
        leaderPublicID = leader.PublicId;
        invitationDialogMonoComponent.SetData(Accept, Decline);
        invitationDialogMonoComponent.SetText(
            Prefix(invitationDialogMonoComponent.NameColorCode, leader.Name),
            inviteText
        );
        time = DialogSeconds;
        invitationDialogMonoComponent.SetTime(Clock(time));
    }

    public void UpdateLateLocal()
    {
        time = MathF.Max(time - Time.Delta, 0);
        invitationDialogMonoComponent.SetTime(Clock(time));
    }

    public void CommandGlobalReact(UserDataUpdatedCommand command)
    {
        var invitations = userData.PartyState.PartyInvitationList.Invitations;
        // With leader 7 remembered, a slot that now holds 0 or another leader's 9 no longer
        // matches, so the dialog closes.
        if (invitations.Any(invitation => invitation.PartyLeaderUserInfo.PublicId == leaderPublicID))
            return;

        Hide();
        invitationDialogMonoComponent.BeforeCloseProcess();
    }

    /// <summary>The inviter's name in the dialog's colour. The name is shown as it is, never read as markup.</summary>
    public static string Prefix(string colorCode, string? name) =>
        $"<color=#{colorCode}>{Markup.Escape(name ?? "")}</color> ";

    /// <summary>
    /// The format cuts fractions off instead of rounding: 20 gives "00:20", 19.98 already gives
    /// "00:19".
    /// </summary>
    public static string Clock(float seconds) =>
        TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss", CultureInfo.InvariantCulture);

    private void Accept() => Answer(new PartyInvitationAcceptMessage(leaderPublicID));

    private void Decline() => Answer(new PartyInvitationDeclineMessage(leaderPublicID));

    /// <summary>
    /// The dialog's click handler calls BeforeCloseProcess once this returns; the reaction to a
    /// data update has no such caller and does it itself.
    /// </summary>
    private void Answer(Message answer)
    {
        World.Connections.SendMessage(RoleNames.User, answer);
        Hide();
    }

    private void Hide() => World.Command(new HideUICommand(UIIdentifierMap.InvitationDialogUIIdentifier));
}
