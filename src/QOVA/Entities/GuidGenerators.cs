namespace QOVAFramework.Core;

/// <summary>Gives a GUID to an entity that is popped without one.</summary>
public interface IGuidGenerator
{
    Guid GenerateGuid(EntityRef entity);
}

/// <summary>Gives every entity a random GUID.</summary>
public sealed class DefaultGuidGenerator : IGuidGenerator
{
    public static DefaultGuidGenerator Instance { get; } = new();

    public Guid GenerateGuid(EntityRef entity) => Guid.NewGuid();
}

/// <summary>Derives the GUID from the entity's name, so that every machine arrives at the same one.</summary>
public sealed class NameGuidGenerator : IGuidGenerator
{
    public static NameGuidGenerator Instance { get; } = new();

    public Guid GenerateGuid(EntityRef entity) =>
        new(IndexGenerator.GenerateIndex(entity.Name), 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
}
