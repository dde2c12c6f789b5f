namespace Components;

/// <summary>From how far round the back a blow must come to knock goods off the carrier's back.</summary>
public sealed class DropGoodsWhenTakeDamageAngleComponent : BaseComponent
{
    /// <summary>Degrees off the carrier's facing.</summary>
    [Field(0)]
    public float Angle;

    public override void Clone(IComponent from) => Angle = ((DropGoodsWhenTakeDamageAngleComponent)from).Angle;
}

/// <summary>The order in which goods are laid down one by one.</summary>
public sealed class GoodsDropPrioritiesComponent : BaseComponent
{
    [Field(0)]
    public int[]? GoodsIdsOrderedByPriority;

    public override void Clone(IComponent from) =>
        GoodsIdsOrderedByPriority = ((GoodsDropPrioritiesComponent)from).GoodsIdsOrderedByPriority;
}

/// <summary>How what a character carries scatters when it dies.</summary>
public sealed class EquipmentDropSettingsComponent : BaseComponent
{
    [Field(0)]
    public GoodsDropSettings? Settings = new();

    public override void Clone(IComponent from) => Settings = ((EquipmentDropSettingsComponent)from).Settings;
}
