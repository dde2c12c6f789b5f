/*
 * Visits the target tree with the matching reply node in the context. A composite looks up its
 * accepted children by key, so other nodes in the reply are ignored; dictionaries and lists take
 * their size from the reply, reusing items already there and dropping the surplus.
 */
using Context = (Foundation.IValue Value, Foundation.IPolicy Policy);

namespace Foundation;

/// <summary>Fills a data tree from a decoded reply. What is missing or of the wrong kind falls back to its default.</summary>
public sealed class ReadValueSerializer : IInDataVisitor<Context>
{
    private const int NoKey = -1;

    public void Read(IData data, IValue value, IPolicy policy) => data.Visit(this, (value, policy));

    public void Visit(IPrimitiveDataProvider data, Context context) => data.ReadValue(context.Value);

    public void Visit<T>(ICompositeDataProvider<T> data, Context context)
        where T : IData
    {
        foreach (var (index, policy) in data.Accepted(context.Policy))
            Read(data[index], context.Value.TryGetNode(data.GetKey(index)), policy);
    }

    public void Visit<T>(IDictionaryDataProvider<T> data, Context context)
        where T : IData
    {
        var staleKeys = data.Keys.ToHashSet();
        foreach (var (keyNode, node) in context.Value.TryAsMap())
        {
            // NoKey is the fallback given to AsInt, so a key of -1 is skipped along with one that
            // yields no number.
            var key = keyNode.AsInt(NoKey);
            if (key == NoKey)
                continue;

            staleKeys.Remove(key);
            Read(data.GetOrAdd(key), node, context.Policy);
        }

        data.RemoveAll(staleKeys);
    }

    public void Visit<T>(IListDataProvider<T> data, Context context)
        where T : IData
    {
        var nodes = context.Value.TryAsList();
        for (var index = 0; index < nodes.Count; index++)
            Read(data.GetOrAppend(index), nodes[index], context.Policy);

        // With two nodes against five items, the first two are refilled and this cuts the rest.
        data.TrimTo(nodes.Count);
    }
}
