/*
 * Walks two trees in step: the first picks the overload for its kind, while the second travels in
 * the context and is cast to that same kind, so a mismatch of kinds throws InvalidCastException.
 * Nested nodes recurse through AreEqual, and the walk stops at the first difference. Composite
 * children that the policy leaves out are not compared.
 */
using Context = (Foundation.IData Other, Foundation.IPolicy Policy);

namespace Foundation;

/// <summary>Tells whether two trees of one schema hold the same content under a policy.</summary>
public sealed class DataComparer : IInOutDataVisitor<Context, bool>
{
    private static readonly DataComparer Visitor = new();

    private DataComparer() { }

    public static bool AreEqual(IData first, IData second, IPolicy policy) => first.Visit(Visitor, (second, policy));

    public bool Visit(IPrimitiveDataProvider data, Context context) =>
        ((ILeafValue)data).HasSameValue((IPrimitiveDataProvider)context.Other);

    public bool Visit<T>(ICompositeDataProvider<T> data, Context context)
        where T : IData
    {
        var other = (ICompositeDataProvider<T>)context.Other;
        return data.Accepted(context.Policy)
            .All(child => AreEqual(data[child.Index], other[child.Index], child.Policy));
    }

    public bool Visit<T>(IDictionaryDataProvider<T> data, Context context)
        where T : IData
    {
        var other = (IDictionaryDataProvider<T>)context.Other;
        // Keys are unique, so equal counts with every entry found prove equal key sets: {1, 2}
        // against {1, 3} fails at key 2.
        return data.Count == other.Count && data.All(entry => Holds(other, entry, context.Policy));
    }

    public bool Visit<T>(IListDataProvider<T> data, Context context)
        where T : IData
    {
        var other = (IListDataProvider<T>)context.Other;
        // Zip stops at the shorter list, so the counts are compared first.
        return data.Count == other.Count
            && data.Zip(other).All(items => AreEqual(items.First, items.Second, context.Policy));
    }

    internal static bool Holds<T>(IDictionaryDataProvider<T> data, KeyValuePair<int, T> entry, IPolicy policy)
        where T : IData => data.TryGetValue(entry.Key, out var item) && AreEqual(entry.Value, item, policy);
}
