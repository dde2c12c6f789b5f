using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>A scene object or behaviour: once destroyed it tests as gone, though its fields stay readable.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

/// <summary>Existence tests that treat null and destroyed alike.</summary>
public static class DestroyableExtensions
{
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? target) => target is { IsDestroyed: false };

    public static bool IsGone([NotNullWhen(false)] this IDestroyable? target) => !target.IsAlive();

    public static T? OrNull<T>(this T? target)
        where T : class, IDestroyable => target.IsAlive() ? target : null;
}
