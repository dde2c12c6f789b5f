/*
 * Turns the cooldown and range counters of a skill into description lines, reading a tier's own
 * value first and the shared container's value where the tier has none.
 */
namespace Parvel.Content;

/// <summary>The figures under a skill's description, from its first tier to its last where they differ.</summary>
internal sealed class SkillFigures(EntityContainer shared, EntityContainer firstTier, EntityContainer lastTier)
{
    private static readonly (string Term, int Counter)[] Shown =
    [
        ("stat_cooldown", CountersMap.Cooldown),
        ("stat_range", CountersMap.RadiusAbility),
    ];

    public StatDescriptionData[] Lines =>
        [
            .. Shown
                .Select(stat => new StatDescriptionData(stat.Term, SpanOf(stat.Counter)))
                .Where(line => line.StatValue.Length > 0),
        ];

    /// <summary>
    /// Null means that the container has no such counter, which is different from a stored zero;
    /// SpanOf relies on this to fall back to the shared value.
    /// </summary>
    private static float? AmountIn(EntityContainer container, int counter) =>
        container
            .Components.OfType<CounterCollectionComponentBluePrint>()
            .SelectMany(counters => counters.counterBps)
            .FirstOrDefault(amount => amount.CounterBP?.Id == counter)
            ?.Default;

    private string SpanOf(int counter)
    {
        // Equal ends collapse into one figure: 11 and 11 give "11", while 6 and 5 give "6 – 5".
        // With no value anywhere the text is empty, and Lines drops it.
        float?[] amounts =
        [
            AmountIn(firstTier, counter) ?? AmountIn(shared, counter),
            AmountIn(lastTier, counter) ?? AmountIn(shared, counter),
        ];
        return string.Join(
            " – ",
            amounts.OfType<float>().Distinct().Select(amount => FormattableString.Invariant($"{amount:0.#}"))
        );
    }
}
