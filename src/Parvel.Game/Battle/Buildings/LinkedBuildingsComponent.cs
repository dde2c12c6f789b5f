namespace Components;

/// <summary>Names the building that this one stands and falls with.</summary>
public sealed class LinkedBuildingsComponent : BaseComponent
{
    public BuildingIdentifier? Identifier;

    public override void Clone(IComponent from) => Identifier = ((LinkedBuildingsComponent)from).Identifier;
}
