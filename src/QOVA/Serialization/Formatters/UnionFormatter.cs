using System.Collections.Concurrent;
using MessagePack;
using MessagePack.Formatters;

namespace QOVAFramework.Serialization;

/// <summary>A value held through its base type, as [key of its exact type, its record].</summary>
internal class UnionFormatter<TBase>(UnionTable members, string familyName) : IMessagePackFormatter<TBase?>
    where TBase : class
{
    private const int Elements = 2;

    private readonly ConcurrentDictionary<Type, Branch> branches = [];

    public UnionFormatter()
        : this(WireTypes.All.MembersOf(typeof(TBase)), typeof(TBase).FullName!) { }

    public void Serialize(ref MessagePackWriter writer, TBase? value, MessagePackSerializerOptions options)
    {
        if (value is null || !members.TryGetKey(value.GetType(), out var key))
        {
            writer.WriteNil();
            return;
        }

        writer.WriteArrayHeader(Elements);
        writer.WriteInt32(key);
        BranchOf(value.GetType()).Write(ref writer, value, options);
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
        if (members.TryGetMember(reader.ReadInt32(), out var member))
            value = BranchOf(member).Read(ref reader, options);
        else
            RecordCodec.Skip(ref reader, options);
        reader.Depth--;
        return value;
    }

    private Branch BranchOf(Type member) =>
        branches.GetOrAdd(
            member,
            static type => (Branch)Activator.CreateInstance(typeof(Branch<>).MakeGenericType(typeof(TBase), type))!
        );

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
