using static Counters.CountersMap;

namespace Parvel.LocalServer;

/// <summary>The damage and healing that an ability hands to its projectiles, where it names any.</summary>
internal readonly record struct Payload(float? Harm, float? Healing)
{
    public static Payload Of(EntityRef ability) => new(Read(ability, Damage), Read(ability, HealAmount));

    /// <summary>A number that neither the ability nor the projectile names is the shooter's own.</summary>
    public void LoadInto(EntityRef projectile)
    {
        var given = projectile.ContainsMask<UseProjectileCountersTagComponent>() ? default : this;
        projectile.TryGetAbilityOwner(out var shooter);

        // Damage is modified when it lands, since a modifier may depend on the target.
        projectile.Counters.Set(
            Damage,
            given.Harm ?? Read(projectile, Damage) ?? shooter.GetAmount(Damage),
            silently: true
        );
        projectile.Counters.Set(
            HealAmount,
            given.Healing ?? Read(projectile, HealAmount) ?? shooter.GetModifiedValue(HealAmount, 0),
            silently: true
        );
    }

    private static float? Read(EntityRef entity, int counterId) =>
        entity.TryGetAmount(counterId, out var amount) ? amount : null;
}
