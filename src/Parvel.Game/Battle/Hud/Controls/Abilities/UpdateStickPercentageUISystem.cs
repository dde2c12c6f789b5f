namespace Systems;

/// <summary>Keeps how much of its ability's cooldown has passed in a counter of the button.</summary>
public sealed class UpdateStickPercentageUISystem : AbilityStickSystem, IUpdatable
{
    public override void InitSystem() => SetReadiness(0);

    public void UpdateLocal()
    {
        if (TryGetAbility(out var ability) && ability.CooldownShareLeft() is { } left)
            SetReadiness(1 - left);
    }
}
