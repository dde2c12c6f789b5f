using System.Globalization;

namespace Systems;

/// <summary>Invites a player into the clan by their public id, and says at once what came of it.</summary>
public sealed class ClanInvitationSendingWindowSystem : BaseSystem, IClientSide
{
    private const int SuccessState = 0;
    private const int ErrorState = 1;

    private ClanInviteWindowMonoComponent _clanInviteWindow = null!;
    private ClanDataHolderComponent _clanDataHolderComponent = null!;
    private ClanLocalizations _localization = null!;
    private ConnectionsHolderComponent _connectionsHolderComponent = null!;

    public override void InitSystem()
    {
        _connectionsHolderComponent = Owner.World.Connections;
        _clanDataHolderComponent = Owner.World.GetSingleComponent<ClanDataHolderComponent>();
        _clanInviteWindow = Owner.RequireView<ClanInviteWindowMonoComponent>();
        _localization = ClanLocalizations.Instance;
        _clanInviteWindow.Invite.Clicked.Add(() => Invite().Forget());
    }

    /// <summary>The id that the text names: null for text that is no id, a negative number included.</summary>
    public static long? ParseId(string text) =>
        long.TryParse(text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : null;

    private void ShowNotification(string? term, int state)
    {
        var window = _clanInviteWindow;
        window.NotificationLabel.Text = Localization.Translate(term);
        window.NotificationColorState.State = state;
        window.NotificationLabel.SceneObject.SetActive(true);
        window.NotificationAnimation?.Play();
    }

    private async Task Invite()
    {
        if (ParseId(_clanInviteWindow.InputField.Text) is not { } id)
        {
            ShowNotification(_localization.WrongIDMessage, ErrorState);
            return;
        }

        if (id == 0)
            return;

        _clanInviteWindow.SetInteractableButtons(false);
        var found = await _connectionsHolderComponent.SendMessage(RoleNames.User, new FindUserByIdQvdRequest(id));
        if (!Owner.IsAlive())
            return;

        _clanInviteWindow.SetInteractableButtons(true);
        var clan = _clanDataHolderComponent.ClanData;
        var refusal =
            ClanPlayer.IsFull(clan.Members.Count) ? _localization.ReachedMaxMembersAmount
            : found.IsLeft ? _localization.WrongIDMessage
            : clan.Members.Values.Any(member => member.User.PublicId == id) ? _localization.AlreadyInClanError
            : clan.Invites.Values.Any(invite => invite.User.PublicId == id) ? _localization.AlreadySentInviteError
            : null;
        if (refusal is not null)
        {
            ShowNotification(refusal, ErrorState);
            return;
        }

        _clanInviteWindow.SetInteractableButtons(false);
        var sent = await _connectionsHolderComponent.SendMessage(RoleNames.Clan, new InviteUserToClanQdvRequest(id));
        if (!Owner.IsAlive())
            return;

        _clanInviteWindow.SetInteractableButtons(true);
        if (sent.IsRight)
            ShowNotification(_localization.SuccessMessage, SuccessState);
    }
}
