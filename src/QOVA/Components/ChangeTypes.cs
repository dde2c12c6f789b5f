namespace QOVAFramework.Core;

/// <summary>What happened to a component.</summary>
[Flags]
public enum ChangeTypes
{
    None = 0,
    Added = 1,
    Removed = 2,
    UpdatedByDeserialization = 4,
}

/// <summary>Questions about a <see cref="ChangeTypes"/> value.</summary>
public static class ChangeTypesExtensions
{
    public static bool IsAddedOrRemoved(this ChangeTypes changeType) =>
        changeType is ChangeTypes.Added or ChangeTypes.Removed;
}
