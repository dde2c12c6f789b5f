namespace QOVAFramework.Core;

/// <summary>The snapshot of one entity, or a reference to the template that supplies its parts.</summary>
public struct EntityResolver
{
    [Field(0)]
    public List<ComponentDataContainer>? Components;

    /// <summary>The type hashes of the entity's systems.</summary>
    [Field(1)]
    public List<int>? Systems;

    [Field(2)]
    public Guid Guid;

    /// <summary>In a reference snapshot, the hash of the container's name.</summary>
    [Field(3)]
    public int? Reference;

    /// <summary>The container's name, for people to read. It does not travel.</summary>
    public string? Name;

    public readonly bool IsEmpty() => Guid == Guid.Empty && Components is null;

    public readonly bool IsReference() => Reference.HasValue;
}
