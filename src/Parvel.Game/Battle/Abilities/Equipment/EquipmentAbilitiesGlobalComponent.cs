namespace Components;

/// <summary>One equipment entity for each class, in which a hero's weapon and animations are looked up.</summary>
public sealed class EquipmentAbilitiesGlobalComponent : BaseComponent, IInitable
{
    [Field(0)]
    public List<EntityResolver> equipments = [];

    /// <summary>Empty until the equipment has loaded.</summary>
    public Dictionary<int, EntityRef> EquipmentByClassId { get; } = [];

    public void Init() => Load().Forget();

    private async Task Load()
    {
        EquipmentByClassId.Clear();
        foreach (var equipment in await equipments.GetClientEntitiesFromResolvers(Owner.World))
        {
            if (!equipment.IsAlive())
                return;

            EquipmentByClassId.Add(equipment.GetClassIdComponent().ClassId, equipment);
            equipment.InitCrossPlatform();
        }
    }
}
