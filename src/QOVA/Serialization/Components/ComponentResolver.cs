using System.Buffers;

namespace QOVAFramework.Core;

/// <summary>Moves a component through its data record, which each component's own resolver fills and reads.</summary>
public abstract class ComponentResolver<TComponent, TData> : IComponentResolver<TComponent>
    where TComponent : IComponent
    where TData : struct, Serialization.IData
{
    public byte[] Serialize(TComponent component) => Wire.Serialize(GetData(component));

    public void Deserialize(ReadOnlySequence<byte> bytes, TComponent component) =>
        FillComponent(Wire.Deserialize<TData>(bytes), component);

    public void Validate(ReadOnlySequence<byte> bytes) => Wire.Deserialize<TData>(bytes);

    public void Warm()
    {
        WireWarmUp.Compile(GetType());
        WireWarmUp.CompileConstructor(typeof(TComponent));
        // Read once, so that the way to the type's mask is compiled here too.
        _ = Mask;
        Validate(new ReadOnlySequence<byte>(Wire.Serialize(default(TData))));
    }

    public virtual TComponent CreateComponent(World world) => TypesMap.GetComponentFromFactory<TComponent>();

    byte[] IComponentResolver.Serialize(IComponent component) => Serialize((TComponent)component);

    byte[] IComponentResolver.Serializer(EntityRef entity) => Serialize(entity.GetQOVAComponent<TComponent>(Mask));

    void IComponentResolver.Deserialize(EntityRef entity, ReadOnlySequence<byte> bytes)
    {
        if (entity.TryGetQovaComponent<TComponent>(Mask, out var component))
        {
            FillComponent(Wire.Deserialize<TData>(bytes), component);
            TypesMap.RegisterComponent(entity, component, ChangeTypes.UpdatedByDeserialization);
            return;
        }

        component = CreateComponent(entity.World);
        FillComponent(Wire.Deserialize<TData>(bytes), component);
        entity.AddQovaComponent(component);
    }

    /// <summary>The component type's mask.</summary>
    protected abstract QOVAMask Mask { get; }

    /// <summary>The component's wire fields, read after its before-serialization hook has run.</summary>
    protected abstract TData GetData(TComponent component);

    /// <summary>Writes the record into the component, then runs its after-serialization hook.</summary>
    protected abstract void FillComponent(in TData data, TComponent component);
}
