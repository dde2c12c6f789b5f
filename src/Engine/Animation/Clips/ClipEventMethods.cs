using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Finds and calls the methods that clip events name.</summary>
internal static class ClipEventMethods
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<(Type Owner, string Name, Type? Argument), MethodInvoker?> Known = [];

    public static void Call(Behaviour target, ClipEvent clipEvent)
    {
        var key = (target.GetType(), clipEvent.Name, clipEvent.Argument?.GetType());
        var method = Known.GetOrAdd(key, static key => Find(key.Owner, key.Name, key.Argument));
        _ = clipEvent.Argument is null ? method?.Invoke(target) : method?.Invoke(target, clipEvent.Argument);
    }

    private static MethodInvoker? Find(Type? owner, string name, Type? argument)
    {
        // The engine's own behaviours never answer: an event named "Play" or "Stop" is meant for the game's.
        for (; owner is not null && owner.Assembly != typeof(Behaviour).Assembly; owner = owner.BaseType)
            if (owner.GetMethod(name, Declared, argument is null ? [] : [argument]) is { } method)
                return MethodInvoker.Create(method);
        return null;
    }
}
