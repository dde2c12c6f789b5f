namespace Systems;

/// <summary>Grants the ability's speed modifier to every target it finds. Disabling takes nothing back.</summary>
public sealed class AddSpeedAbilitySystem : AbilityTargetSystem
{
    protected override void ExecuteWithTarget(EntityRef owner, EntityRef target, bool enabled)
    {
        if (!Owner.TryGetQovaComponent(out SpeedAbilityComponent? speed))
            return;

        var modifier = new Modifier(speed.Speed, speed.CalculationType, ModifierValueType.Value, CountersMap.Speed);
        target.Command(new AddModifierCommand(new ModifierWithData(modifier)));
    }
}
