namespace Components;

/// <summary>The type of a building.</summary>
public sealed class BuildingIdentifierComponent : BaseComponent, IComponentHeritage
{
    /// <summary>A <see cref="BuildingIdentifierMap"/> id.</summary>
    [Field(0)]
    public int Index;
}
