/*
 * Builds a filled instance of a type by reflection and prints any value as text, so that a test
 * can compare two object graphs without equality members. Make tries a scalar, then a collection,
 * then a record, and calls itself for elements and members; each call takes the next number from
 * one counter, which keeps the scalars apart. Building and printing use the same rule for which
 * members count, so what is filled is also what is shown.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Parvel.Game.Tests.Protocol;

/// <summary>Builds values whose keyed members all differ from their defaults and from one another.</summary>
internal sealed class SampleValues
{
    /// <summary>
    /// Raised before use, so the first seed is 1 and not a default zero. Being a byte, it gives
    /// distinct seeds for the first 255 calls to Make on one instance; collections and records use
    /// up a seed too.
    /// </summary>
    private byte last;

    /// <summary>Spells out every keyed member, so that two values can be compared however deeply they nest.</summary>
    public static string Describe(object? value) =>
        value switch
        {
            null => "null",
            string text => text,
            ForwardDataSequence bytes => Convert.ToHexString(bytes.ToArray()),
            IEnumerable items => $"[{string.Join(", ", items.Cast<object>().Select(Describe))}]",
            _ when KeyedMembers(value.GetType()) is [_, ..] members =>
                $"{{{string.Join(", ", members.Select(member => $"{member.Name}: {Describe(Get(member, value))}"))}}}",
            _ => $"{value}",
        };

    public object Make(Type type)
    {
        // A nullable type is built as its underlying type, so the member is always filled and
        // never left null.
        type = Nullable.GetUnderlyingType(type) ?? type;
        return MakeScalar(type, ++last) ?? MakeCollection(type) ?? MakeRecord(type);
    }

    /// <summary>
    /// Returns null for anything that is not a scalar, which sends Make on to the next builder.
    /// Enums take the seed as a number whether or not it has a name, and a bool becomes true for
    /// any seed but 0.
    /// </summary>
    private static object? MakeScalar(Type type, byte seed) =>
        type switch
        {
            { IsEnum: true } => Enum.ToObject(type, seed),
            _ when type == typeof(Guid) => new Guid(seed, 1, 2, new byte[8]),
            _ when type == typeof(DateTime) => DateTime.UnixEpoch.AddDays(seed),
            _ when type == typeof(ForwardDataSequence) => new ForwardDataSequence(new[] { seed }),
            _ when type.IsPrimitive || type == typeof(string) => Convert.ChangeType(
                seed,
                type,
                CultureInfo.InvariantCulture
            ),
            _ => null,
        };

    /// <summary>
    /// An attribute on a positional parameter of a record stays on the parameter and is not copied
    /// to the property, so such properties are found by matching names.
    /// </summary>
    private static MemberInfo[] KeyedMembers(Type type)
    {
        var parameters = type.GetConstructors().SelectMany(constructor => constructor.GetParameters());
        var positional = parameters.Where(parameter => parameter.IsDefined(typeof(FieldAttribute))).ToList();
        return Array.FindAll(
            type.GetMembers(),
            member =>
                member.IsDefined(typeof(FieldAttribute))
                || positional.Exists(parameter => parameter.Name == member.Name)
        );
    }

    private static object? Get(MemberInfo member, object owner) =>
        member is FieldInfo plain ? plain.GetValue(owner) : ((PropertyInfo)member).GetValue(owner);

    /// <summary>
    /// Gives each collection a single element. An array is filled through one index, so it must be
    /// one-dimensional.
    /// </summary>
    private object? MakeCollection(Type type)
    {
        if (type.IsArray)
        {
            var array = Array.CreateInstanceFromArrayType(type, 1);
            array.SetValue(Make(type.GetElementType()!), 0);
            return array;
        }
        if (!type.IsGenericType)
            return null;

        // One value per type argument serves all generic shapes: constructor arguments for a
        // tuple, one item for a list's Add, key and value for a dictionary's Add.
        var items = Array.ConvertAll(type.GenericTypeArguments, Make);
        if (type.IsValueType)
            return Activator.CreateInstance(type, items);

        var collection = Activator.CreateInstance(type);
        type.GetMethod("Add")!.Invoke(collection, items);
        return collection;
    }

    private object MakeRecord(Type type)
    {
        // An interface counts as abstract too. The first assignable type with a union key stands
        // for it; First runs before the assignment, so the lambda still sees the abstract type.
        if (type.IsAbstract)
            type = type
                .Assembly.GetTypes()
                .First(member => member.IsAssignableTo(type) && member.IsDefined(typeof(UnionKeyAttribute)));

        // Held as object, so a struct stays boxed and SetValue changes this same instance. Nested
        // types must end in scalars, since a record that contains itself would recurse without
        // end.
        var record = Activator.CreateInstance(type)!;
        foreach (var member in KeyedMembers(type))
        {
            if (member is FieldInfo plain)
                plain.SetValue(record, Make(plain.FieldType));
            else if (member is PropertyInfo property)
                property.SetValue(record, Make(property.PropertyType));
        }
        return record;
    }
}
