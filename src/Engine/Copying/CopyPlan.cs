/*
 * Sorts the fields of a type by what a copier must do after a shallow clone: deepen them, reset
 * them or leave them as cloned. Plans are built by reflection on first request and cached by type.
 * The constructor first settles whether instances are shared, then judges arrays by element type
 * and the rest by field. Fields are judged by declared type, so building a plan needs no other
 * plan; the copier looks up a value's actual type when it meets one.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Engine;

/// <summary>What copying has to do for one type, worked out once.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, CopyPlan> Plans = new();

    private readonly ConstructorInfo? constructor;

    private CopyPlan(Type type)
    {
        IsShared = IsSharedType(type);
        IsClosure = type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);
        if (type.IsArray)
        {
            HasDeepElements = MayNeedCopy(type.GetElementType()!);
            return;
        }
        // A shared asset still gets its field lists, because ObjectCopier.Copy copies an asset
        // that is passed to it directly.
        if (IsShared && !type.IsAssignableTo(typeof(Asset)))
            return;

        Rehasher = Rehasher.For(type);
        var fields = FieldsOf(type).Where(field => !field.IsDefined(typeof(SharedAttribute))).ToList();
        ResetFields = [.. fields.Where(IsRunTimeState)];
        DeepFields = [.. fields.Where(field => !IsRunTimeState(field) && MayNeedCopy(field.FieldType))];
        constructor = ResetFields.Length == 0 ? null : type.GetConstructor(Instance, Type.EmptyTypes);
        // A lambda that captures nothing has a closure object without instance fields, so there is
        // nothing to copy.
        IsShared |= IsClosure && fields.Count == 0;
    }

    public bool IsShared { get; }
    public bool IsClosure { get; }
    public bool HasDeepElements { get; }
    public Rehasher? Rehasher { get; }
    public FieldInfo[] DeepFields { get; } = [];
    public FieldInfo[] ResetFields { get; } = [];

    public static CopyPlan Of(Type type) => Plans.GetOrAdd(type, static type => new CopyPlan(type));

    public object? NewInstance() => constructor?.Invoke(null);

    private static IEnumerable<FieldInfo> FieldsOf(Type? type)
    {
        // Stops short of Behaviour: what it and its bases declare is neither deepened nor reset
        // through a plan. Going level by level is needed because reflection leaves out the private
        // fields of base classes.
        for (; type is not null && type != typeof(Behaviour); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Instance | BindingFlags.DeclaredOnly))
                yield return field;
        }
    }

    private static bool IsRunTimeState(FieldInfo field)
    {
        var type = field.FieldType.IsGenericType ? field.FieldType.GetGenericTypeDefinition() : field.FieldType;
        return field.IsDefined(typeof(NotCopiedAttribute))
            || type == typeof(CancellationTokenSource)
            || type == typeof(TaskCompletionSource)
            || type == typeof(TaskCompletionSource<>)
            || type == typeof(Routine);
    }

    private static bool MayNeedCopy(Type declared)
    {
        if (declared.IsPrimitive || declared.IsEnum || declared.IsPointer || declared.IsFunctionPointer)
            return false;
        // A struct matters only for what it holds: Vector3, three floats, needs no copy, while a
        // struct with a List field does.
        if (declared.IsValueType)
            return FieldsOf(declared).Any(field => MayNeedCopy(field.FieldType));
        return declared != typeof(string) && !IsMarkedShared(declared);
    }

    private static bool IsSharedType(Type type)
    {
        if (type.IsArray)
            return false;
        if (type.IsValueType)
            return !MayNeedCopy(type);
        return IsMarkedShared(type) || (IsLibraryType(type) && !IsLibraryContainer(type));
    }

    /// <summary>
    /// The attribute search follows base classes but not interfaces, so those are searched
    /// separately.
    /// </summary>
    private static bool IsMarkedShared(Type type) =>
        type.IsDefined(typeof(SharedAttribute), inherit: true)
        || type.GetInterfaces().Any(contract => contract.IsDefined(typeof(SharedAttribute), inherit: false));

    // Library objects may wrap handles and locks, which a field-by-field copy would break.
    private static bool IsLibraryType(Type type) =>
        type.Namespace?.Split('.')[0] is "System" or "Microsoft" or "SkiaSharp" or "Svg";

    /// <summary>
    /// IsLibraryType must have passed first, since it rules out a null namespace.
    /// </summary>
    private static bool IsLibraryContainer(Type type) =>
        type == typeof(StringBuilder)
        || type.IsAssignableTo(typeof(ITuple))
        || (type.Namespace!.StartsWith("System.Collections", StringComparison.Ordinal) && !IsComparer(type));

    private static bool IsComparer(Type type) =>
        type.GetInterfaces().Any(contract => contract.Name.Contains("Comparer", StringComparison.Ordinal));
}
