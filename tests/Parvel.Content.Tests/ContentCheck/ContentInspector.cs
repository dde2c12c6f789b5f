/*
 * Walks everything reachable from an asset by recursion: Inspect settles references and leaves,
 * and hands any other value to ViewInspector for its own faults and then to InspectParts, which
 * calls Inspect again on each part. Parts are the behaviours of a scene object, the components of
 * a container, the items of a collection, or the public members of a game type. Faults go to the
 * caller's list under the path that led to them, so one walk can report many.
 */
using System.Collections;
using System.Reflection;

namespace Parvel.Content.Tests;

/// <summary>Walks an asset's object graph in search of dangling keys, unwired view fields and missing terms, sprites and clips.</summary>
public sealed class ContentInspector(AssetCatalogue catalogue, List<string> faults)
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] GameAssemblies = [typeof(World).Assembly, Assembly.Load("Parvel.Game")];

    /// <summary>
    /// Compared by identity, so that cycles end and a shared object is reported only under the
    /// first path that reaches it, while two equal but separate objects are both walked.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly NullabilityInfoContext nullability = new();

    /// <summary>
    /// References are looked up but not followed. An empty AssetReference passes, while the clip
    /// and container cases make no such exception. Strings end the walk here because only
    /// InspectMember knows the name of the member that holds them.
    /// </summary>
    public void Inspect(string path, object? value)
    {
        switch (value)
        {
            case null or string or Delegate or EntityRef or Enum:
                break;
            case AssetReference reference:
                Require(path, reference.IsEmpty || catalogue.Contains(reference), $"no asset is called '{reference}'");
                break;
            case AudioClipReference clip:
                Require(path, catalogue.Contains<AudioClip>(clip.AssetGUID), $"no sound is called '{clip.AssetGUID}'");
                break;
            case EntityContainerReference container:
                Require(
                    path,
                    catalogue.Contains<EntityContainer>(container.AssetGUID),
                    $"no container is called '{container.AssetGUID}'"
                );
                break;
            // A boxed struct is a new object at each read, so remembering it would tell nothing;
            // structs are walked every time.
            case not ValueType when !seen.Add(value):
                break;
            default:
                Report(path, ViewInspector.FaultsOf(value));
                InspectParts(path, value);
                break;
        }
    }

    private static bool IsOurs(Type? type) => type is not null && GameAssemblies.Contains(type.Assembly);

    /// <summary>
    /// True only for arrays such as int[], which may be long and hold nothing to check. A
    /// List&lt;int&gt; has no element type here, so its items are visited and yield nothing.
    /// </summary>
    private static bool HoldsOnlyNumbers(IEnumerable items) => items.GetType().GetElementType()?.IsPrimitive == true;

    private void InspectParts(string path, object value)
    {
        switch (value)
        {
            case SceneObject view:
                foreach (var behaviour in view.GetAllInChildren<Behaviour>(includeInactive: true))
                    Inspect($"{path}/{behaviour.SceneObject.Name}.{behaviour.GetType().Name}", behaviour);
                break;
            case EntityContainer container:
                foreach (var bluePrint in container.Components)
                {
                    Inspect($"{container.Name}.{bluePrint.GetType().Name}", bluePrint);
                    Inspect($"{container.Name}.{bluePrint.QOVAComponent}", bluePrint.QOVAComponent);
                }

                break;
            // Must come before ICollection, which dictionaries also implement: their entries are
            // not of a game type, so the walk would stop at them.
            case IDictionary map:
                Inspect(path, map.Keys);
                Inspect(path, map.Values);
                break;
            case ICollection items when !HoldsOnlyNumbers(items):
                foreach (var item in items)
                    Inspect(path, item);
                break;
            default:
                InspectMembers(path, value);
                break;
        }
    }

    private void InspectMembers(string path, object owner)
    {
        // Declared limits each step to the members of one type, so climbing the bases meets
        // inherited ones too. The climb ends at the first type from outside the game assemblies.
        for (var type = owner.GetType(); IsOurs(type); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(Declared))
                InspectMember($"{path}.{field.Name}", owner, field.GetValue(owner), () => nullability.Create(field));
            foreach (var property in type.GetProperties(Declared).Where(IsAuthored))
                InspectMember(
                    $"{path}.{property.Name}",
                    owner,
                    property.GetValue(owner),
                    () => nullability.Create(property)
                );
        }

        // Accepts only auto-properties with a public setter, told by the backing field the
        // compiler names, as "<Width>k__BackingField" for Width. Computed getters and indexers are
        // therefore not run.
        static bool IsAuthored(PropertyInfo property) =>
            property.SetMethod is { IsPublic: true }
            && property.DeclaringType!.GetField(
                $"<{property.Name}>k__BackingField",
                BindingFlags.Instance | BindingFlags.NonPublic
            )
                is not null;
    }

    private void InspectMember(string path, object owner, object? value, Func<NullabilityInfo> declaration)
    {
        // Nullability is worked out only for a null found on a behaviour. A member declared
        // nullable, or without annotations, may stay null.
        if (owner is Behaviour && value is null)
            Require(path, declaration().ReadState != NullabilityState.NotNull, "is not wired");
        // The path ends in the member's name and the pattern is anchored only at its end, so the
        // whole path can be tested.
        if (value is string text && ViewInspector.HoldsTerm(path))
            Report(path, ViewInspector.MissingTerms(text));
        Inspect(path, value);
    }

    private void Report(string path, IEnumerable<string> found) =>
        faults.AddRange(found.Select(fault => $"{path}: {fault}"));

    private void Require(string path, bool condition, string fault)
    {
        if (!condition)
            faults.Add($"{path}: {fault}");
    }
}
