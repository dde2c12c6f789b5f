using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>The virtual hooks of a behaviour, each named after its method without the "On".</summary>
[Flags]
internal enum BehaviourHooks
{
    Wake = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    FixedUpdate = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    ParentChanged = 1 << 8,
    ChildrenChanged = 1 << 9,
    FocusChanged = 1 << 10,
    Quit = 1 << 11,
}

/// <summary>Finds out, once per class, which hooks it overrides; the others are never called.</summary>
internal static class OverriddenHooks
{
    private static readonly ConcurrentDictionary<Type, BehaviourHooks> Known = new();

    public static BehaviourHooks Of(Type type) => Known.GetOrAdd(type, Scan);

    private static BehaviourHooks Scan(Type type)
    {
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (type == typeof(Behaviour))
            return default;
        var hooks = Of(type.BaseType!);
        foreach (var method in type.GetMethods(declared))
        {
            if (
                method.GetBaseDefinition().DeclaringType == typeof(Behaviour)
                && Enum.TryParse(method.Name.AsSpan("On".Length), out BehaviourHooks hook)
            )
                hooks |= hook;
        }
        return hooks;
    }
}
