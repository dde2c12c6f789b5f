namespace Components;

/// <summary>A horse grows once, when it has eaten its fill.</summary>
public static class HorseGrowth
{
    /// <summary>Whether the entity is a horse that has eaten enough to grow.</summary>
    public static bool HasGrown(this EntityRef horse) =>
        horse.TryGetQovaComponent(out HorseUpgradeInfoComponent? growth)
        && horse.TryGetAmount(CountersMap.HorseConsumedGoods, out var eaten)
        && eaten >= growth.ResourceToUpgrade;
}
