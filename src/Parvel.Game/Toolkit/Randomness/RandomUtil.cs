namespace Utilities;

/// <summary>
/// Random numbers, picks and shuffles. All but the float range draw come from the host's source, so that a seeded match
/// repeats them.
/// </summary>
public static class RandomUtil
{
    /// <inheritdoc cref="CustomRandom.GetRandom"/>
    public static double RandomNext(long seed) => CustomRandom.GetRandom(seed);

    /// <summary>A number in [min, max), drawn from the seed that a fresh GUID's hash gives.</summary>
    public static float GetRandom(float min, float max) =>
        (float)(RandomNext(Guid.NewGuid().GetHashCode()) * (max - min) + min);

    /// <summary>A whole number in [min, max).</summary>
    public static float GetRandom(int min, int max) => Rng.Source.Next(min, max);

    public static T? RandomElement<T>(this IReadOnlyCollection<T>? collection)
    {
        if (collection is not { Count: > 0 })
            return default;

        var remaining = Rng.Source.Next(collection.Count);
        foreach (var element in collection)
        {
            if (remaining-- == 0)
                return element;
        }

        throw new InvalidOperationException(
            "something wrong: may be collection changed after random index was selected"
        );
    }

    public static T? RandomElement<T>(this IDictionaryData<T>? dictionary) =>
        RandomElement<KeyValuePair<int, T>>(collection: dictionary).Value;

    public static T? RandomElement<T>(this IListData<T>? list, bool remove)
    {
        if (list is not { Count: > 0 })
            return default;

        var index = Rng.Source.Next(list.Count);
        var element = list[index];
        if (remove)
            list.RemoveAt(index);

        return element;
    }

    public static T? RandomElement<T>(this IList<T>? list, bool remove) => list.RandomElement(Rng.Source, remove);

    public static T? RandomElement<T>(this IList<T>? list, Random random, bool remove)
    {
        if (list is not { Count: > 0 })
            return default;

        var index = random.Next(list.Count);
        var element = list[index];
        if (remove)
            list.RemoveAt(index);

        return element;
    }

    /// <summary>An element chosen in proportion to its weight; the default value when nothing has any weight.</summary>
    public static T? RandomElementByWeight<T>(this IReadOnlyCollection<T>? collection)
        where T : IRandomElement
    {
        if (collection is null)
            return default;

        var draw = Rng.Source.Next(collection.Sum(element => element.Weight));
        foreach (var element in collection)
        {
            if (draw < element.Weight)
                return element;

            draw -= element.Weight;
        }

        return default;
    }

    /// <summary>Permutes the list in one random cycle, so that no element keeps its position.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = Rng.Source.Next(last);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }
}
