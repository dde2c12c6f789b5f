using System.Globalization;

namespace Components;

/// <summary>The kinds of link that bring another player into the game.</summary>
public enum DeepLinkType
{
    Undefined = 0,
    InviteParty = 1,
}

/// <summary>
/// Passes an invitation on through the share sheet: a link that names the inviter and expires in an hour where links
/// can be made, else a message that gives the inviter's ID. The clipboard gets the title and that message.
/// </summary>
public sealed class InvitationShareButton : Behaviour
{
    public DeepLinkType deepLinkType = DeepLinkType.InviteParty;
    public required Label textField;
    public string title_key = "party_share_title";

    /// <summary>What a friend gets where no link can be made: the player's ID, by which the friend invites them.</summary>
    public string message_key = "party_share_message";
    public required Button shareButton;
    public ClipPlayer? animation;

    private IShareSheet shareSheet = null!;

    protected override void OnWake()
    {
        shareSheet = Platform.Services.ShareSheet;
        shareButton.Clicked.Add(() => Share().Forget());
    }

    /// <summary>The parameters of a link made at this time.</summary>
    public static Dictionary<string, string> LinkParameters(long inviterPublicId, long nowMs) =>
        new()
        {
            [PartyControllerDescription.DeepLinkInvitation.InviterKey] = inviterPublicId.ToString(
                CultureInfo.InvariantCulture
            ),
            [PartyControllerDescription.DeepLinkInvitation.ExpiredKey] = (
                nowMs + PartyControllerDescription.DeepLinkInvitation.Timeout
            ).ToString(CultureInfo.InvariantCulture),
        };

    public async Task Share()
    {
        var message = Message();
        var text = message;
        if (ClientWorldManager.World is { } world && AppsFlyerProxyMonoComponent.Instance is { } proxy)
        {
            var config = world.GetSingleComponent<ClientConfigComponent>();
            var inviter = world.GetSingleComponent<UserDataHolderComponent>().UserData.ProgressionState.PublicId;
            var link = await proxy.GenerateInviteLink(deepLinkType, LinkParameters(inviter, (long)config.Now.Get));
            if (this.IsGone() || link.IsLeft)
                return;
            text = link.AsRight;
        }

        animation?.Play();
        var title = Localization.Translate(title_key);
        shareSheet.Share($"{title}\n{text}");
        // Where the share sheet is the clipboard, the link it holds is worth more than the fallback text.
        if (text == message || shareSheet is not ClipboardShareSheet)
            Platform.Clipboard = $"{title}:{message}";
    }

    /// <summary>The hint beside the button asks the player to give their ID, so what is shared gives it.</summary>
    private string Message() =>
        ClientWorldManager.World?.GetSingleComponent<UserDataHolderComponent>().UserData.ProgressionState
            is { PublicId: > 0 } progress
            ? Localization.Format(message_key, progress.PublicId.ToString(CultureInfo.InvariantCulture))
            : textField.PlainText;
}
