using System.Collections.Frozen;

namespace Counters;

/// <summary>Every counter of the game. The id constants and <c>Indexes</c> are generated from Counters.txt.</summary>
public static partial class CountersMap
{
    /// <summary>The capped counters, by their own id.</summary>
    public static readonly FrozenDictionary<int, CounterLimitInfo> Limits = new Dictionary<int, CounterLimitInfo>
    {
        [CapacityCurrent] = new(CapacityMax, ScaleOnLimitChange: false),
        [Charges] = new(ChargesMax, ScaleOnLimitChange: false),
        [Deadzone] = new(DeadzoneMax, ScaleOnLimitChange: true),
        [Health] = new(HealthMax, ScaleOnLimitChange: true),
        [Lifetime] = new(LifetimeMax, ScaleOnLimitChange: true),
        [Stamina] = new(StaminaMax, ScaleOnLimitChange: true),
    }.ToFrozenDictionary();

    /// <summary>The id of each capped counter, by the id of its limiter.</summary>
    public static readonly FrozenDictionary<int, int> IdByLimiterId = Limits.ToFrozenDictionary(
        limit => limit.Value.LimiterId,
        limit => limit.Key
    );

    /// <summary>The counter's name, or an empty text for an unknown id.</summary>
    public static string IdToName(int counterId) => Indexes.GetValueOrDefault(counterId, "");
}
