using System.Runtime.CompilerServices;

namespace QOVAFramework.Core;

/// <summary>An entity's component slots. The generator gives it a <c>GetX</c> property for every component type.</summary>
public sealed class ComponentContext
{
    internal IComponent?[] Slots { get; } = new IComponent?[TypesMap.SizeOfComponents];

    /// <summary>Reads the slot of a component type; null when it is empty or there are no slots.</summary>
    /// <remarks>
    /// This is the hottest path of the framework, and it reads with an ordinary bounds-checked index and type test.
    /// An unchecked read through the array's data reference, inlined into optimised callers, was seen to fault on a
    /// reference without an entity, whose slots are null: the server's rules died of it now and then, deep into a match.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static T? Read<T>(IComponent?[]? slots)
        where T : IComponent => slots is not null && slots[ComponentType<T>.Index] is T held ? held : default;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T? Get<T>()
        where T : IComponent => Read<T>(Slots);
}
