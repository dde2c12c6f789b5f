/*
 * Asks the runtime which method answers OnTriggerStay for a listener type, and caches the answer
 * to spare repeated reflection.
 */
using System.Collections.Concurrent;

namespace Engine;

/// <summary>Which listener types do something with a stay, found once per type.</summary>
internal static class TriggerStays
{
    private static readonly ConcurrentDictionary<Type, bool> HeardBy = new();

    public static bool AreHeardBy(Type type) => HeardBy.GetOrAdd(type, OverridesStay);

    private static bool OverridesStay(Type type)
    {
        var map = type.GetInterfaceMap(typeof(ITriggerListener));
        var index = Array.FindIndex(
            map.InterfaceMethods,
            method => method.Name == nameof(ITriggerListener.OnTriggerStay)
        );
        // Without an override the target is the interface's own default method. An override
        // inherited from a base class counts too.
        return map.TargetMethods[index].DeclaringType != typeof(ITriggerListener);
    }
}
