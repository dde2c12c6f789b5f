namespace QOVAFramework.Serialization;

/// <summary>
/// The union of the components' data records. Its members are registered by the assembly that lists their keys;
/// network commands are data too, but are not members, and travel as nil through it. A member's key is its jump index.
/// </summary>
internal sealed class IDataFormatter()
    : UnionFormatter<IData>(WireTypes.All.MembersOf(typeof(IData)), nameof(IData), jumpIsKey: true);
