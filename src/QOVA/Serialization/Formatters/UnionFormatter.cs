using MessagePack;
using MessagePack.Formatters;

namespace QOVAFramework.Serialization;

/// <summary>
/// A value held through its base type, as [key of its exact type, its record]. Each family has its own formatter,
/// named after its base type, which the generator derives from this.
/// </summary>
/// <remarks>
/// A member's jump index is its rank among the family's keys, in ascending order, or the key itself where a family
/// says so; it picks the member's branch and never travels. Both maps and the branches are made once, here, and only
/// read afterwards.
/// </remarks>
public abstract class UnionFormatter<TBase> : IMessagePackFormatter<TBase?>
    where TBase : class
{
    private const int Elements = 2;

    private readonly Dictionary<Type, (int Key, int Jump)> typeToKeyAndJumpMap;
    private readonly Dictionary<int, int> keyToJumpMap;
    private readonly Branch[] branches;
    private readonly string familyName;

    protected UnionFormatter()
        : this(WireTypes.All.MembersOf(typeof(TBase)), typeof(TBase).FullName!, jumpIsKey: false) { }

    private protected UnionFormatter(UnionTable members, string familyName, bool jumpIsKey)
    {
        var table = members.InKeyOrder();
        typeToKeyAndJumpMap = new(table.Count);
        keyToJumpMap = new(table.Count);
        // Keys are never negative, so the last one bounds the branches when the key is the jump index.
        branches = new Branch[jumpIsKey && table.Count > 0 ? table[^1].Key + 1 : table.Count];
        for (var rank = 0; rank < table.Count; rank++)
        {
            var (key, member) = table[rank];
            var jump = jumpIsKey ? key : rank;
            typeToKeyAndJumpMap.Add(member, (key, jump));
            keyToJumpMap.Add(key, jump);
            branches[jump] = (Branch)Activator.CreateInstance(typeof(Branch<>).MakeGenericType(typeof(TBase), member))!;
        }
        this.familyName = familyName;
    }

    public void Serialize(ref MessagePackWriter writer, TBase? value, MessagePackSerializerOptions options)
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

    public TBase? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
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

    private abstract class Branch
    {
        public abstract void Write(ref MessagePackWriter writer, TBase value, MessagePackSerializerOptions options);

        public abstract TBase? Read(ref MessagePackReader reader, MessagePackSerializerOptions options);
    }

    private sealed class Branch<TMember> : Branch
        where TMember : TBase
    {
        public override void Write(ref MessagePackWriter writer, TBase value, MessagePackSerializerOptions options) =>
            RecordCodec.Write(ref writer, (TMember)value, options);

        public override TBase? Read(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
            RecordCodec.Read<TMember>(ref reader, options);
    }
}
