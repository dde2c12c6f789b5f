namespace QOVAFramework.Core;

/// <summary>The template of one container: what all its entities get, and the extras of single entities by GUID.</summary>
public record struct DBContainerResolver(
    [Field(0)] DBEntityResolver Common,
    [Field(1)] Dictionary<Guid, DBEntityResolver>? DbEntityResolvers
);
