using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace QOVAFramework.Core;

/// <summary>An entity's component slots. The generator gives it a <c>GetX</c> property for every component type.</summary>
public sealed class ComponentContext
{
    internal IComponent?[] Slots { get; } = new IComponent?[TypesMap.SizeOfComponents];

    /// <summary>Reads the slot of a component type; null when it is empty or there are no slots.</summary>
    /// <remarks>
    /// This is the hottest path of the framework, so it neither checks bounds nor casts: every slot array has
    /// a place for every index, and only the setter of a type writes that type's slot.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static T? Read<T>(IComponent?[]? slots)
        where T : IComponent
    {
        if (slots is null)
            return default;

        ref var slot = ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(slots), ComponentType<T>.Index);
        return Unsafe.As<IComponent?, T>(ref slot);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T? Get<T>()
        where T : IComponent => Read<T>(Slots);
}
