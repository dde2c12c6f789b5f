namespace Systems;

/// <summary>Tells a piece of equipment's view which counter the piece is.</summary>
public sealed class EquipTierViewSystem : BaseSystem, IClientSide
{
    public override void InitSystem()
    {
        if (Owner.View.TryGetComponent<EquipTierView>(out var tierView))
            tierView.Init(Owner.GetCounterReferenceComponent().CounterId);
    }
}
