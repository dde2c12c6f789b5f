/*
 * Writes a tree depth first, with nothing to mark node kinds or composite children. The reader
 * therefore has to walk a like schema under the same policy, or it takes bits for the wrong node.
 * The policy changes only at composites; lists and dictionaries hand theirs on to their items.
 */
using Context = (Foundation.IBinaryWriteStream Stream, Foundation.IPolicy Policy);

namespace Foundation;

/// <summary>Writes a data tree to the bit stream.</summary>
public interface IWriteBinarySerializer
{
    void Write(IData data, IBinaryWriteStream stream, IPolicy policy);
}

/// <summary>Writes the whole form: everything that the policy accepts, without keys or tags.</summary>
public class WriteBinarySerializer : IInDataVisitor<Context>, IWriteBinarySerializer
{
    public virtual void Visit(IPrimitiveDataProvider data, Context context) => data.WriteBinary(context.Stream);

    public virtual void Visit<T>(ICompositeDataProvider<T> data, Context context)
        where T : IData
    {
        foreach (var (index, policy) in data.Accepted(context.Policy))
            Write(data[index], context.Stream, policy);
    }

    public virtual void Visit<T>(IDictionaryDataProvider<T> data, Context context)
        where T : IData
    {
        // The count tells the reader where the entries end, and the capacity sets its width in
        // bits, so both sides need the same capacity.
        context.Stream.WriteCount(data.Count, data.Capacity);
        foreach (var (key, item) in data)
        {
            context.Stream.WriteKey(key);
            item.Visit(this, context);
        }
    }

    public virtual void Visit<T>(IListDataProvider<T> data, Context context)
        where T : IData
    {
        context.Stream.WriteCount(data.Count, data.Capacity);
        foreach (var item in data)
            item.Visit(this, context);
    }

    public virtual void Write(IData data, IBinaryWriteStream stream, IPolicy policy) =>
        data.Visit(this, (stream, policy));
}
