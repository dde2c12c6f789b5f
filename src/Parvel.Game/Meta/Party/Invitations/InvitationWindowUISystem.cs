using System.Globalization;

namespace Systems;

/// <summary>Invites a player to the party by their public id, and shows how full the party is.</summary>
public sealed class InvitationWindowUISystem
    : BaseSystem,
        INeedView,
        IClientSide,
        IReactGlobalCommand<UserDataUpdatedCommand>
{
    public const int ONLY_I = 1;

    private Button inviteButton = null!;
    private Label inviteCapText = null!;
    private InputField inviteInputField = null!;
    private NotificationPanel? notificationPanel;
    private UserData userData = null!;

    private World World => Owner.World;

    public override void InitSystem()
    {
        inviteButton = Owner.RequireView<InviteButton>().Button;
        inviteCapText = Owner.RequireView<InviteCapacityText>().Text;
        inviteInputField = Owner.RequireView<InviteInputField>().InputField;
        notificationPanel = Owner.FindView<NotificationPanel>();
        _ = Owner.FindView<SteamInviteButton>();
        userData = World.GetSingleComponent<UserDataHolderComponent>().UserData;

        inviteButton.Clicked.Add(() => SendInvitation().Forget());
        ShowCapacity();
        inviteInputField.ValueChanged.Add(text => inviteButton.Interactable = text.Length > 0);
        inviteButton.Interactable = inviteInputField.Text.Length > 0;
    }

    public void CommandGlobalReact(UserDataUpdatedCommand command) => ShowCapacity();

    /// <summary>Counts the occupied seats, the player among them even before a party exists.</summary>
    public static string Capacity(PartyInfo party)
    {
        var taken = party.PartyPlayers.Count(member => member.IsOccupied);
        return string.Format(
            CultureInfo.InvariantCulture,
            "{0}/{1}",
            taken == 0 ? ONLY_I : taken,
            party.PartyPlayers.Count
        );
    }

    /// <summary>A 32-bit signed decimal integer, as typed.</summary>
    /// <remarks>
    /// A negative number is a valid one, yet no player's id is negative and the request's writer throws on it: such a
    /// text sends nothing, as a text that is no number does.
    /// </remarks>
    public static bool TryParseId(string text, out int publicId) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out publicId) && publicId >= 0;

    private void ShowCapacity() => inviteCapText.Text = Capacity(userData.PartyState.PartyInfoData);

    private async Task SendInvitation()
    {
        inviteButton.Interactable = false;
        if (!TryParseId(inviteInputField.Text, out var publicId))
            return;

        var answer = await World.Connections.SendMessage(RoleNames.User, new PartyInviteMessage(publicId));
        if (!Owner.IsAlive())
            return;

        inviteButton.Interactable = true;
        notificationPanel?.SetState(answer.IsLeft ? NotificationState.Wrong : NotificationState.Success);
        inviteInputField.Text = "";
    }
}
