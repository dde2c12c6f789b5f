/*
 * Takes the items out of a copied Dictionary or HashSet and adds them again, because a
 * field-by-field copy leaves each entry in the bucket of its old key's hash. CopyPlan picks the
 * rebuilder for a type, and ObjectCopier runs it once the keys are filled in.
 */
namespace Engine;

/// <summary>Rebuilds a copied dictionary or set, whose keys may have become other objects with other hashes.</summary>
internal abstract class Rehasher
{
    public static Rehasher? For(Type type)
    {
        // Primitive and enum keys, like the strings ruled out below, hash the same after copying,
        // so their buckets still hold.
        if (!type.IsGenericType || type.GenericTypeArguments[0] is { IsPrimitive: true } or { IsEnum: true })
            return null;
        var definition = type.GetGenericTypeDefinition();
        var rehasher =
            definition == typeof(Dictionary<,>) ? typeof(OfDictionary<,>)
            : definition == typeof(HashSet<>) ? typeof(OfSet<>)
            : null;
        return rehasher is null || type.GenericTypeArguments[0] == typeof(string)
            ? null
            : (Rehasher?)Activator.CreateInstance(rehasher.MakeGenericType(type.GenericTypeArguments));
    }

    public abstract void Rehash(object collection);

    private static void Refill<T>(ICollection<T> collection)
    {
        // Reading the items out needs no lookup by hash, so it works while the buckets are stale.
        var items = collection.ToArray();
        collection.Clear();
        foreach (var item in items)
            collection.Add(item);
    }

    private sealed class OfDictionary<TKey, TValue> : Rehasher
        where TKey : notnull
    {
        public override void Rehash(object collection) => Refill((Dictionary<TKey, TValue>)collection);
    }

    private sealed class OfSet<T> : Rehasher
    {
        public override void Rehash(object collection) => Refill((HashSet<T>)collection);
    }
}
