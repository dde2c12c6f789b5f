namespace Components;

/// <summary>The building that the server puts on this place as the match begins.</summary>
public sealed class BuildingConstructionOnInitComponent : BaseComponent
{
    [Field(0)]
    public int ContainerIndex { get; set; }

    [Field(1)]
    public int BuildingID { get; set; }
}
