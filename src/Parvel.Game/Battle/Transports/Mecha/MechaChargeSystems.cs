namespace Systems;

/// <summary>Shows a mecha's charge on its gauge.</summary>
public sealed class MechaChargeSystem : BaseSystem, IUpdatable
{
    private StagesMecha? stagesMecha;

    public override void InitSystem() => stagesMecha = Owner.FindView<StagesMecha>();

    public void UpdateLocal() => stagesMecha?.SetPercentages(Owner.GetAmount(CountersMap.MechaChargeProgress));
}

/// <summary>Shows where to bring the charge while the local hero has a charge cart.</summary>
public sealed class ShowMechaPointSystem : BaseSystem, IClientSide, IUpdatable
{
    private StagesMecha? stagesMecha;
    private ConcurrencyList<EntityRef> chargeTransport = null!;

    public override void InitSystem()
    {
        stagesMecha = Owner.FindView<StagesMecha>();
        stagesMecha?.ShowCircle(false);
        chargeTransport = Owner.World.Filter(
            new FilterMask(QMasks.MechaChargeElementComponent, QMasks.OccupiedSlotsComponent)
        );
    }

    public void UpdateLocal()
    {
        if (!LazyMainCharacter.TryGet(out var hero))
            return;

        var isBringing = false;
        foreach (var cart in chargeTransport)
            isBringing |= cart.GetOccupiedSlotsComponent()?.Exists(hero.GUID) is true;
        stagesMecha?.ShowCircle(isBringing);
    }
}
