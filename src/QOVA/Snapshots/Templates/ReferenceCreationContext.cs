namespace QOVAFramework.Core;

/// <summary>Which entity, and which of its lists, a reference snapshot is being made for.</summary>
public readonly record struct ReferenceCreationContext(EntityRef Parent, string MergeKey)
{
    public static ReferenceCreationContext? CreateContext(EntityRef? parent, string? mergeKey = null) =>
        parent is { } entity ? new ReferenceCreationContext(entity, mergeKey ?? "") : null;
}
