using Context = (Foundation.IData Known, Foundation.IBinaryWriteStream Stream, Foundation.IPolicy Policy);

namespace Foundation;

/// <summary>Writes the changed form against a copy of what the receiver holds, and brings that copy up to date.</summary>
/// <remarks>
/// New items are added to the copy before they are compared, so they are sent as changes to the very defaults that
/// the receiver's factory will give them.
/// </remarks>
internal sealed class WriteChangesSerializer : IInDataVisitor<Context>
{
    public void Write(IData data, IData known, IBinaryWriteStream stream, IPolicy policy) =>
        data.Visit(this, (known, stream, policy));

    public void Visit(IPrimitiveDataProvider data, Context context)
    {
        data.WriteBinary(context.Stream);
        ((ILeafValue)context.Known).CopyFrom(data);
    }

    public void Visit<T>(ICompositeDataProvider<T> data, Context context)
        where T : IData
    {
        var known = (ICompositeDataProvider<T>)context.Known;
        foreach (var (index, policy) in data.Accepted(context.Policy))
        {
            var isChanged = !DataComparer.AreEqual(data[index], known[index], policy);
            context.Stream.WriteBool(isChanged);
            if (isChanged)
                Write(data[index], known[index], context.Stream, policy);
        }
    }

    public void Visit<T>(IDictionaryDataProvider<T> data, Context context)
        where T : IData
    {
        var known = (IDictionaryDataProvider<T>)context.Known;
        var (_, stream, policy) = context;

        var removedKeys = known.Keys.Except(data.Keys).ToList();
        stream.WriteCount(removedKeys.Count, data.Capacity);
        removedKeys.ForEach(stream.WriteKey);
        known.RemoveAll(removedKeys);

        var changed = data.Where(entry => !DataComparer.Holds(known, entry, policy)).ToList();
        stream.WriteCount(changed.Count, data.Capacity);
        foreach (var (key, item) in changed)
        {
            stream.WriteKey(key);
            Write(item, known.GetOrAdd(key), stream, policy);
        }
    }

    public void Visit<T>(IListDataProvider<T> data, Context context)
        where T : IData
    {
        var known = (IListDataProvider<T>)context.Known;
        context.Stream.WriteCount(data.Count, data.Capacity);
        known.TrimTo(data.Count);
        for (var index = 0; index < data.Count; index++)
            Write(data[index], known.GetOrAppend(index), context.Stream, context.Policy);
    }
}
