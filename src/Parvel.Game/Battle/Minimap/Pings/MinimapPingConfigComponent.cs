namespace Components;

/// <summary>How one type of ping looks and sounds, and who gets it.</summary>
public readonly record struct PingInfo(
    MinimapPingIdentifier Identifier,
    AudioTriggerIdentifier PingAudioTrigger,
    AssetReference ViewReference,
    bool SendToAllFactions = false
);

/// <summary>The types of ping, how often a player may send one and how long each stays.</summary>
public sealed class MinimapPingConfigComponent : BaseComponent, IPreloadViewsProvider
{
    public float Cooldown;
    public float Duration;
    public Dictionary<int, PingInfo> PingReferences = [];

    public IEnumerable<AssetReference> Views => PingReferences.Values.Select(ping => ping.ViewReference);

    public override void Clone(IComponent from)
    {
        var source = (MinimapPingConfigComponent)from;
        (Cooldown, Duration) = (source.Cooldown, source.Duration);
    }
}
