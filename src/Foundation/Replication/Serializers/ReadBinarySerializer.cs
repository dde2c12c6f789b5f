using Context = (Foundation.IBinaryReadStream Stream, Foundation.IPolicy Policy);

namespace Foundation;

/// <summary>Reads from the bit stream into an existing data tree.</summary>
public interface IReadBinarySerializer
{
    /// <summary>Stops with false at the first failure; what was read until then stays.</summary>
    bool Read(IData data, IBinaryReadStream stream, IPolicy policy);
}

/// <summary>The reads of leaves and lists, which are alike in the whole and the changed form.</summary>
public abstract class ReadBinarySerializer : IInOutDataVisitor<Context, bool>, IReadBinarySerializer
{
    public virtual bool Visit(IPrimitiveDataProvider data, Context context) => data.ReadBinary(context.Stream);

    public virtual bool Visit<T>(IListDataProvider<T> data, Context context)
        where T : IData
    {
        if (!context.Stream.TryReadCount(out var count, data.Capacity))
            return false;

        data.TrimTo(count);
        for (var index = 0; index < count; index++)
        {
            if (!data.GetOrAppend(index).Visit(this, context))
                return false;
        }

        return true;
    }

    public virtual bool Read(IData data, IBinaryReadStream stream, IPolicy policy) =>
        data.Visit(this, (stream, policy));

    public abstract bool Visit<T>(ICompositeDataProvider<T> data, Context context)
        where T : IData;

    public abstract bool Visit<T>(IDictionaryDataProvider<T> data, Context context)
        where T : IData;

    /// <summary>Reads a count and that many keyed items, and takes their keys out of <paramref name="unseenKeys"/>.</summary>
    protected bool ReadEntries<T>(IDictionaryDataProvider<T> data, Context context, ISet<int>? unseenKeys = null)
        where T : IData
    {
        if (!context.Stream.TryReadCount(out var count, data.Capacity))
            return false;

        for (var i = 0; i < count; i++)
        {
            if (!context.Stream.TryReadKey(out var key) || !data.GetOrAdd(key).Visit(this, context))
                return false;

            unseenKeys?.Remove(key);
        }

        return true;
    }
}
