using MessagePack;

namespace QOVAFramework.Serialization;

/// <summary>
/// What every union formatter does: a value held through its base type travels as [key of its exact type, its
/// record]. Each family has a formatter of its own, named after its base type, which owns the family's two maps and
/// hands them here.
/// </summary>
/// <remarks>
/// A member's jump index is its rank among the family's keys, in ascending order, or the key itself where a family
/// says so; it picks the member's branch and never travels. The members are registered at start-up by the
/// assemblies that declare them, so the maps and the branches are made when the formatter is, and only read
/// afterwards.
/// </remarks>
public static class UnionCodec
{
    private const int Elements = 2;

    /// <summary>Fills a family's maps and branches, in key order, sized to its number of members.</summary>
    public static void Build<TBase>(
        out Dictionary<Type, (int Key, int Jump)> typeToKeyAndJumpMap,
        out Dictionary<int, int> keyToJumpMap,
        out UnionBranch<TBase>[] branches,
        bool jumpIsKey = false
    )
        where TBase : class
    {
        var table = WireTypes.All.MembersOf(typeof(TBase)).InKeyOrder();
        typeToKeyAndJumpMap = new(table.Count);
        keyToJumpMap = new(table.Count);
        // Keys are never negative, so the last one bounds the branches when the key is the jump index.
        branches = new UnionBranch<TBase>[jumpIsKey && table.Count > 0 ? table[^1].Key + 1 : table.Count];
        for (var rank = 0; rank < table.Count; rank++)
        {
            var (key, member) = table[rank];
            var jump = jumpIsKey ? key : rank;
            typeToKeyAndJumpMap.Add(member, (key, jump));
            keyToJumpMap.Add(key, jump);
            branches[jump] =
                (UnionBranch<TBase>)
                    Activator.CreateInstance(typeof(UnionBranch<,>).MakeGenericType(typeof(TBase), member))!;
        }
    }

    public static void Write<TBase>(
        ref MessagePackWriter writer,
        TBase? value,
        Dictionary<Type, (int Key, int Jump)> typeToKeyAndJumpMap,
        UnionBranch<TBase>[] branches,
        MessagePackSerializerOptions options
    )
        where TBase : class
    {
        if (value is null || !typeToKeyAndJumpMap.TryGetValue(value.GetType(), out var member))
        {
            writer.WriteNil();
            return;
        }

        writer.WriteArrayHeader(Elements);
        writer.WriteInt32(member.Key);
        branches[member.Jump].Write(ref writer, value, options);
    }

    /// <param name="familyName">The base type's full name, as the message of a malformed union gives it.</param>
    public static TBase? Read<TBase>(
        ref MessagePackReader reader,
        Dictionary<int, int> keyToJumpMap,
        UnionBranch<TBase>[] branches,
        string familyName,
        MessagePackSerializerOptions options
    )
        where TBase : class
    {
        if (reader.TryReadNil())
            return null;
        // The count is judged before the depth step, so that a malformed union is told as such at any depth.
        if (reader.ReadArrayHeader() != Elements)
            throw new InvalidOperationException($"Invalid Union data was detected. Type:global::{familyName}");
        options.Security.DepthStep(ref reader);

        // Data from a newer peer still loads: a member we do not know reads as null.
        TBase? value = null;
        if (keyToJumpMap.TryGetValue(reader.ReadInt32(), out var jump))
            value = branches[jump].Read(ref reader, options);
        else
            RecordCodec.Skip(ref reader, options);
        reader.Depth--;
        return value;
    }
}

/// <summary>The branch of one member of a union: its own formatter, with the value taken out of or put into the base.</summary>
public abstract class UnionBranch<TBase>
    where TBase : class
{
    public abstract void Write(ref MessagePackWriter writer, TBase value, MessagePackSerializerOptions options);

    public abstract TBase? Read(ref MessagePackReader reader, MessagePackSerializerOptions options);
}

internal sealed class UnionBranch<TBase, TMember> : UnionBranch<TBase>
    where TBase : class
    where TMember : TBase
{
    public override void Write(ref MessagePackWriter writer, TBase value, MessagePackSerializerOptions options) =>
        RecordCodec.Write(ref writer, (TMember)value, options);

    public override TBase? Read(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
        RecordCodec.Read<TMember>(ref reader, options);
}
