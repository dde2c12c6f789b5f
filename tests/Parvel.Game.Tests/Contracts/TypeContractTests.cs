using System.Reflection;
using Parvel.Game.Tests.Protocol.Outgoing;

namespace Parvel.Game.Tests;

/// <summary>
/// Holds the declared types to the tables in src/Parvel.Game/Protocol, both ways: a declared type must be listed as it is, and a
/// listed type must be declared, unless missing.txt names it as not built yet (one built since is only mentioned in
/// the output, so that building it fails nothing). Names, keys and field types are what
/// peers and stored files rely on, and a reaction that is lost fails nothing else. A system's reactions are those that
/// its generated registration binds, in its order, not the ones its class declares.
/// </summary>
public sealed class TypeContractTests
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Type[] DeclaredTypes =
    [
        .. new[] { typeof(World), typeof(CountersMap) }.SelectMany(type => type.Assembly.GetTypes()),
    ];

    // Abstract types are bases; a generic component or system fails its own test below.
    private static readonly Type[] GameTypes =
    [
        .. DeclaredTypes.Where(type => type is { IsAbstract: false, IsGenericType: false }),
    ];

    private static readonly (Type Contract, string Word)[] Traits =
    [
        (typeof(IPoolable), "poolable"),
        (typeof(NetworkVersionedBaseComponent), "versioned"),
        (typeof(IBeforeSerializationComponent), "before"),
        (typeof(IAfterSerializationComponent), "after"),
    ];

    private static readonly Dictionary<Type, string> Keywords = new()
    {
        [typeof(int)] = "int",
        [typeof(uint)] = "uint",
        [typeof(long)] = "long",
        [typeof(ulong)] = "ulong",
        [typeof(float)] = "float",
        [typeof(bool)] = "bool",
        [typeof(string)] = "string",
    };

    [Fact]
    public void Components_have_their_traits_and_wire_fields() =>
        AssertListed("components.txt", Implementing<IComponent>(), type => [.. TraitsOf(type), .. WireFieldsOf(type)]);

    [Fact]
    public void Systems_bind_their_reactions() => AssertListed("systems.txt", Implementing<ISystem>(), ReactionsOf);

    [Fact]
    public void Predicates_and_conditions_have_their_union_keys() =>
        AssertListed(
            "unions.txt",
            Implementing<IPredicate>()
                .Concat(Implementing<QOVAFramework.AI.Conditions.ICondition>())
                .Where(type => type.IsDefined(typeof(UnionKeyAttribute))),
            type => [$"{type.GetCustomAttribute<UnionKeyAttribute>()!.Key}"]
        );

    [Fact]
    public void Component_data_records_have_their_union_keys() =>
        AssertListed(
            Rows("ComponentDataKeys.txt").Select(line => string.Join(' ', line.Split(' ').Reverse())),
            Implementing<IComponent>(),
            DataKeyOf
        );

    [Fact]
    public void Components_and_systems_have_their_blueprints()
    {
        var blueprints = GameTypes
            .Where(type => type.Name.EndsWith("BluePrint", StringComparison.Ordinal))
            .ToLookup(type => type.Name);
        var lacking = Implementing<IComponent>()
            .Select(type => (Type: type, Base: typeof(ComponentBluePrintContainer<>).MakeGenericType(type)))
            .Concat(
                Implementing<ISystem>()
                    .Select(type => (Type: type, Base: typeof(SystemBluePrint<>).MakeGenericType(type)))
            )
            .Where(row => !blueprints[$"{row.Type.Name}BluePrint"].Any(blueprint => blueprint.IsAssignableTo(row.Base)))
            .Select(row => row.Type.Name)
            .Order(StringComparer.Ordinal)
            .ToList();
        Assert.True(lacking.Count == 0, $"no blueprint named after: {string.Join(", ", lacking)}");
    }

    /// <summary>
    /// The generator registers a component or system under its own name, which an open generic type does not have, so
    /// it leaves such a type out, and so do the tables: it would fail only once an entity asked for it.
    /// </summary>
    [Fact]
    public void No_component_or_system_is_left_out_for_being_generic()
    {
        Assert.Empty(GenericParts(DeclaredTypes));
        Assert.Equal(
            [typeof(Unregistered<>)],
            GenericParts([typeof(Unregistered<>), typeof(DestroyEntityWorldSystem)])
        );
    }

    private static IEnumerable<Type> GenericParts(IEnumerable<Type> types) =>
        types.Where(type =>
            type is { IsAbstract: false, IsGenericType: true }
            && (type.IsAssignableTo(typeof(IComponent)) || type.IsAssignableTo(typeof(ISystem)))
        );

    private sealed class Unregistered<T> : BaseSystem;

    private static IEnumerable<Type> Implementing<T>() => GameTypes.Where(type => type.IsAssignableTo(typeof(T)));

    private static void AssertListed(string table, IEnumerable<Type> types, Func<Type, IEnumerable<string>> describe) =>
        AssertListed(Rows(table), types, describe);

    private static void AssertListed(
        IEnumerable<string> rows,
        IEnumerable<Type> types,
        Func<Type, IEnumerable<string>> describe
    )
    {
        var listed = rows.ToLookup(line => line.Split(' ')[0]);
        var missing = Rows("missing.txt").ToHashSet();
        var declared = types.ToList();
        var names = declared.Select(type => type.Name).ToHashSet();
        var differences = declared
            .Select(type =>
                (
                    Actual: string.Join(' ', describe(type).Prepend(type.Name)),
                    Listed: listed[type.Name].FirstOrDefault()
                )
            )
            .Where(row => !string.Equals(Plain(row.Actual), Plain(row.Listed), StringComparison.OrdinalIgnoreCase))
            .Select(row => $"declared: {row.Actual}\n  listed: {row.Listed ?? "(not at all)"}")
            .Concat(
                listed
                    .Where(group => !names.Contains(group.Key) && !missing.Contains(group.Key))
                    .Select(group => $"listed: {group.First()}\n  declared: (not at all)")
            )
            .ToList();
        // A type built since is only told, not failed: whoever builds one need not know of this list.
        foreach (var built in names.Where(missing.Contains).Order(StringComparer.Ordinal))
            TestContext.Current.TestOutputHelper?.WriteLine($"built, still in missing.txt: {built}");
        Assert.True(differences.Count == 0, string.Join('\n', differences));

        static string? Plain(string? row) => row?.Replace(":_", ":");
    }

    private static IEnumerable<string> Rows(string table) =>
        File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Contracts", table))
            .Where(line => line.Length > 0 && !line.StartsWith('#'));

    /// <summary>The key that a component's data record is written with when it is held as plain data.</summary>
    private static IEnumerable<string> DataKeyOf(Type component)
    {
        var resolver =
            component.Assembly.GetType($"QOVAFramework.Core.{component.Name}Resolver")
            ?? typeof(World).Assembly.GetType($"QOVAFramework.Core.{component.Name}Resolver");
        var record = (QOVAFramework.Serialization.IData)Activator.CreateInstance(resolver!.GetNestedType("Data")!)!;
        var reader = new MessagePack.MessagePackReader(Wire.Serialize(record));
        if (reader.TryReadNil())
            return [];
        reader.ReadArrayHeader();
        return [$"{reader.ReadInt32()}"];
    }

    private static IEnumerable<string> TraitsOf(Type component) =>
        Traits.Where(trait => component.IsAssignableTo(trait.Contract)).Select(trait => trait.Word);

    private static IEnumerable<string> WireFieldsOf(Type component) =>
        from member in MembersOf(component)
        let mark = member.GetCustomAttribute<FieldAttribute>()
        where mark is not null
        orderby mark.Queue
        select $"{mark.Queue}:{member.Name}:{NameOf((member as FieldInfo)?.FieldType ?? ((PropertyInfo)member).PropertyType)}";

    private static IEnumerable<MemberInfo> MembersOf(Type? type) =>
        type is null ? [] : [.. type.GetMembers(Declared), .. MembersOf(type.BaseType)];

    /// <summary>In the order they are bound, which decides the ones already in place when a later one fails.</summary>
    private static IEnumerable<string> ReactionsOf(Type system) =>
        Bindings.GetValueOrDefault(system, []).Select(listener => NameOf(listener)["IReact".Length..]);

    /// <summary>
    /// The listeners that each system is bound as, read from the bind containers that the generator writes, so that a
    /// binding the generator drops is told here even where the system still declares the reaction. A container's
    /// unbinding must name the same listeners, in the same order.
    /// </summary>
    private static readonly Dictionary<Type, Type[]> Bindings = BoundListeners();

    private static Dictionary<Type, Type[]> BoundListeners()
    {
        const BindingFlags Hidden = BindingFlags.Instance | BindingFlags.NonPublic;
        var registry = new TypeRegistry();
        foreach (var registration in Registrations.Of<ITypeRegistration>())
            registration.Register(registry);

        var bound = new Dictionary<Type, Type[]>();
        var entries = (System.Collections.IEnumerable)
            typeof(TypeRegistry).GetProperty("Systems", Hidden)!.GetValue(registry)!;
        foreach (var entry in entries)
        {
            var system = (Type)entry.GetType().GetProperty("Type")!.GetValue(entry)!;
            var container = entry.GetType().GetProperty("Setter")!.GetValue(entry)!.GetType();
            Assert.Equal($"{system.Name}BindContainerForSys", container.Name);
            Type[] binds = [.. ListenersCalled(container.GetMethod(nameof(ISystemSetter.BindSystem))!)];
            Assert.Equal(binds, ListenersCalled(container.GetMethod(nameof(ISystemSetter.UnBindSystem))!));
            bound.Add(system, binds);
        }

        return bound;
    }

    /// <summary>The listener type of each call that binds or unbinds one, in the order of the method's code.</summary>
    private static IEnumerable<Type> ListenersCalled(MethodInfo method) =>
        GenericCalls.CalleesOf(method).Select(ListenerOf).OfType<Type>();

    private static Type? ListenerOf(MethodBase called) =>
        called.Name switch
        {
            "AddListener" or "RemoveListener" => called.GetGenericArguments()[0],
            "BindReactGlobalCommand" or "UnbindReactGlobalCommand" => typeof(IReactGlobalCommand<>).MakeGenericType(
                called.GetGenericArguments()
            ),
            "BindReactGlobalNetworkCommand" or "UnbindReactGlobalNetworkCommand" =>
                typeof(IReactGlobalNetworkCommand<>).MakeGenericType(called.GetGenericArguments()),
            "AddGlobalReactComponent" or "RemoveGlobalReactComponent" when called.IsGenericMethod =>
                typeof(IReactComponentGlobal<>).MakeGenericType(called.GetGenericArguments()),
            "BindReactPoolableComponent" or "UnbindReactPoolableComponent" => typeof(IReactPoolableComponent),
            _ => null,
        };

    private static string NameOf(Type type) =>
        type switch
        {
            { IsArray: true } => $"{NameOf(type.GetElementType()!)}[]",
            { IsGenericType: true } =>
                $"{type.Name.Split('`')[0]}<{string.Join(',', type.GenericTypeArguments.Select(NameOf))}>",
            _ => Keywords.GetValueOrDefault(type, type.Name),
        };
}
