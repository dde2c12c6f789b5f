namespace Components;

/// <summary>The settings of the attribution service. An empty developer key switches it off.</summary>
public sealed class AppsFlyerInitComponent : BaseComponent, IClientSide
{
    public AppsFlyerProxyMonoComponent? MobileProxyArchetype;
    public AppsFlyerProxyMonoComponent? SteamProxyArchetype;
    public AppsFlyerInvitationConfig InvitationConfig = new();

    /// <summary>A setting of the deployment, never part of the content.</summary>
    public string? DevKey;
    public string AppId = "";

    public override void Clone(IComponent from)
    {
        var template = (AppsFlyerInitComponent)from;
        MobileProxyArchetype = template.MobileProxyArchetype;
        SteamProxyArchetype = template.SteamProxyArchetype;
        InvitationConfig = template.InvitationConfig;
    }
}

/// <summary>Which invite links the attribution service makes.</summary>
public sealed record AppsFlyerInvitationConfig
{
    public string LinkTemplateID { get; init; } = "";
    public AppsFlyerInvitations InvitationParameters { get; init; } = [];
}

/// <summary>The campaign and base deep link of each kind of invite link.</summary>
public sealed class AppsFlyerInvitations : Dictionary<DeepLinkType, AppsFlyerInvitationParameters>;

/// <summary>What an invite link of one kind carries; a received link is known by its deep link.</summary>
public sealed record AppsFlyerInvitationParameters(string Campaign, string DeepLink);
