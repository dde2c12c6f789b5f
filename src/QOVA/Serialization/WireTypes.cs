namespace QOVAFramework.Serialization;

/// <summary>
/// Every type of the program that travels, gathered once from all assemblies. Formatters are kept as types and made
/// on first use, since one run needs only a few of the many hundreds; the registry makes every component resolver once.
/// </summary>
public sealed class WireTypes
{
    private readonly Dictionary<Type, UnionTable> unions = [];

    private WireTypes()
    {
        foreach (var registration in Registrations.Of<IWireRegistration>())
            registration.Register(this);
    }

    internal static WireTypes All { get; } = new();

    internal Dictionary<Type, Type> Formatters { get; } = [];

    /// <summary>The collection shapes that the serialized members use.</summary>
    internal HashSet<Type> StandardShapes { get; } = [];
    internal Dictionary<int, Type> ComponentResolvers { get; } = [];
    internal Dictionary<int, ICommandResolver> CommandResolvers { get; } = [];
    internal Dictionary<Type, int> CommandHashes { get; } = [];

    public void Formatter(Type record, Type formatter) => Formatters.Add(record, formatter);

    public void Standard(Type shape) => StandardShapes.Add(shape);

    /// <summary>Every assembly that uses an enum has its own copy of the formatter; they agree, so the first stays.</summary>
    public void EnumFormatter(Type enumeration, Type formatter) => Formatters.TryAdd(enumeration, formatter);

    public void UnionMember(Type union, int key, Type member) => (unions[union] = MembersOf(union)).Add(key, member);

    public void Component(Type component, Type resolver) => AddByHash(ComponentResolvers, component, resolver);

    public void Command<T>()
        where T : struct, INetworkCommand =>
        CommandHashes.Add(typeof(T), AddByHash(CommandResolvers, typeof(T), new CommandResolver<T>()));

    internal UnionTable MembersOf(Type union) => unions.GetValueOrDefault(union) ?? new UnionTable();

    private static int AddByHash<T>(Dictionary<int, T> table, Type type, T entry)
    {
        var hash = IndexGenerator.GetIndexForType(type);
        if (!table.TryAdd(hash, entry))
            throw new InvalidOperationException($"{type} has the same hash as the type of {table[hash]}.");
        return hash;
    }
}
