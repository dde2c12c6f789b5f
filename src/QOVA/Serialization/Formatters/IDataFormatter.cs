using MessagePack;
using MessagePack.Formatters;

namespace QOVAFramework.Serialization;

/// <summary>
/// The union of the components' data records. Its members are registered by the assembly that lists their keys;
/// network commands are data too, but are not members, and travel as nil through it. A member's key is its jump index.
/// </summary>
internal sealed class IDataFormatter : IMessagePackFormatter<IData?>
{
    private readonly Dictionary<Type, (int Key, int Jump)> typeToKeyAndJumpMap;
    private readonly Dictionary<int, int> keyToJumpMap;
    private readonly UnionBranch<IData>[] branches;

    public IDataFormatter() =>
        UnionCodec.Build(out typeToKeyAndJumpMap, out keyToJumpMap, out branches, jumpIsKey: true);

    public void Serialize(ref MessagePackWriter writer, IData? value, MessagePackSerializerOptions options) =>
        UnionCodec.Write(ref writer, value, typeToKeyAndJumpMap, branches, options);

    public IData? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
        UnionCodec.Read(ref reader, keyToJumpMap, branches, nameof(IData), options);
}
