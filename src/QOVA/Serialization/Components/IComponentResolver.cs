using System.Buffers;

namespace QOVAFramework.Core;

/// <summary>Turns the components of one type into bytes and back, for callers that know the type only by its hash.</summary>
public interface IComponentResolver
{
    /// <summary>Serializes the entity's component of this type.</summary>
    byte[] Serializer(EntityRef entity);

    byte[] Serialize(IComponent component);

    /// <summary>Updates the entity's component of this type in place, or adds a new one.</summary>
    void Deserialize(EntityRef entity, ReadOnlySequence<byte> bytes);

    /// <summary>Fails as <see cref="Deserialize"/> would on these bytes, but loads nothing.</summary>
    void Validate(ReadOnlySequence<byte> bytes);

    /// <summary>Runs this type's way through the wire once, on a record of defaults, and touches no entity.</summary>
    void Warm();
}

/// <summary>Turns the components of one type into bytes and back.</summary>
public interface IComponentResolver<TComponent> : IComponentResolver
    where TComponent : IComponent
{
    byte[] Serialize(TComponent component);

    void Deserialize(ReadOnlySequence<byte> bytes, TComponent component);

    TComponent CreateComponent(World world);
}
