namespace Components;

/// <summary>The battle that the attribution service was told of.</summary>
public sealed class AppsFlyerComponent : BaseComponent, IClientSide
{
    public long BattleId = DevToDevComponent.None;
    public bool BattleLeaved;

    public AppsFlyerProxyMonoComponent? ProxyInstance => AppsFlyerProxyMonoComponent.Instance;

    public override void Clone(IComponent from)
    {
        var template = (AppsFlyerComponent)from;
        (BattleId, BattleLeaved) = (template.BattleId, template.BattleLeaved);
    }
}

/// <summary>Sends attribution events, only while there is a proxy to take them.</summary>
public static class AppsFlyerComponentExtensions
{
    public static void SendEvent(this AppsFlyerComponent? component, string name, Dictionary<string, string> values)
    {
        if (component is not null && component.Owner.IsAlive() && AppsFlyerProxyMonoComponent.Instance is { } proxy)
            proxy.SendEvent(name, values);
    }
}
