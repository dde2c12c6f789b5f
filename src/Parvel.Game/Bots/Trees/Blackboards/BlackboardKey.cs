using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace QOVAFramework.AI;

/// <summary>One slot of a blackboard.</summary>
public sealed class BlackboardKey(string name, int typeHash)
{
    // One box serves all values of a type, since keys are rewritten in every tick.
    private IStrongBox? box;

    public string Name { get; } = name;

    public int TypeHash { get; } = typeHash;

    public bool IsSet { get; private set; }

    public object? Value => IsSet ? box?.Value : null;

    /// <summary>Whether the key is set and holds a value of type T: of that very type, or one that derives from it.</summary>
    internal bool TryGet<T>([NotNullWhen(true)] out T? value)
    {
        if (IsSet && box is StrongBox<T> held)
        {
            value = held.Value;
            return value is not null;
        }
        // A value stored as another type, read as one it is: an int as an object, a list as a sequence.
        if (IsSet && box?.Value is T other)
        {
            value = other;
            return true;
        }
        value = default;
        return false;
    }

    /// <returns>Whether the value has changed.</returns>
    internal bool Set<T>(T value)
    {
        var changed = !TryGet<T>(out var old) || !AreEqual(old, value);
        if (box is StrongBox<T> held)
            held.Value = value;
        else
            box = new StrongBox<T>(value);
        IsSet = true;
        return changed;
    }

    internal void Reset() => IsSet = false;

    private static bool AreEqual<T>(T first, T second) =>
        typeof(T) == typeof(Vector3)
            ? Unsafe.As<T, Vector3>(ref first) == Unsafe.As<T, Vector3>(ref second)
            : EqualityComparer<T>.Default.Equals(first, second);
}

public static class BlackboardKeyExtension
{
    public const string DEFAULT_NOT_SET_VALUE = "-";

    /// <summary>The key's value as text, for display.</summary>
    public static string GetValue(this BlackboardKey key) => key.IsSet ? $"{key.Value}" : DEFAULT_NOT_SET_VALUE;
}
