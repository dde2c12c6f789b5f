namespace Utilities;

/// <summary>Starts and ends cooldowns. A cooldown counter holds the seconds left, and its default the full length.</summary>
public static class CooldownUtilities
{
    public static ReadOnlySpan<int> CooldownCounters => [CountersMap.Cooldown, CountersMap.CooldownWhiteAttack];

    /// <summary>Starts the cooldown at its full length.</summary>
    public static void ResetCooldown(EntityRef ability)
    {
        if (Rewind(ability))
            ability.GetOrAddComponent<OnCoolDownTagComponent>();
    }

    /// <summary>Lets the cooldown end with the next countdown.</summary>
    public static void RemoveCooldown(EntityRef ability)
    {
        foreach (var counterId in CooldownCounters)
        {
            if (ability.TryGetAmount(counterId, out _))
                ability.GetCounterCollectionComponent().Set(counterId, 0, flushBuffer: true);
        }
    }

    /// <summary>The full length in seconds; null for an ability without a cooldown.</summary>
    public static float? LengthOf(EntityRef ability)
    {
        foreach (var counterId in CooldownCounters)
        {
            if (
                ability.TryGetQovaComponent(out CounterCollectionComponent counters)
                && counters.TryGet(counterId, out var counter)
            )
                return counter.Default;
        }

        return null;
    }

    /// <summary>Silently refills the cooldown counters; false when there is none.</summary>
    internal static bool Rewind(EntityRef ability)
    {
        foreach (var counterId in CooldownCounters)
            ability.GetCounterCollectionComponent()?.Reset(counterId, silently: true);

        return LengthOf(ability) is not null;
    }
}
