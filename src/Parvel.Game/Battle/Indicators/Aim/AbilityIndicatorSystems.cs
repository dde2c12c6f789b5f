namespace Systems;

/// <summary>Shows where an ability will go while it is aimed somewhere.</summary>
public sealed class AbilityAimIndicatorGlobalSystem : BaseAbilityIndicatorGlobalSystem
{
    protected override QOVAMask Mask => QMasks.AbilityIndicatorReferenceComponent;

    protected override bool CheckCondition(float aimLength) => aimLength != 0;

    /// <summary>Turns with the aim as it shows.</summary>
    protected override void ChangeState(AbilityIndicatorMonoComponent indicator, bool state, Vector2 direction)
    {
        base.ChangeState(indicator, state, direction);
        if (state)
            indicator.SetRotation(direction);
    }
}

/// <summary>Shows an ability's reach around the hero while it is held without an aim.</summary>
public sealed class AbilityRadiusIndicatorGlobalSystem : BaseAbilityIndicatorGlobalSystem
{
    protected override QOVAMask Mask => QMasks.AbilityRadiusIndicatorReferenceComponent;

    protected override bool CheckCondition(float aimLength) => aimLength == 0;
}
