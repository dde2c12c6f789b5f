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
/// can be made, else the fallback text of <see cref="textField"/>. The clipboard gets the title and the fallback text.
/// </summary>
public sealed class InvitationShareButton : Behaviour
{
    public DeepLinkType deepLinkType = DeepLinkType.InviteParty;
    public required Label textField;
    public string title_key = "party_share_title";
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
        var fallback = textField.PlainText;
        var text = fallback;
        if (
            ClientWorldManager.World is { } world
            && world.GetSingleComponent<AppsFlyerComponent>()?.ProxyInstance is { } proxy
            && !proxy.IsGone()
        )
        {
            var config = world.GetSingleComponent<ClientConfigComponent>();
            var inviter = world.GetSingleComponent<UserDataHolderComponent>().UserData.ProgressionState.PublicId;
            var link = await proxy.GenerateInviteLink(deepLinkType, LinkParameters(inviter, (long)config.Now.Get));
            if (link.IsLeft)
                return;
            text = link.AsRight;
        }

        animation?.Play();
        var title = Localization.Translate(title_key);
        shareSheet.Share($"{title}\n{text}");
        // A desktop's share sheet is the clipboard itself: writing the fallback text there after it would overwrite
        // the link just shared, and the link would be lost. So the fallback goes there only where no link was made.
        if (text == fallback || shareSheet is not ClipboardShareSheet)
            Platform.Clipboard = $"{title}:{fallback}";
    }
}
