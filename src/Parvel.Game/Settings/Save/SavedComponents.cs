namespace Components;

/// <summary>The collections that are available on this device.</summary>
public sealed class LocalProgressionComponent : BaseComponent, IPersistentDataComponent
{
    [Field(0)]
    public List<int> AvailableCollections = [];
}

/// <summary>The layout of the save; a file of another version is ignored.</summary>
public sealed class SaveVersionComponent : BaseComponent, IPersistentDataComponent
{
    [Field(0)]
    public int Version;

    public override void Clone(IComponent from) => Version = ((SaveVersionComponent)from).Version;
}
