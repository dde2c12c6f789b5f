using QOVAFramework.AI;

namespace Parvel.LocalServer;

/// <summary>
/// A bot aims in units of its ability's radius and as far as its target stands. A client aims an attack in shares of
/// its range and anything else in metres, never beyond the range. Turning the one into the other lets a bot's aim meet
/// the checks that a player's meets.
/// </summary>
public static class BotAim
{
    public static AbilityNonTargetNetworkCommand AsClientAim(EntityRef hero, AbilityNonTargetNetworkCommand aim)
    {
        if (!hero.TryGetAbility(aim.AbilityType, out var ability))
            return aim;

        var radius = AbilityHelper.GetAbilityRadius(ability);
        var range = ProjectileSpawnSystem.RangeScaleOf(ability);
        var metres = (aim.Direction.AsVector * (radius == 0 ? 1 : radius)).ClampLength(range);
        return aim with { Direction = AbilityRequests.IsAimedInShares(ability) ? metres / range : metres };
    }
}
