namespace Components;

/// <summary>Where the price of a convert is taken from.</summary>
public enum ResourceSourceType
{
    /// <summary>The building that offers it.</summary>
    Self,

    /// <summary>The acting hero.</summary>
    Target,
    Faction,
    Slot,
}

public sealed class ConvertCostComponent : BaseComponent
{
    [Field(0)]
    public List<ConvertFromResourceData>? Costs;

    public override void Clone(IComponent from) => Costs = ((ConvertCostComponent)from).Costs;
}
