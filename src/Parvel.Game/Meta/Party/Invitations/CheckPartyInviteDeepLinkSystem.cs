using System.Globalization;
using Keys = Parvel.PartyControllerDescription.DeepLinkInvitation;

namespace Systems;

/// <summary>
/// Passes the party invitation that the game was opened with to the server, once the player has a public id and a
/// name; the server then has the inviter invite this player. A stale or broken link is dropped without a word.
/// </summary>
public sealed class CheckPartyInviteDeepLinkSystem : BaseSystem, IClientSide, IUpdatable
{
    private ClientConfigComponent? clientConfig;
    private UserDataHolderComponent? userDataHolder;

    public override void InitSystem()
    {
        if (AppsFlyerProxyMonoComponent.Instance.IsGone())
        {
            Owner.RemoveQovaSystem(this);
            return;
        }
    }

    public void UpdateLocal()
    {
        if (Check())
            Owner.RemoveQovaSystem(this);
    }

    /// <summary>Whether the link is dealt with: sent, dropped, or never there.</summary>
    private bool Check()
    {
        if (AppsFlyerProxyMonoComponent.Instance is not { } proxy)
            return true;
        // The entities that hold the clock and the player may start after this one.
        clientConfig ??= Owner.World.GetSingleComponent<ClientConfigComponent>();
        userDataHolder ??= Owner.World.GetSingleComponent<UserDataHolderComponent>();
        if (clientConfig is null || userDataHolder is null)
            return false;
        if (!proxy.TryGetDeepLinks(DeepLinkType.InviteParty, out var link))
            return true;
        if (
            !long.TryParse(link.TryGetNode(Keys.ExpiredKey).AsString(""), CultureInfo.InvariantCulture, out var expires)
        )
            return true;
        if (clientConfig.Now.Get > expires)
            return true;
        if (
            !long.TryParse(link.TryGetNode(Keys.InviterKey).AsString(""), CultureInfo.InvariantCulture, out var inviter)
        )
            return true;
        if (inviter <= 0)
            return true;

        var player = userDataHolder.UserData.ProgressionState;
        if (!player.HasPublicId() || string.IsNullOrEmpty(player.Name))
            return false;

        Owner.World.Connections.SendMessage(RoleNames.User, new PartyInvitationDeepLinkInstalledMessage(inviter));
        proxy.DeepLinkProcessed(DeepLinkType.InviteParty);
        return true;
    }
}
