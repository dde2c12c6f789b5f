namespace Components;

/// <summary>The entity that holds each class's size, clips and sounds.</summary>
public sealed class EquipmentAbilitiesGlobalComponent : BaseComponent, IInitable
{
    [Field(0)]
    public List<EntityResolver>? equipments = [];

    /// <summary>Empty until the equipment has loaded, a few frames after start-up.</summary>
    public Dictionary<int, EntityRef> EquipmentByClassId { get; } = [];

    public void Init() => Load().Forget();

    private async Task Load()
    {
        EquipmentByClassId.Clear();
        foreach (var equipment in await (equipments ?? []).GetClientEntitiesFromResolvers(Owner.World))
        {
            if (!equipment.IsAlive())
                continue;

            EquipmentByClassId.Add(equipment.GetClassIdComponent().ClassId, equipment);
            equipment.InitCrossPlatform();
        }
    }
}
