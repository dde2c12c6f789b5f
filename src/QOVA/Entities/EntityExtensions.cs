using System.Runtime.CompilerServices;

namespace QOVAFramework.Core;

// Nullability is left open, as in IEntity.
#nullable disable annotations

/// <summary>Operations on any entity handle, taken in its own type so that a reference is never boxed.</summary>
public static class EntityExtensions
{
    public const string DefaultContainerName = "Container Empty";

    /// <summary>True from the pop until the destruction, so also for entities not yet initialised and for models.</summary>
    public static bool IsAlive<TEntity>(this TEntity entity)
        where TEntity : IEntity => entity is { State: not EntityState.Disposed, World.IsDisposing: false };

    public static bool IsInited<TEntity>(this TEntity entity)
        where TEntity : IEntity =>
        entity is { State: EntityState.Initialization or EntityState.Alive, World.IsDisposing: false };

    /// <summary>The name of the container that the entity was built from.</summary>
    /// <remarks>
    /// A container id whose name is not set (a pooled one, or one read from the wire without it) also answers the
    /// default name: callers hash and compare the name as text, and a null one would throw there.
    /// </remarks>
    public static string GetContainerName<TEntity>(this TEntity entity)
        where TEntity : IEntity => entity is null ? "" : entity.GetActorContainerID()?.ID ?? DefaultContainerName;

    /// <summary>A new, unattached component: from the world's pools if its type is poolable.</summary>
    public static T CreateComponent<T>(this World world)
        where T : IComponent => ResolversMap.Instance.GetResolver<T>().CreateComponent(world);

    /// <summary>What the generated <c>GetX()</c> accessors call: the component in a type's slot, or null.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T ReadSlot<TEntity, T>(TEntity entity)
        where TEntity : IEntity
        where T : IComponent => ComponentContext.Read<T>(entity.GetAllComponents);
}
