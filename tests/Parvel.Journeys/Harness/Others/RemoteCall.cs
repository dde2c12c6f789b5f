/*
 * Describe turns a delegate into one line of JSON, and Run, in the receiving process, resolves the
 * method, rebuilds its target, invokes it and hands back the result as JSON. Both processes must
 * run the same build, since a metadata token has meaning only within one compiled module.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Parvel.Journeys;

/// <summary>Carries a lambda to another process of this assembly: its method's token and the plain values it captured.</summary>
internal static class RemoteCall
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static JsonSerializerOptions Json { get; } = new() { IncludeFields = true };

    public static string Describe(Delegate call) =>
        JsonSerializer.Serialize(new Call(call.Method.MetadataToken, Capture(call.Target)));

    /// <returns>The result as JSON.</returns>
    public static string Run(string description, Journey journey)
    {
        var call = JsonSerializer.Deserialize<Call>(description)!;
        var method = typeof(Journey).Module.ResolveMethod(call.Token)!;
        var target = method.IsStatic ? null : Restore(method.DeclaringType!, call.Target, journey);
        // Exceptions arrive unwrapped, so the caller describes the step's own failure. A void
        // method yields "null", so it too has an answer to send.
        return JsonSerializer.Serialize(
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null),
            Json
        );
    }

    private static JsonNode? Capture(object? value)
    {
        if (value is null)
            return null;

        if (IsClosure(value.GetType()))
        {
            // A closure may hold an outer scope's closure in a field, hence the recursion.
            var fields = value.GetType().GetFields(Fields);
            return new JsonObject(
                fields.Select(field => KeyValuePair.Create(field.Name, Capture(field.GetValue(value))))
            );
        }

        // Other values become null, so a captured list arrives as null and a captured struct of
        // another type as its default.
        return IsPlain(value.GetType()) ? JsonSerializer.SerializeToNode(value, Json) : null;
    }

    private static object? Restore(Type type, JsonNode? captured, Journey journey)
    {
        // This comes before the null check because Capture sends a journey as null.
        if (type.IsAssignableTo(typeof(Journey)))
            return journey;

        if (captured is null || !IsClosure(type))
            return captured?.Deserialize(type, Json);

        var closure = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in type.GetFields(Fields))
            field.SetValue(closure, Restore(field.FieldType, captured[field.Name], journey));
        return closure;
    }

    private static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute));

    private static bool IsPlain(Type type) =>
        type.IsPrimitive
        || type.IsEnum
        || (type.IsArray && IsPlain(type.GetElementType()!))
        || type == typeof(string)
        || type == typeof(Guid)
        || type == typeof(Vector2)
        || type == typeof(Vector3);

    private sealed record Call(int Token, JsonNode? Target);
}
