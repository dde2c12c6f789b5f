using System.Globalization;

namespace Systems;

/// <summary>Invites a player into the clan by their public id, and says at once what came of it.</summary>
public sealed class ClanInvitationSendingWindowSystem : BaseSystem, IClientSide
{
    private const int SuccessState = 0;
    private const int ErrorState = 1;

    private ClanInviteWindowMonoComponent clanInviteWindow = null!;
    private ClanDataHolderComponent clanDataHolderComponent = null!;
    private ClanLocalizations localization = null!;
    private ConnectionsHolderComponent connectionsHolderComponent = null!;

    public override void InitSystem()
    {
        connectionsHolderComponent = Owner.World.Connections;
        clanDataHolderComponent = Owner.World.GetSingleComponent<ClanDataHolderComponent>();
        clanInviteWindow = Owner.RequireView<ClanInviteWindowMonoComponent>();
        localization = ClanLocalizations.Instance;
        clanInviteWindow.Invite.Clicked.Add(() => Invite().Forget());
    }

    /// <summary>The 64-bit number that the text names, with spaces round it; null for other text.</summary>
    /// <remarks>
    /// A negative number parses, yet no player has one, and the request's id cannot hold it: its writer threw once the
    /// buttons were locked, and they stayed locked. It is refused as any other text that names nobody.
    /// </remarks>
    public static long? ParseId(string text) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) && id >= 0 ? id : null;

    private void ShowNotification(string? term, int state)
    {
        var window = clanInviteWindow;
        // By its term, so that the notice follows a change of language while it shows.
        window.NotificationLabel.Term = term;
        window.NotificationColorState.State = state;
        window.NotificationAnimation?.PlayFromStart();
    }

    private async Task Invite()
    {
        if (ParseId(clanInviteWindow.InputField.Text) is not { } id)
        {
            ShowNotification(localization.WrongIDMessage, ErrorState);
            return;
        }

        if (id == 0)
            return;

        clanInviteWindow.SetInteractableButtons(false);
        var found = await connectionsHolderComponent.SendMessage(RoleNames.User, new FindUserByIdQvdRequest(id));
        if (!Owner.IsAlive())
            return;

        clanInviteWindow.SetInteractableButtons(true);
        var clan = clanDataHolderComponent.ClanData;
        var refusal =
            ClanPlayer.IsFull(clan.Members.Count) ? localization.ReachedMaxMembersAmount
            : found.IsLeft ? localization.WrongIDMessage
            : clan.Members.Values.Any(member => member.User.PublicId == id) ? localization.AlreadyInClanError
            : clan.Invites.Values.Any(invite => invite.User.PublicId == id) ? localization.AlreadySentInviteError
            : null;
        if (refusal is not null)
        {
            ShowNotification(refusal, ErrorState);
            return;
        }

        clanInviteWindow.SetInteractableButtons(false);
        var sent = await connectionsHolderComponent.SendMessage(RoleNames.Clan, new InviteUserToClanQdvRequest(id));
        if (!Owner.IsAlive())
            return;

        clanInviteWindow.SetInteractableButtons(true);
        if (sent.IsRight)
            ShowNotification(localization.SuccessMessage, SuccessState);
    }
}
