using System.Buffers;

namespace QOVAFramework.Core;

/// <summary>Moves a component through its data record. The resolver of a component without wire fields overrides nothing.</summary>
public abstract class ComponentResolver<TComponent, TData> : IComponentResolver<TComponent>
    where TComponent : IComponent
    where TData : struct, Serialization.IData
{
    protected static QOVAMask Mask { get; } = TypesMap.GetComponentInfo<TComponent>().ComponentsMask;

    public byte[] Serialize(TComponent component)
    {
        (component as IBeforeSerializationComponent)?.BeforeSync();
        return Wire.Serialize(GetData(component));
    }

    public void Deserialize(ReadOnlySequence<byte> bytes, TComponent component) =>
        Apply(Wire.Deserialize<TData>(bytes), component);

    public void Validate(ReadOnlySequence<byte> bytes) => Wire.Deserialize<TData>(bytes);

    public void Warm()
    {
        WireWarmUp.Compile(GetType());
        WireWarmUp.CompileConstructor(typeof(TComponent));
        Validate(new ReadOnlySequence<byte>(Wire.Serialize(default(TData))));
    }

    public virtual TComponent CreateComponent(World world) => TypesMap.GetComponentFromFactory<TComponent>();

    byte[] IComponentResolver.Serialize(IComponent component) => Serialize((TComponent)component);

    byte[] IComponentResolver.Serializer(EntityRef entity) => Serialize(entity.GetQOVAComponent<TComponent>(Mask));

    void IComponentResolver.Deserialize(EntityRef entity, ReadOnlySequence<byte> bytes)
    {
        if (entity.TryGetQovaComponent<TComponent>(Mask, out var component))
        {
            Apply(Wire.Deserialize<TData>(bytes), component);
            TypesMap.RegisterComponent(entity, component, ChangeTypes.UpdatedByDeserialization);
            return;
        }

        component = CreateComponent(entity.World);
        Apply(Wire.Deserialize<TData>(bytes), component);
        entity.AddQovaComponent(component);
    }

    protected virtual TData GetData(TComponent component) => default;

    protected virtual void FillComponent(in TData data, TComponent component) { }

    private void Apply(in TData data, TComponent component)
    {
        FillComponent(data, component);
        (component as IAfterSerializationComponent)?.AfterSync();
    }
}
