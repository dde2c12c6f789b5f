namespace Systems;

/// <summary>Shows a mecha's charge on its gauge, and writes it over the mecha on the widget that floats there.</summary>
public sealed class MechaChargeSystem : BaseSystem, IUpdatable
{
    private StagesMecha? stagesMecha;
    private EntityWidgetSystem? widgets;
    private EntityRef labelled;

    public override void InitSystem()
    {
        stagesMecha = Owner.FindView<StagesMecha>();
        widgets = Owner.TryGetSystem(out EntityWidgetSystem found) ? found : null;
    }

    public void UpdateLocal()
    {
        if (stagesMecha is null)
            return;

        stagesMecha.SetPercentages(Owner.GetAmount(CountersMap.MechaChargeProgress));
        LendWidgetLabel(stagesMecha);
    }

    /// <summary>The widget opens some frames after the mecha, and again after each time it has closed.</summary>
    private void LendWidgetLabel(StagesMecha gauge)
    {
        if (widgets is null)
            return;

        var widget = widgets.Widget;
        if (widget == labelled && (gauge.percentageText is not null || !widget.IsAlive()))
            return;

        labelled = widget;
        gauge.percentageText = widget.IsAlive() ? widget.FindView<MechaChargeWidget>()?.percentage : null;
    }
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
