namespace Parvel.Content;

/// <summary>The analytics services' settings and the systems that feed them. Their keys come from the deployment.</summary>
public sealed class AnalyticsContent : ContentModule
{
    /// <summary>The deep link that marks a party invitation, and the campaign that such links belong to.</summary>
    public const string PartyInviteDeepLink = "party_invite";

    protected override void Define()
    {
        Container("Configs")
            .With<DevToDevInitComponent>()
            .System<DevToDevSystem>()
            .With<AppsFlyerInitComponent>(attribution =>
            {
                attribution.AppId = "com.parvel.game";
                attribution.MobileProxyArchetype = Proxy<AppsFlyerMobileProxyMonoComponent>();
                attribution.SteamProxyArchetype = Proxy<AppsFlyerSteamProxyMonoComponent>();
                attribution.InvitationConfig = new AppsFlyerInvitationConfig
                {
                    LinkTemplateID = "invite",
                    InvitationParameters = new()
                    {
                        [DeepLinkType.InviteParty] = new(Campaign: PartyInviteDeepLink, DeepLink: PartyInviteDeepLink),
                    },
                };
            })
            .System<AppsFlyerProxySystem>()
            .With<FirebaseInitComponent>()
            .System<FirebaseSystem>();

        Container("Player").System<AnalyticsObserveNameSystem>().System<AnalyticsStartBattleSearchSystem>();
    }

    private static T Proxy<T>()
        where T : AppsFlyerProxyMonoComponent, new() => new SceneObject("Attribution Proxy").Add(new T());
}
